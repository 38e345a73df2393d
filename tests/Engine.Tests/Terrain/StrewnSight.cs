using Tarnveil.Engine;

namespace Tarnveil.Tests;

/// <summary>
/// Cameras above and behind a crowd, as a fight has them, with boxes strewn all round: the ground on which the quick looks
/// taken before a line's own test are tried. Every box tried is tallied, and a quick look must let through each one that a line
/// meets.
/// </summary>
sealed class StrewnSight(int seed)
{
    readonly Random random = new(seed);

    public Vector3 Crowd { get; private set; }

    public Vector3 Eye { get; private set; }

    public int Met { get; private set; }

    public int TurnedAway { get; private set; }

    public int Missed { get; private set; }

    /// <summary>Moves on to a new crowd somewhere in a level, and a camera over it.</summary>
    public void Next()
    {
        Crowd = new Vector3(Between(-50, 50), 0.9f, Between(-50, 50));
        Eye = Crowd + new Vector3(Between(-4, 4), Between(12, 20), Between(-18, -10));
    }

    /// <summary>A spot among the crowd, at a height over its ground.</summary>
    public Vector3 InCrowd(float height) => Crowd + new Vector3(Between(-6, 6), height, Between(-6, 6));

    /// <summary>A box about the crowd, its middle up to the given height over the crowd's ground.</summary>
    public (Vector3 Centre, Vector3 Half) Box(float highest = 8) =>
        (Crowd + new Vector3(Between(-25, 25), Between(0, highest), Between(-25, 25)),
            new Vector3(Between(0.05f, 4), Between(0.05f, 4), Between(0.05f, 4)));

    public int Below(int count) => random.Next(count);

    public float Between(float from, float to) => from + ((to - from) * random.NextSingle());

    public void Tally(bool isMet, bool mayMeet, string what)
    {
        Assert.True(mayMeet || !isMet, $"{what}: a line meets it, and the quick look turned it away");
        (Met, TurnedAway, Missed) = (Met + (isMet ? 1 : 0), TurnedAway + (mayMeet ? 0 : 1), Missed + (isMet ? 0 : 1));
    }

    /// <summary>Fails unless enough boxes were met and missed to tell, and the quick look turned away more than the share of those missed.</summary>
    public void AssertTurnedAwayMoreThan(float share)
    {
        var tried = Met + Missed;
        Assert.InRange(Met, tried / 100, tried - (tried / 100));
        Assert.True(TurnedAway > Missed * share, $"of {Missed} boxes that no line meets, the quick look turned away only {TurnedAway}");
    }
}
