namespace Tarnveil.Engine;

/// <summary>Something drawn over the world in canvas units. Visuals below it are its to draw, not the world camera's.</summary>
public abstract class ScreenLayer : Behaviour
{
    static readonly List<ScreenLayer> Layers = [];
    static readonly List<ScreenLayer> Ordered = [];

    static ScreenLayer() => Statics.OnReset(() =>
    {
        Layers.Clear();
        Ordered.Clear();
    });

    [Authored]
    public int SortOrder { get; set; }

    [Authored]
    public Camera? Camera { get; set; }

    /// <summary>
    /// The enabled layers from back to front: by sort order, then by their camera's place among the main camera's overlays,
    /// then as they were enabled. The list is reused by the next call.
    /// </summary>
    public static IReadOnlyList<ScreenLayer> InOrder()
    {
        List<Camera>? stack = Camera.Main?.Overlays;
        Ordered.Clear();
        foreach (ScreenLayer layer in Layers)
        {
            int place = Ordered.Count;
            while (place > 0 && Ordered[place - 1].Rank(stack).CompareTo(layer.Rank(stack)) > 0)
            {
                place--;
            }

            Ordered.Insert(place, layer);
        }

        return Ordered;
    }

    protected internal abstract void Draw(DrawList list);

    protected override void OnEnable() => Layers.Add(this);

    protected override void OnDisable() => Layers.Remove(this);

    (int, int) Rank(List<Camera>? stack) => (SortOrder, Camera is null || stack is null ? -1 : stack.IndexOf(Camera));
}
