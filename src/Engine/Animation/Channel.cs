namespace Tarnveil.Engine;

/// <summary>What a track moves: all or one axis of a placement, the active flag, or an authored member of a component.</summary>
enum Channel
{
    Position,
    X,
    Y,
    Z,
    Rotation,
    Rx,
    Ry,
    Rz,
    Scale,
    Sx,
    Sy,
    Sz,
    Active,
    Member,
}
