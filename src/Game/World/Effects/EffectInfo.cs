namespace Tarnveil;

/// <summary>A placed effect and the path of the pool it goes back to.</summary>
public readonly record struct EffectInfo(SceneObject EffectGo, string Path);
