namespace Tarnveil;

/// <summary>Shows and hides the named effects that stay on a unit for its whole life, such as the glow of a new recruit.</summary>
public sealed class EffectManager : Singleton<EffectManager>
{
    public void ShowEffect(string effectName, Object_Base obj)
    {
        if (obj.allEffectDic.TryGetValue(effectName, out var effect))
        {
            effect.Get<ParticleEmitter>()?.Play();
            return;
        }

        effect = LoadingManager.Instance.Spawn(ConStr.EffectPath + effectName, obj.Owner);
        effect.LocalPosition = Vector3.Zero;
        effect.LocalRotation = Quaternion.Identity;
        obj.allEffectDic[effectName] = effect;
    }

    /// <summary>Hides the effect after <paramref name="timer"/> seconds, or at once for 0.</summary>
    public void HideEffect(string effectName, Object_Base obj, float timer = 0)
    {
        if (!obj.allEffectDic.TryGetValue(effectName, out var effect))
        {
            return;
        }

        if (timer == 0)
        {
            Hide(effect);
            return;
        }

        // The timer removes itself. Clearing its key as a prefix would take unit 25's timer along with unit 2's.
        Qarb.TimerManager.Instance?.AddTimer($"ClearEffect_{obj.objectData.objectId}", timer, () => Hide(effect));
    }

    static void Hide(SceneObject effect)
    {
        if (effect.IsAlive())
        {
            effect.SetActive(false);
        }
    }
}
