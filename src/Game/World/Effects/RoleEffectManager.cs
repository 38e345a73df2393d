namespace Tarnveil;

/// <summary>
/// Places the skill and hit effects of one battle object, and returns each to its pool exactly once.
/// The forms with a callback take the effect from its pool; the others load a new copy and return it.
/// </summary>
public sealed class RoleEffectManager
{
    public readonly List<EffectInfo> Effects = [];

    /// <summary>The hit effects that nobody else holds.</summary>
    readonly List<HitSpark> sparks = [];

    Object_Base objBase = null!;

    /// <summary>The parent of effects that must not move with the owner.</summary>
    SceneObject? effectRoot;

    public void Init(Object_Base obj)
    {
        objBase = obj;
        effectRoot = Game.Instance?.Owner;
    }

    public SceneObject? ReleaseCommondSkillEffect(string name, string? bindPoint) =>
        PlaceOnOwner(Load(name), BindPoint(bindPoint));

    public SceneObject? ReleaseCommondSkillEffectWithoutFollow(string name, string? bindPoint, int layer) =>
        PlaceOnOwner(Load(name), objBase.Owner);

    /// <summary>Leaves an effect standing where <paramref name="obj"/> is now.</summary>
    public SceneObject? ReleaseEffect(string name, SceneObject? obj) => obj.IsAlive() ? PlaceInWorld(Load(name), obj, obj) : null;

    public void ReleaseEffect(string name, SceneObject? obj, Action<SceneObject>? onCreated) => TakeFromPool(name, obj, effect =>
    {
        PlaceInWorld(effect, obj!, obj!);
        onCreated?.Invoke(effect);
    });

    /// <summary>Plays a hit effect that rides on its bind point.</summary>
    public SceneObject? ReleaseBehitEffect(SkillEffectUnit unit) => LoadHitEffect(unit, follow: true);

    public void ReleaseBehitEffect(SkillEffectUnit unit, Action<SceneObject>? onCreated) => TakeHitEffect(unit, follow: true, onCreated);

    /// <summary>Plays a hit effect that stays where its bind point is now.</summary>
    public SceneObject? ReleaseBehitEffectWithoutFollow(SkillEffectUnit unit) => LoadHitEffect(unit, follow: false);

    public void ReleaseBehitEffectWithoutFollow(SkillEffectUnit unit, Action<SceneObject>? onCreated) =>
        TakeHitEffect(unit, follow: false, onCreated);

    /// <summary>Returns an effect early and forgets it: another unit may be using it by the time this one is destroyed.</summary>
    public void CollectEffect(string name, SceneObject? go)
    {
        for (var i = Effects.Count - 1; i >= 0; i--)
        {
            if (Effects[i].EffectGo == go)
            {
                ReturnToPool(Effects[i]);
                Effects.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Returns the spent hit effects, which a hero or boss would otherwise gather for as long as it lives.</summary>
    public void Update()
    {
        for (var i = sparks.Count - 1; i >= 0; i--)
        {
            if (sparks[i].IsSpent)
            {
                CollectEffect(sparks[i].Effect.Name, sparks[i].Effect);
                sparks.RemoveAt(i);
            }
        }
    }

    public void StopAllEffect()
    {
        sparks.Clear();
        Effects.ForEach(ReturnToPool);
        Effects.Clear();
    }

    static void ReturnToPool(EffectInfo effect)
    {
        if (effect.EffectGo.IsAlive())
        {
            GameObjectPoolManager.Instance.Release(effect.EffectGo, effect.Path);
        }
    }

    SceneObject BindPoint(string? name) => (string.IsNullOrEmpty(name) ? null : Utility.FindChild(objBase.Owner, name)) ?? objBase.Owner;

    SceneObject? Load(string name)
    {
        var path = SkillEffectPaths.Of(name);
        var effect = LoadingManager.Instance.LoadRes<SceneObject>(path);
        if (effect is not null)
        {
            Record(effect, name, path);
        }

        return effect;
    }

    void TakeFromPool(string name, SceneObject? anchor, Action<SceneObject> place)
    {
        var path = SkillEffectPaths.Of(name);
        GameObjectPoolManager.Instance.Get(path, effect =>
        {
            // The first copy of a path arrives frames later, and by then there may be nobody to return it.
            if (!anchor.IsAlive() || !objBase.IsAlive())
            {
                ReturnToPool(new EffectInfo(effect, path));
                return;
            }

            Record(effect, name, path);
            place(effect);
        });
    }

    void Record(SceneObject effect, string name, string path)
    {
        effect.Name = name;
        Effects.Add(new EffectInfo(effect, path));
    }

    SceneObject? LoadHitEffect(SkillEffectUnit unit, bool follow) =>
        objBase.IsAlive() ? PlaceHitEffect(Load(unit.asset), unit, follow) : null;

    void TakeHitEffect(SkillEffectUnit unit, bool follow, Action<SceneObject>? onCreated)
    {
        if (onCreated is null && FindSpark(unit.asset) is { } spark)
        {
            PlaceHitEffect(spark.Effect, unit, follow);
            spark.Replay();
        }
        else
        {
            TakeNewHitEffect(unit, follow, onCreated);
        }
    }

    void TakeNewHitEffect(SkillEffectUnit unit, bool follow, Action<SceneObject>? onCreated) =>
        TakeFromPool(unit.asset, objBase.Owner, effect =>
        {
            PlaceHitEffect(effect, unit, follow);
            if (onCreated is not null)
            {
                onCreated(effect);
            }
            else
            {
                sparks.Add(new HitSpark(effect));
            }
        });

    HitSpark? FindSpark(string name)
    {
        foreach (var spark in sparks)
        {
            if (spark.Effect.Name == name && spark.Effect.IsAlive())
            {
                return spark;
            }
        }

        return null;
    }

    SceneObject? PlaceHitEffect(SceneObject? effect, SkillEffectUnit unit, bool follow)
    {
        var bindPoint = BindPoint(unit.bindPoint);
        if (!follow)
        {
            return PlaceInWorld(effect, bindPoint, facingLike: objBase.Owner);
        }

        effect?.SetParent(bindPoint);
        effect?.LocalPosition = Vector3.Zero;
        effect?.LocalRotation = Quaternion.Identity;
        return effect;
    }

    SceneObject? PlaceOnOwner(SceneObject? effect, SceneObject parent) => Place(effect, parent, parent.Position, objBase.Owner.Forward);

    SceneObject? PlaceInWorld(SceneObject? effect, SceneObject at, SceneObject facingLike) =>
        Place(effect, effectRoot, at.Position, facingLike.Forward);

    static SceneObject? Place(SceneObject? effect, SceneObject? parent, Vector3 position, Vector3 forward)
    {
        effect?.SetParent(parent);
        effect?.Position = position;
        effect?.Rotation = Quaternion.LookRotation(forward);
        return effect;
    }
}
