using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tarnveil;

/// <summary>
/// Pushes overlapping discs on the ground apart, one pair at a time: each disc in turn against every later one, and every push
/// seen by the pairs after it. A melee is so packed that every disc has dozens of neighbours, so rather than keep a grid this
/// sweeps all the later discs many at a time, once, for the few that come near, and then pushes only those, in order. The
/// outcome is the same, to the last bit, as trying every pair one by one.
/// </summary>
public sealed class Shouldering
{
    /// <summary>The sweep only picks out pairs to look at closely, so it may take in a little more than touches.</summary>
    const float Generous = 1.0001f;

    /// <summary>
    /// How far, as a share of the average radius, the sweep looks past touching. A disc that has been pushed further than that
    /// since its sweep is swept again.
    /// </summary>
    const float Slack = 0.25f;

    float[] xs = [];
    float[] zs = [];
    float[] rs = [];
    uint[] near = [];
    float slack;

    /// <param name="spots">Where each disc stands; moved in place.</param>
    /// <param name="give">Each disc's share of a push. A pair in which neither gives is left overlapping.</param>
    /// <param name="rate">The share of an overlap undone in a second, before it is split by the give.</param>
    public void Push(Span<Vector3> spots, ReadOnlySpan<float> radii, ReadOnlySpan<float> give, float rate, float step)
    {
        Copy(spots, radii);
        for (var i = 0; i < spots.Length; i++)
        {
            // The later discs move only when this one pushes them, after which it is done with them; only this one drifts.
            for (var first = i + 1; first > 0;)
            {
                first = PushFrom(spots, radii, give, rate, step, i, first);
            }
        }
    }

    /// <summary>Sweeps once from <paramref name="first"/> and pushes disc <paramref name="i"/> against those near it, in order.</summary>
    /// <returns>Where to sweep again from, because disc <paramref name="i"/> has drifted too far since this sweep; else 0.</returns>
    int PushFrom(Span<Vector3> spots, ReadOnlySpan<float> radii, ReadOnlySpan<float> give, float rate, float step, int i, int first)
    {
        var width = Vector<float>.Count;
        var (x, z) = (xs[i], zs[i]);
        var batches = Sweep(i, first, spots.Length);
        for (var batch = 0; batch < batches; batch++)
        {
            for (var bits = near[batch]; bits != 0; bits &= bits - 1)
            {
                var j = first + (batch * width) + BitOperations.TrailingZeroCount(bits);
                if (Press(spots, radii, give, rate, step, i, j) && Drifted(i, x, z))
                {
                    return j + 1;
                }
            }
        }

        return 0;
    }

    /// <summary>Marks, a bit for each, the discs from <paramref name="first"/> on that come near disc <paramref name="i"/>.</summary>
    /// <returns>The number of batches marked.</returns>
    int Sweep(int i, int first, int count)
    {
        ref var x = ref MemoryMarshal.GetArrayDataReference(xs);
        ref var z = ref MemoryMarshal.GetArrayDataReference(zs);
        ref var r = ref MemoryMarshal.GetArrayDataReference(rs);
        var (centreX, centreZ, radius) = (new Vector<float>(xs[i]), new Vector<float>(zs[i]), new Vector<float>(rs[i]));
        var width = Vector<float>.Count;
        var batches = (count - first + width - 1) / width;
        for (var batch = 0; batch < batches; batch++)
        {
            // Past the last disc the arrays hold no number, which is near nothing.
            var at = (nuint)(first + (batch * width));
            var dx = Vector.LoadUnsafe(ref x, at) - centreX;
            var dz = Vector.LoadUnsafe(ref z, at) - centreZ;
            var reach = (Vector.Abs(Vector.LoadUnsafe(ref r, at) + radius) + new Vector<float>(slack)) * Generous;
            near[batch] = Bits(Vector.LessThan((dx * dx) + (dz * dz), reach * reach));
        }

        return batches;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Bits(Vector<int> mask) => Vector<int>.Count switch
    {
        4 => mask.AsVector128().ExtractMostSignificantBits(),
        8 => mask.AsVector256().ExtractMostSignificantBits(),
        _ => (uint)mask.AsVector512().ExtractMostSignificantBits(),
    };

    bool Drifted(int i, float x, float z) => ((xs[i] - x) * (xs[i] - x)) + ((zs[i] - z) * (zs[i] - z)) > slack * slack;

    /// <summary>One pair, looked at closely. True if they were pushed apart.</summary>
    bool Press(Span<Vector3> spots, ReadOnlySpan<float> radii, ReadOnlySpan<float> give, float rate, float step, int i, int j)
    {
        var apart = spots[j] - spots[i];
        var room = radii[i] + radii[j];
        var shares = give[i] + give[j];
        if (!(apart.LengthSquared() < room * room && shares > 0))
        {
            return false;
        }

        var push = apart.Normalized * ((room - apart.Length()) * rate * step / shares);
        spots[i] -= push * give[i];
        spots[j] += push * give[j];
        Keep(spots, i);
        Keep(spots, j);
        return true;
    }

    void Copy(Span<Vector3> spots, ReadOnlySpan<float> radii)
    {
        var width = Vector<float>.Count;
        if (xs.Length < spots.Length + width)
        {
            var capacity = Math.Max(spots.Length + width, 2 * xs.Length);
            (xs, zs, rs, near) = (new float[capacity], new float[capacity], new float[capacity], new uint[(capacity / width) + 1]);
        }

        var (sum, sized) = (0f, 0);
        for (var i = 0; i < spots.Length; i++)
        {
            Keep(spots, i);
            if (float.IsFinite(radii[i]))
            {
                (sum, sized) = (sum + MathF.Abs(radii[i]), sized + 1);
            }
        }

        radii.CopyTo(rs);
        xs.AsSpan(spots.Length, width).Fill(float.NaN);
        slack = sized > 0 ? Slack * sum / sized : 0;
    }

    /// <summary>The sweep looks at the ground alone: discs near in all three directions are near on it too.</summary>
    void Keep(Span<Vector3> spots, int i) => (xs[i], zs[i]) = (spots[i].X, spots[i].Z);
}
