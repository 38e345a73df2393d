namespace Tarnveil;

/// <summary>Where a prop cell is shown, which decides the tips that a tap opens.</summary>
public enum BagWindowType
{
    BagPanel = 1,
    GoodsPanel = 2,
}
