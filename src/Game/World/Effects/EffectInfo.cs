namespace Tarnveil;

/// <summary>A placed effect and the path of the pool it goes back to.</summary>
public record struct EffectInfo(SceneObject EffectGo, string Path)
{
    public void SetInfo(SceneObject go, string path) => (EffectGo, Path) = (go, path);
}
