namespace Tarnveil;

/// <summary>The place of one entry in a <see cref="DynamicInfinityListRenderer"/>, from the content's top left corner.</summary>
public sealed record DynamicRect(Area mRect, int Index)
{
    public bool Overlaps(Area other) => mRect.Overlaps(other);

    public bool Overlaps(DynamicRect other) => Overlaps(other.mRect);
}
