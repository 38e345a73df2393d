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

    /// <summary>A push too short to have a direction pushes nowhere, as <see cref="Vector3Extensions"/> has it.</summary>
    const float Tiny = 1e-5f;

    float[] xs = [];
    float[] zs = [];

    /// <summary>
    /// Each disc's share of the sweep's reach: its radius, of either sign, made a little generous. Two shares together reach at least
    /// as far as the pair's radii do, whatever their signs.
    /// </summary>
    float[] reaches = [];
    uint[] near = [];
    float slack;

    /// <param name="spots">Where each disc stands; moved in place.</param>
    /// <param name="give">Each disc's share of a push. A pair in which neither gives is left overlapping.</param>
    /// <param name="rate">The share of an overlap undone in a second, before it is split by the give.</param>
    public void Push(Span<Vector3> spots, ReadOnlySpan<float> radii, ReadOnlySpan<float> give, float rate, float step)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(radii.Length, spots.Length);
        ArgumentOutOfRangeException.ThrowIfLessThan(give.Length, spots.Length);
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
        var batches = Sweep(i, first, spots.Length);
        ref var spot = ref MemoryMarshal.GetReference(spots);
        ref var radius = ref MemoryMarshal.GetReference(radii);
        ref var share = ref MemoryMarshal.GetReference(give);

        // Only this disc drifts while it pushes the later ones, so it is kept at hand and stored once, when it is done.
        var here = spots[i];
        var (x, z, ownRadius, ownShare) = (here.X, here.Z, radii[i], give[i]);
        var again = 0;
        for (var batch = 0; batch < batches && again == 0; batch++)
        {
            for (var bits = near[batch]; bits != 0; bits &= bits - 1)
            {
                // The sweep marks no disc past the last one, and Push has checked that the spans are that long.
                var j = first + (batch * width) + BitOperations.TrailingZeroCount(bits);
                ref var there = ref Unsafe.Add(ref spot, j);
                var apart = there - here;
                var room = ownRadius + Unsafe.Add(ref radius, j);
                var shares = ownShare + Unsafe.Add(ref share, j);

                // Each push waits on the one before, so its steps are kept short. The vector's own squared length is one slow
                // instruction; these are the same products summed in the same order, so the same to the last bit.
                var squared = (apart.X * apart.X) + (apart.Y * apart.Y) + (apart.Z * apart.Z);
                if (!(squared < room * room && shares > 0))
                {
                    continue;
                }

                var length = MathF.Sqrt(squared);
                var push = (length > Tiny ? apart / length : Vector3.Zero) * Split((room - length) * rate * step, shares);
                here -= push * ownShare;
                there += push * Unsafe.Add(ref share, j);
                (xs[j], zs[j]) = (there.X, there.Z);
                if (((here.X - x) * (here.X - x)) + ((here.Z - z) * (here.Z - z)) > slack * slack)
                {
                    again = j + 1;
                    break;
                }
            }
        }

        spots[i] = here;
        Keep(spots, i);
        return again;
    }

    /// <summary>
    /// Divides a push by the shares. Nearly every pair has a share of one or two, and halving comes out the same whether it divides or
    /// multiplies, so most pairs wait for no division.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Split(float push, float shares) => shares == 2 ? push * 0.5f : shares == 1 ? push : push / shares;

    /// <summary>Marks, a bit for each, the discs from <paramref name="first"/> on that come near disc <paramref name="i"/>.</summary>
    /// <returns>The number of batches marked.</returns>
    int Sweep(int i, int first, int count)
    {
        ref var x = ref MemoryMarshal.GetArrayDataReference(xs);
        ref var z = ref MemoryMarshal.GetArrayDataReference(zs);
        ref var r = ref MemoryMarshal.GetArrayDataReference(reaches);
        ref var marks = ref MemoryMarshal.GetArrayDataReference(near);
        var (centreX, centreZ) = (new Vector<float>(xs[i]), new Vector<float>(zs[i]));
        var own = new Vector<float>(reaches[i] + (slack * Generous));
        var width = Vector<float>.Count;
        var batches = (count - first + width - 1) / width;
        for (var batch = 0; batch < batches; batch++)
        {
            // Past the last disc the arrays hold no number, which is near nothing.
            var at = (nuint)(first + (batch * width));
            var dx = Vector.LoadUnsafe(ref x, at) - centreX;
            var dz = Vector.LoadUnsafe(ref z, at) - centreZ;
            var reach = Vector.LoadUnsafe(ref r, at) + own;
            // Copy made room for a mark for every batch that the arrays hold.
            Unsafe.Add(ref marks, batch) = Bits(Vector.LessThan((dx * dx) + (dz * dz), reach * reach));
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

    void Copy(Span<Vector3> spots, ReadOnlySpan<float> radii)
    {
        var width = Vector<float>.Count;
        if (xs.Length < spots.Length + width)
        {
            var capacity = Math.Max(spots.Length + width, 2 * xs.Length);
            (xs, zs, reaches, near) = (new float[capacity], new float[capacity], new float[capacity], new uint[(capacity / width) + 1]);
        }

        var (sum, sized) = (0f, 0);
        for (var i = 0; i < spots.Length; i++)
        {
            Keep(spots, i);
            var size = MathF.Abs(radii[i]);
            reaches[i] = size * Generous;
            if (float.IsFinite(size))
            {
                (sum, sized) = (sum + size, sized + 1);
            }
        }

        xs.AsSpan(spots.Length, width).Fill(float.NaN);
        slack = sized > 0 ? Slack * sum / sized : 0;
    }

    /// <summary>The sweep looks at the ground alone: discs near in all three directions are near on it too.</summary>
    void Keep(Span<Vector3> spots, int i) => (xs[i], zs[i]) = (spots[i].X, spots[i].Z);
}
