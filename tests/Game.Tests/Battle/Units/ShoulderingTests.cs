using System.Runtime.InteropServices;

namespace Tarnveil.Tests;

public sealed class ShoulderingTests
{
    const float Rate = 14f;
    const float Step = 0.04f;

    /// <summary>Crowds of a given size, packed into a square of a given side, a few of them standing their ground.</summary>
    public static TheoryData<int, float, float, int> Crowds => new()
    {
        { 200, 12f, 0.5f, 0 },   // a dense melee: many overlaps, pushes that chain along the crowd
        { 300, 2f, 0.6f, 1 },    // all on one heap: a disc pushed again and again within one sweep
        { 150, 60f, 0.4f, 2 },   // scattered: few overlaps
        { 120, 10f, 0.3f, 3 },   // a boss many times wider than the rest
        { 40, 0f, 0.5f, 4 },     // all on one spot: no way to push apart
        { 1000, 25f, 0.5f, 5 },  // a crowd far wider than a sweep, with gives of every size and discs at different heights
        { 250, 10f, 0.5f, 6 },   // a melee with wild spots and discs of no size or no number among it
    };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void Gives_the_same_spots_as_trying_every_pair_in_order(int size, float side, float radius, int seed)
    {
        var random = new Random(seed);
        var spots = new Vector3[size];
        var radii = new float[size];
        var give = new float[size];
        for (var i = 0; i < size; i++)
        {
            spots[i] = new Vector3(random.NextSingle() * side, 0, random.NextSingle() * side);
            radii[i] = radius * (0.5f + random.NextSingle());
            give[i] = i % 37 == 5 ? 0 : 1;
        }

        if (seed == 3)
        {
            radii[size / 2] = 25 * radius;
        }

        if (seed == 5)
        {
            for (var i = 0; i < size; i++)
            {
                (spots[i].Y, give[i]) = (random.NextSingle() * radius, i % 37 == 5 ? 0 : 0.25f + (2.5f * random.NextSingle()));
            }
        }

        if (seed == 6)
        {
            (spots[3], spots[50], spots[51], spots[90]) = (new(float.NaN, 0, 5), new(float.PositiveInfinity, 0, 5), new(5, 0, float.NegativeInfinity), new(1e30f, 0, 5));
            (radii[7], radii[60], radii[61], radii[120]) = (0, float.NaN, float.PositiveInfinity, -radius);
        }

        // A few frames in a row, as the crowd does it.
        var expected = (Vector3[])spots.Clone();
        var shouldering = new Shouldering();
        for (var frame = 0; frame < 3; frame++)
        {
            EveryPair(expected, radii, give);
            shouldering.Push(spots, radii, give, Rate, Step);
        }

        // To the last bit: a zero of the other sign, or another NaN, would not do.
        Assert.Equal(MemoryMarshal.Cast<Vector3, int>(expected).ToArray(), MemoryMarshal.Cast<Vector3, int>(spots).ToArray());
    }

    [Fact]
    public void Leaves_discs_of_no_size_and_wild_spots_alone()
    {
        Vector3[] spots = [new(float.NaN, 0, 0), new(float.PositiveInfinity, 0, 1), new(1e30f, 0, 0), new(0, 0, 0), new(0.1f, 0, 0)];
        var shouldering = new Shouldering();
        shouldering.Push(spots, [1, 1, 1, 1, 1], [1, 1, 1, 1, 1], Rate, Step);
        Assert.True(spots[4].X - spots[3].X > 0.1f);
        Assert.Equal(1e30f, spots[2].X);

        Vector3[] points = [Vector3.Zero, Vector3.Zero];
        shouldering.Push(points, [0, 0], [1, 1], Rate, Step);
        Assert.Equal([Vector3.Zero, Vector3.Zero], points);
        Assert.Throws<ArgumentOutOfRangeException>(() => shouldering.Push(points, [1], [1, 1], Rate, Step));
    }

    /// <summary>The plain way: each disc against every later one.</summary>
    static void EveryPair(Vector3[] spots, float[] radii, float[] give)
    {
        for (var i = 0; i < spots.Length; i++)
        {
            for (var j = i + 1; j < spots.Length; j++)
            {
                var apart = spots[j] - spots[i];
                var room = radii[i] + radii[j];
                if (apart.LengthSquared() < room * room && give[i] + give[j] > 0)
                {
                    var push = apart.Normalized * ((room - apart.Length()) * Rate * Step / (give[i] + give[j]));
                    spots[i] -= push * give[i];
                    spots[j] += push * give[j];
                }
            }
        }
    }
}
