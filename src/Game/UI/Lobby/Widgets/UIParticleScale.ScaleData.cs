namespace Tarnveil;

public sealed partial class UIParticleScale
{
    /// <summary>An effect below the component, and the size it was made at.</summary>
    public sealed record ScaleData(SceneObject transform, Vector3 beginScale);
}
