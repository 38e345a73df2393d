namespace Tarnveil.Engine;

/// <summary>Something seen in three dimensions: in the world, or among the widgets when it is below a screen layer.</summary>
public abstract class Visual : Behaviour
{
    static readonly List<Visual> Visuals = [];
    int _slot = -1;

    static Visual() => Statics.OnReset(() => Visuals.Clear());

    /// <summary>This visual's own parameters.</summary>
    public Material Material { get; } = new();

    /// <summary>Multiplies every colour; its alpha fades the visual out.</summary>
    [Authored]
    public Color Color
    {
        get => Material.Color;
        set => Material.Color = value;
    }

    internal static void DrawWorld(VisualBatch batch)
    {
        foreach (Visual visual in Visuals)
        {
            if (visual.IsSeenFrom(batch.View) && visual.Owner.GetInParent<ScreenLayer>() is null)
            {
                visual.Draw(batch);
            }
        }
    }

    internal abstract bool IsSeenFrom(in Viewpoint view);

    internal abstract void Draw(VisualBatch batch);

    protected override void OnEnable()
    {
        _slot = Visuals.Count;
        Visuals.Add(this);
    }

    // A level takes thousands of visuals with it, so the last one fills the gap instead of the list closing up.
    protected override void OnDisable()
    {
        if ((uint)_slot < Visuals.Count && Visuals[_slot] == this)
        {
            Visuals[_slot] = Visuals[^1];
            Visuals[_slot]._slot = _slot;
            Visuals.RemoveAt(Visuals.Count - 1);
        }
    }
}
