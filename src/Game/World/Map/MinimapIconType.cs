namespace Tarnveil;

/// <summary>The kinds of map icon; each is a picture of that name.</summary>
public enum MinimapIconType
{
    Player = 0,
    Enemy = 1,
    Boss = 2,
    Box = 3,
    Arms = 4,
    Recover = 5,
    Buff = 6,
    Exit = 7,
}
