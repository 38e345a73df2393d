namespace Tarnveil.Engine;

/// <summary>Draws a model. An <see cref="Animator"/> on or above it moves its joints; without one it loops its "Idle" clip.</summary>
public sealed class ModelRenderer : Visual
{
    float? _phase;

    [Authored]
    public Model? Model { get; set; }

    [Authored]
    public bool Shadow { get; set; } = true;

    [Authored]
    public float Glow
    {
        get => Material.Glow;
        set => Material.Glow = value;
    }

    [Authored]
    public float Dissolve
    {
        get => Material.Dissolve;
        set => Material.Dissolve = value;
    }

    [Authored]
    public float FlashStrength
    {
        get => Material.FlashStrength;
        set => Material.FlashStrength = value;
    }

    /// <summary>Fades the model, but not its shadow, for as long as it stands in the way of what the camera follows.</summary>
    public float Opacity { get; set; } = 1;

    internal Animator? Driver { get; set; }

    /// <summary>For each joint, the move from the model at rest to the model as it stands now.</summary>
    internal void GetPose(Model model, Span<Matrix4x4> pose)
    {
        if (Driver is not null)
        {
            Driver.GetPose(model, pose);
            return;
        }

        _phase ??= Model.PhaseAt(Owner.Position);
        model.GetIdlePose(Clock.Time + _phase.Value, pose);
    }

    internal override bool IsSeenFrom(in Viewpoint view) => Model?.IsSeenFrom(view, Owner.LocalToWorld) == true;

    internal override void Draw(VisualBatch batch)
    {
        if (Model is not { } model || Material.Dissolve >= 1)
        {
            return;
        }

        ref readonly Matrix4x4 place = ref Owner.LocalToWorld;
        Span<Matrix4x4> pose = stackalloc Matrix4x4[Driver is null && model.Clips.Count == 0 ? 0 : model.Joints.Length];
        if (!pose.IsEmpty)
        {
            GetPose(model, pose);
        }

        Vector4 tint = Material.Tint;
        batch.AddModel(model, place, tint with { W = tint.W * Opacity }, Material.State, pose);
        if (Shadow)
        {
            // Scenery shades what it stands on; a creature may be in the air.
            float ground = Driver is null ? place.M42 : MathF.Min(place.M42, batch.Lighting.GroundHeight);
            batch.AddShadow(model, place, ground, Color.A * (1 - Material.Dissolve));
        }
    }
}
