namespace Tarnveil.Tools;

/// <summary>One measurement, taken many times.</summary>
sealed class Samples
{
    readonly List<double> values = [];

    public int Count => values.Count;

    public double Median => Quantile(0.5);

    public double Mean => values.Average();

    public void Add(double value) => values.Add(value);

    /// <summary>The least value that this share of the samples does not exceed.</summary>
    public double Quantile(double share) => values.Order().ElementAt((int)Math.Ceiling(share * values.Count) - 1);
}
