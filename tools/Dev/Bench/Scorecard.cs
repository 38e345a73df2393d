using System.Text.Json;

namespace Tarnveil.Tools;

/// <summary>The benchmark's figures against their budgets. A figure measured in several places counts at its worst.</summary>
sealed class Scorecard
{
    readonly OrderedDictionary<string, (double Value, double Budget)> figures = [];

    public void Note(string name, double value, double budget) =>
        figures[name] = (Math.Max(value, figures.GetValueOrDefault(name).Value), budget);

    /// <summary>A table, then one line of JSON.</summary>
    public void Print()
    {
        Console.WriteLine($"\n{"figure",-20}{"worst",10}{"budget",10}");
        foreach (var (name, (value, budget)) in figures)
        {
            Console.WriteLine(FormattableString.Invariant($"{name,-20}{value,10:0.00}{budget,10:0.00}{(value > budget ? "  over" : "")}"));
        }

        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value.Value, 3))));
    }
}
