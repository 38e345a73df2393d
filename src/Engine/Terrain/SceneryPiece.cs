namespace Tarnveil.Engine;

/// <summary>One model that a terrain plants, where it stands.</summary>
public readonly record struct SceneryPiece(Model Model, Matrix4x4 Place, Vector4 Tint, TerrainTheme.Light? Light)
{
    /// <summary>Grass and flowers no higher than this are walked through; anything taller must keep off the floor.</summary>
    public const float UnderfootHeight = 0.6f;

    public Vector2 At => Place.Translation.XZ;

    public float Scale => VisualBatch.ScaleOf(Place);

    /// <summary>How far from where it stands it reaches, at any height.</summary>
    public float Footprint => Model.Footprint * Scale;

    public bool IsUnderfoot => IsLow(Model, Scale);

    public static bool IsLow(Model model, float scale) => model.Bounds.Max.Y * scale <= UnderfootHeight;
}
