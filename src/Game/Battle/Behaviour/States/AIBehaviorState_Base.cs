namespace Tarnveil;

/// <summary>A behaviour state decides on entry and then ten times a second, whatever the time scale.</summary>
public abstract class AIBehaviorState_Base(Object_Base owner, BehaviorType type)
{
    const float CheckInterval = 0.1f;

    float lastTime = Clock.UnscaledTime;

    public Object_Base Owner => owner;
    public BehaviorType BhvType => type;
    public bool IsFinished { get; private set; }

    public virtual void OnStart() => IsFinished = false;

    public virtual void Update()
    {
        if (Clock.UnscaledTime >= lastTime + CheckInterval)
        {
            lastTime = Clock.UnscaledTime;
            Check();
        }
    }

    public virtual void OnFinish() => IsFinished = true;

    public virtual void Check()
    {
    }
}
