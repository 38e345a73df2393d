namespace Tarnveil.Crell.Buff;

/// <summary>
/// A timed change on one unit. It takes hold at once; its row's start delay only postpones the ticks and the count of its duration.
/// Instances are pooled, so everything is set anew at each use.
/// </summary>
public abstract class BuffItemBase : IParkable
{
    const float Endless = -1f;

    double m_DuringTime;
    SceneObject? effect;

    /// <summary>The name of the look that <see cref="effect"/> shows, which goes back to the parked looks of that name.</summary>
    string effectName = "";

    public int Id { get; private set; }
    public BuffType BuffType => (BuffType)Config.BuffType;
    public Object_Base Owner { get; private set; } = null!;
    public Tab_Skill_BuffConfig Config { get; private set; } = null!;

    /// <summary>How long the effect lasts after its start delay, in milliseconds; -1 or less is endless.</summary>
    public float m_AllTime { get; private set; }

    /// <summary>The start delay is over.</summary>
    public bool IsStart { get; private set; }

    public bool IsEnd { get; private set; }

    public bool IsParked { get; set; }

    /// <summary>Runs when the effect leaves its unit's list; the pool uses it to get the instance back.</summary>
    public Action? OnRemoveAction { get; set; }

    public virtual void OnCreated(Object_Base owner, int id)
    {
        Owner = owner;
        Id = id;
        Config = TabMgr_Skill_BuffConfig.Instance.GetDataByID(id).OrThrow(id);
        m_AllTime = Config.DuringTime;
        IsStart = false;
        IsEnd = false;
        ResetTime();
        DestroyVisual();
    }

    public void Start()
    {
        PlayEffect();
        TakeHold();
    }

    public void Update(float deltaTime)
    {
        if (IsEnd || !Owner.IsAlive())
        {
            return;
        }

        AddTime(deltaTime * 1000f);
        if (!IsStart)
        {
            if (m_DuringTime < Config.StartTime)
            {
                return;
            }

            IsStart = true;
            ResetTime();
        }

        OnExecute(deltaTime);
        if (m_AllTime > Endless && m_DuringTime >= m_AllTime)
        {
            Finish();
        }
    }

    /// <summary>Ends the effect and undoes it, once.</summary>
    public void Finish()
    {
        if (!IsEnd)
        {
            IsEnd = true;
            RemoveFromOwner();
            LetGo();
        }
    }

    public void AddTime(float milliseconds) => m_DuringTime += milliseconds;

    public void ResetTime() => m_DuringTime = 0;

    public virtual void RemoveFromOwner() => Owner.Buffs.OnRemove(this);

    public virtual void OnRemove() => OnRemoveAction?.Invoke();

    public virtual void OnPoolGet()
    {
    }

    /// <summary>A parked effect lets go of its unit, which would otherwise keep the unit's whole level alive.</summary>
    public virtual void OnPoolRelease()
    {
        DestroyVisual();
        Owner = null!;
    }

    protected abstract void TakeHold();

    protected virtual void OnExecute(float time)
    {
    }

    protected virtual void LetGo()
    {
    }

    void PlayEffect()
    {
        if (Utility.TableParamentIsLegal(Config.BuffEffectRes))
        {
            var root = Utility.FindChild(Owner.GetTransform(), Config.BuffRoot) ?? Owner.GetTransform();
            effectName = Config.BuffEffectRes;
            effect = BuffLooks.Show(effectName, root);
        }
    }

    void DestroyVisual()
    {
        if (effect.IsAlive())
        {
            BuffLooks.Park(effectName, effect);
        }

        effect = null;
    }
}
