namespace Tarnveil.Engine;

/// <summary>
/// The solid parts of one of a level's objects that stand on the floor, in the object's own terms. The terrain of the level
/// walls them off with the floor's edge, so that bodies keep out of them and everything that measures the floor agrees.
/// </summary>
public sealed class Footing : Behaviour
{
    [Authored] public Block[] Blocks = [];
}
