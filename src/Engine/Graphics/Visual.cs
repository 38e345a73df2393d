namespace Tarnveil.Engine;

/// <summary>Something seen in three dimensions: in the world, or among the widgets when it is below a screen layer.</summary>
public abstract class Visual : Behaviour, IRosterMember
{
    static readonly Roster<Visual> Visuals = new();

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

    int IRosterMember.RosterSlot { get; set; } = -1;

    protected override void OnEnable() => Visuals.Join(this);

    protected override void OnDisable() => Visuals.Leave(this);
}
