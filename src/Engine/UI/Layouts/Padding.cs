namespace Tarnveil.Engine;

/// <summary>Space kept free inside a rectangle. Templates write one number, [sides, top and bottom], or all four in this order.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom) : IAuthoredValue<Padding>
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static Padding Read(DataNode node)
    {
        var values = node.Floats(node is { IsList: true, Items.Count: 2 } ? 2 : 4);
        return new Padding(values[0], values[1], values[^2], values[^1]);
    }
}
