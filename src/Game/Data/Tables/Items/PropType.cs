/*
 * Numbers the item kinds from 1 to 5, so 0 matches none of them.
 */
namespace Tarnveil;

/// <summary>The values of <see cref="Tab_PropConfig.propType"/>.</summary>
public static class PropType
{
    public const int Currency = 1;
    public const int Food = 2;
    public const int Material = 3;
    public const int Equipment = 4;
    public const int Other = 5;
}
