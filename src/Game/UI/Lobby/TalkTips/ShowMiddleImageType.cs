namespace Tarnveil;

/// <summary>What a talk tip is about.</summary>
public enum ShowMiddleImageType
{
    None = 1,
    Box = 2,
    Key = 4,
}
