namespace Tarnveil;

/// <summary>Something that strikes the units on a piece of ground.</summary>
interface IDamageArea
{
    bool InDamageArea(Object_Base target);
}
