namespace Tarnveil;

/// <summary>What is seen of a unit: its body and the status effects on it. It may stand a little aside from where the rules have the unit.</summary>
public sealed class Figure
{
    const string StatureName = "Stature";

    SceneObject? body;
    SceneObject? stature;

    /// <summary>The part of the model that the body is drawn in; none before a model is bound.</summary>
    public SceneObject? Body => body;

    /// <summary>From the unit to its figure, in the world and along the ground.</summary>
    public Vector3 Offset { get; private set; }

    /// <summary>Takes over a model. A pooled one may still stand where its last owner fell.</summary>
    public void Bind(SceneObject? model)
    {
        StandAside(Vector3.Zero);
        (body, stature) = (model?.Find(BodyShading.BodyName), model?.Find(StatureName));
        StandAside(Vector3.Zero);
    }

    public void StandAside(Vector3 offset)
    {
        Offset = offset;
        Place(body);
        Place(stature);
    }

    void Place(SceneObject? part)
    {
        if (part.IsAlive() && part.Parent is { } model)
        {
            var aside = Offset == Vector3.Zero ? Offset : model.InverseTransformPoint(model.Position + Offset);
            part.LocalPosition = aside with { Y = part.LocalPosition.Y };
        }
    }
}
