namespace Tarnveil;

/// <summary>What is seen of a unit: its body and the status effects on it. It may stand a little aside from where the rules have the unit.</summary>
public sealed class Figure
{
    const string StatureName = "Stature";

    SceneObject? body;
    SceneObject? stature;

    /// <summary>The part of the model that the body is drawn in; none before a model is bound.</summary>
    public SceneObject? Body => body;

    /// <summary>What draws the body, found once when the model is bound; none without a body.</summary>
    public ModelRenderer? BodyRenderer { get; private set; }

    /// <summary>From the unit to its figure, in the world and along the ground.</summary>
    public Vector3 Offset { get; private set; }

    /// <summary>Takes over a model. A pooled one may still stand where its last owner fell.</summary>
    public void Bind(SceneObject? model)
    {
        StandAside(Vector3.Zero);
        (body, stature) = (model?.Find(BodyShading.BodyName), model?.Find(StatureName));
        BodyRenderer = body?.Get<ModelRenderer>();
        StandAside(Vector3.Zero);
    }

    public void StandAside(Vector3 offset)
    {
        Offset = offset;
        var placed = (Model: (SceneObject?)null, Aside: Vector3.Zero);
        Place(body, ref placed);
        Place(stature, ref placed);
    }

    /// <param name="placed">The spot already worked out for a part with the same model, which a whole crowd would otherwise work out twice a frame.</param>
    void Place(SceneObject? part, ref (SceneObject? Model, Vector3 Aside) placed)
    {
        if (part.IsAlive() && part.Parent is { } model)
        {
            if (placed.Model != model)
            {
                placed = (model, Offset == Vector3.Zero ? Offset : model.InverseTransformPoint(model.Position + Offset));
            }

            part.LocalPosition = placed.Aside with { Y = part.LocalPosition.Y };
        }
    }
}
