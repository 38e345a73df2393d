using System.Numerics;
using System.Runtime.Intrinsics;

namespace Tarnveil;

/// <summary>
/// Pushes overlapping discs on the ground apart, one pair at a time: each disc in turn against every later one, and every push
/// seen by the pairs after it. A melee is so packed that every disc has dozens of neighbours, so rather than keep a grid this
/// sweeps the later discs many at a time for the few that touch, and pushes only those, in order. The outcome is the same,
/// to the last bit, as trying every pair one by one.
/// </summary>
public sealed class Shouldering
{
    /// <summary>The sweep only picks out pairs to look at closely, so it may take in a little more than touches.</summary>
    const float Generous = 1.0001f;

    float[] xs = [];
    float[] ys = [];
    float[] zs = [];
    float[] rs = [];

    /// <param name="spots">Where each disc stands; moved in place.</param>
    /// <param name="give">Each disc's share of a push. A pair in which neither gives is left overlapping.</param>
    /// <param name="rate">The share of an overlap undone in a second, before it is split by the give.</param>
    public void Push(Span<Vector3> spots, ReadOnlySpan<float> radii, ReadOnlySpan<float> give, float rate, float step)
    {
        Copy(spots, radii);
        var width = Vector128<float>.Count;
        for (var i = 0; i < spots.Length; i++)
        {
            var j = i + 1;
            while (j + width <= spots.Length)
            {
                var touching = Sweep(i, j);
                if (touching == 0)
                {
                    j += width;
                    continue;
                }

                // The first touching disc of the batch; a push moves this one, so the sweep starts again after it.
                j += BitOperations.TrailingZeroCount(touching);
                Press(spots, radii, give, rate, step, i, j++);
            }

            for (; j < spots.Length; j++)
            {
                Press(spots, radii, give, rate, step, i, j);
            }
        }
    }

    /// <summary>One bit for each of the batch of discs from <paramref name="first"/> on that may touch disc <paramref name="i"/>.</summary>
    uint Sweep(int i, int first)
    {
        var dx = Vector128.Create(xs.AsSpan(first)) - Vector128.Create(xs[i]);
        var dy = Vector128.Create(ys.AsSpan(first)) - Vector128.Create(ys[i]);
        var dz = Vector128.Create(zs.AsSpan(first)) - Vector128.Create(zs[i]);
        var room = Vector128.Create(rs.AsSpan(first)) + Vector128.Create(rs[i]);
        return Vector128.LessThan((dx * dx) + (dy * dy) + (dz * dz), room * room * Generous).ExtractMostSignificantBits();
    }

    /// <summary>One pair, looked at closely.</summary>
    void Press(Span<Vector3> spots, ReadOnlySpan<float> radii, ReadOnlySpan<float> give, float rate, float step, int i, int j)
    {
        var apart = spots[j] - spots[i];
        var room = radii[i] + radii[j];
        var shares = give[i] + give[j];
        if (apart.LengthSquared() < room * room && shares > 0)
        {
            var push = apart.Normalized * ((room - apart.Length()) * rate * step / shares);
            spots[i] -= push * give[i];
            spots[j] += push * give[j];
            Keep(spots, i);
            Keep(spots, j);
        }
    }

    void Copy(Span<Vector3> spots, ReadOnlySpan<float> radii)
    {
        if (xs.Length < spots.Length)
        {
            var capacity = Math.Max(spots.Length, 2 * xs.Length);
            (xs, ys, zs, rs) = (new float[capacity], new float[capacity], new float[capacity], new float[capacity]);
        }

        for (var i = 0; i < spots.Length; i++)
        {
            Keep(spots, i);
        }

        radii.CopyTo(rs);
    }

    void Keep(Span<Vector3> spots, int i) => (xs[i], ys[i], zs[i]) = (spots[i].X, spots[i].Y, spots[i].Z);
}
