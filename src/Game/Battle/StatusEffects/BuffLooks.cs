using Tarnveil.Crell.Pool;

namespace Tarnveil.Crell.Buff;

/// <summary>
/// The looks of status effects, parked between uses instead of copied anew. A talent may give every unit of the army an effect
/// at each kill, and a fresh copy of the look for each of them was most of what a big fight threw away.
/// </summary>
static class BuffLooks
{
    /// <summary>Enough parked looks of one kind for a whole army's worth to come back before the next are handed out.</summary>
    const int Parked = 512;

    /// <summary>A look on a unit's part, placed as a new copy of its template would be.</summary>
    public static SceneObject Show(string name, SceneObject on)
    {
        var path = SkillEffectPaths.Of(name);
        var template = Resources.Load<Template>(path) ?? throw new FileNotFoundException($"There is no template {path}.");
        var look = GameObjectPoolManager.Instance.GetPool(path, Parked).TakeParked() is { } parked
            ? Wake(parked, template.Prototype, on)
            : template.Instantiate(on);
        look.LocalPosition = Vector3.Zero;
        look.LocalRotation = Quaternion.Identity;
        return look;
    }

    public static void Park(string name, SceneObject look) => GameObjectPoolManager.Instance.Release(look, SkillEffectPaths.Of(name));

    static SceneObject Wake(SceneObject parked, SceneObject prototype, SceneObject on)
    {
        parked.SetParent(on, keepWorld: false);
        parked.LocalScale = prototype.LocalScale;
        parked.SetActive(prototype.ActiveSelf);
        return parked;
    }
}
