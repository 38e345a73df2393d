namespace Tarnveil.Engine;

/// <summary>
/// A value changing over scaled time. Tweens are stepped in creation order after the updates, read their start value
/// when they begin to play, end exactly on their goal, and are dropped when their target is destroyed.
/// </summary>
public sealed class Tween
{
    /// <summary>The loop count that never ends.</summary>
    public const int Forever = -1;

    // Summed frame times fall a hair short of a round duration, which would cost a whole extra frame.
    const double TimeTolerance = 1e-5;

    static readonly List<Tween> Playing = [];

    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    object? target;
    object? id;
    Ease ease = Ease.OutQuad;
    LoopType loopType;
    int loops = 1;
    float delay;
    double elapsed;

    static Tween() => Statics.OnReset(() => Playing.Clear());

    Tween(float duration, Func<Action<float>> begin)
    {
        this.duration = duration;
        this.begin = begin;
        Playing.Add(this);
    }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True once it has played to its end.</summary>
    public bool IsComplete { get; private set; }

    bool TargetIsGone => target switch
    {
        SceneObject sceneObject => !sceneObject.IsAlive(),
        Behaviour behaviour => !behaviour.IsAlive(),
        _ => false,
    };

    public static Tween Number(float from, float to, float seconds, Action<float> onStep) => To(null, () => from, onStep, to, seconds);

    /// <summary>Tweens any number of <paramref name="target"/>.</summary>
    public static Tween To(object? target, Func<float> get, Action<float> set, float to, float seconds) =>
        To(target, get, set, to, seconds, float.Lerp);

    /// <summary>Tweens any value that <paramref name="blend"/> can mix.</summary>
    public static Tween To<T>(object? target, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) =>
        Custom(target, seconds, () =>
        {
            var from = get();
            return share => set(share == 1 ? to : share == 0 ? from : blend(from, to, share));
        });

    /// <summary>Stops, where they stand, all tweens with this target or this id.</summary>
    public static void Kill(object targetOrId)
    {
        foreach (var tween in Playing)
        {
            if (targetOrId.Equals(tween.target) || targetOrId.Equals(tween.id))
                tween.Kill();
        }
    }

    /// <summary>Stops it where it stands, without completing.</summary>
    public void Kill() => IsActive = false;

    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    /// <summary>Plays it <paramref name="count"/> times in all, or <see cref="Forever"/>.</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count == 0 ? 1 : count;
        loopType = type;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween SetId(object value)
    {
        id = value;
        return this;
    }

    public Tween SetTarget(object value)
    {
        target = value;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>A tween whose <paramref name="begin"/> reads the start state and returns what applies each eased share.</summary>
    internal static Tween Custom(object? target, float seconds, Func<Action<float>> begin) => new(seconds, begin) { target = target };

    internal static void StepAll(float delta)
    {
        // Tweens made by a callback wait for the next frame.
        var count = delta > 0 ? Playing.Count : 0;
        for (var i = 0; i < count && i < Playing.Count; i++)
        {
            var tween = Playing[i];
            try
            {
                tween.Step(delta);
            }
            catch (Exception error)
            {
                tween.Kill();
                Log.Exception(error);
            }
        }
        Playing.RemoveAll(static tween => !tween.IsActive);
    }

    void Step(float delta)
    {
        if (TargetIsGone)
            Kill();
        elapsed += delta;
        if (!IsActive || elapsed < delay)
            return;

        apply ??= begin();
        var played = elapsed - delay;
        if (duration <= 0 || (loops > 0 && played + TimeTolerance >= (double)duration * loops))
        {
            Finish(apply);
            return;
        }

        var loop = (long)(played / duration);
        var time = (float)(played / duration - loop);
        apply(ease.At(RunsBackwards(loop) ? 1 - time : time));
    }

    void Finish(Action<float> applyShare)
    {
        applyShare(RunsBackwards(loops - 1) ? 0 : 1);
        if (!IsActive)
            return;
        IsActive = false;
        IsComplete = true;
        completed?.Invoke();
    }

    bool RunsBackwards(long loop) => loopType == LoopType.Yoyo && loop % 2 == 1;
}
