namespace Tarnveil.Engine;

/// <summary>
/// A model where it stands, seen from one eye: the way back into the model's own frame and the eye in that frame, worked out
/// once for all the lines of sight that go from that eye past the model.
/// </summary>
internal readonly struct PlacedModel
{
    public PlacedModel(Model model, in Matrix4x4 place, Vector3 eye)
    {
        Model = model;
        IsSolid = Matrix4x4.Invert(place, out Matrix4x4 toModel);
        ToModel = toModel;
        Eye = Vector3.Transform(eye, toModel);
    }

    public Model Model { get; }

    /// <summary>False for a model squashed flat, which no line can be taken back into.</summary>
    public bool IsSolid { get; }

    public Matrix4x4 ToModel { get; }

    /// <summary>The eye in the model's own frame.</summary>
    public Vector3 Eye { get; }
}
