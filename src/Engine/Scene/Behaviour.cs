namespace Tarnveil.Engine;

/// <summary>A component of a scene object. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Behaviour : ILifetime
{
    List<Routine>? _routines;
    bool _enabled = true;
    bool _isWaking;

    /// <summary>Raised on destruction, after <see cref="OnDestroy"/>, even if the behaviour was never awake.</summary>
    public event Action? Ended;

    /// <summary>The object this sits on; set before any hook or authored member, but not yet in the constructor.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    [Authored]
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            CatchUp();
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsLeaving && Owner.ActiveInHierarchy;

    /// <summary>False while authored members are being set, and until the owner is first active.</summary>
    public bool IsAwake { get; private set; }

    internal bool IsRunning { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsDoomed { get; private set; }
    internal bool IsLeaving { get; private set; }
    internal bool IsDestroyed { get; private set; }
    internal Hook ListedFor { get; set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>Destroys this component, not its object, at the end of the frame.</summary>
    public void Remove()
    {
        IsDoomed = true;
        Destruction.Schedule(this);
    }

    /// <summary>Runs the steps up to their first wait, and the rest over the coming frames.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(steps, name);
        if (IsDestroyed || !Owner.ActiveInHierarchy)
        {
            Log.Warning($"No routine can start on the inactive object '{Owner.Name}'.");
            routine.Stop();
            return routine;
        }
        _routines ??= [];
        _routines.RemoveAll(static earlier => earlier.IsDone);
        _routines.Add(routine);
        Routines.Start(routine);
        return routine;
    }

    /// <summary>Calls once after a stretch of scaled time, unless the owner is deactivated first.</summary>
    public Routine After(float seconds, Action action, string? name = null)
    {
        return StartRoutine(Steps(), name);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Calls after <paramref name="first"/> seconds and then at every interval, at most once a frame.</summary>
    public Routine Repeat(float first, float interval, Action action, string? name = null)
    {
        return StartRoutine(Steps(), name);

        IEnumerator<Wait> Steps()
        {
            for (var due = Clock.PreciseTime + first; ; due += interval)
            {
                yield return Wait.UntilTime(due);
                Log.Guard(action);
            }
        }
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(string name) => _routines?.FindAll(routine => routine.Name == name).ForEach(StopRoutine);

    public void StopAllRoutines() => _routines?.ForEach(static routine => routine.Stop());

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Runs whatever hooks the current state calls for. Safe to call again from inside one of them.</summary>
    internal void CatchUp()
    {
        if (!IsAwake && !IsLeaving && Owner.ActiveInHierarchy)
        {
            IsAwake = _isWaking = true;
            Call(Hook.Awake);
            _isWaking = false;
        }
        // Whatever the creation hook switches, the enable hook waits until it is over.
        if (_isWaking || IsRunning == IsActiveAndEnabled)
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
            Hooks.Schedule(this);
        Call(IsRunning ? Hook.Enable : Hook.Disable);
    }

    internal void DestroyNow()
    {
        if (IsLeaving)
            return;
        (IsLeaving, IsDoomed) = (true, true);
        CatchUp();
        if (IsAwake)
            Call(Hook.Destroy);
        IsDestroyed = true;
        foreach (var undo in Delegate.EnumerateInvocationList(Ended))
            Log.Guard(undo);
        StopAllRoutines();
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.FixedUpdate: FixedUpdate(); break;
                case Hook.Awake: Awake(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: Start(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Quit: OnQuit(); break;
                case Hook.ChildrenChanged: OnChildrenChanged(); break;
                case Hook.RectChanged: OnRectChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Once, with authored members set: on creation, or at the first activation of an inactive object.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after creation and before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a behaviour that has been awake.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    /// <summary>A direct child came, went, changed its place in the order, or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The owner's rectangle changed its size or pivot.</summary>
    protected virtual void OnRectChanged() { }
}
