namespace Tarnveil;

/// <summary>The kinds of object a cast can send out. Only the four described here do anything.</summary>
public enum ChildType
{
    None,

    /// <summary>Homes in on the target.</summary>
    Target,

    /// <summary>Flies to where the target stood.</summary>
    Point,

    /// <summary>Flies straight ahead.</summary>
    Direction,

    Chain,
    Parabola,
    HighLow,
    FollowTarget,

    /// <summary>Stays on the ground and strikes there.</summary>
    Fixed,
}
