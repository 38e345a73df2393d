namespace Tarnveil;

/// <summary>A window's timers and tweens. They run on while it is hidden and end with it, so none reaches the pooled screen.</summary>
public sealed class WindowMotion
{
    bool isOver;

    public WindowMotion(ILifetime window) => window.Ended += () =>
    {
        isOver = true;
        Tween.Kill(this);
    };

    public Timer After(float seconds, Action action) => Game.Time.CreateTimer(seconds, WhileOpen(action));

    public Tween Play(Tween tween) => tween.SetId(this);

    /// <summary>Swells an object and lets it fall back, each in <paramref name="seconds"/>.</summary>
    public void Pop(SceneObject widget, float scale, float seconds)
    {
        Tween.Kill(widget);
        Play(widget.TweenScale(scale, seconds)).OnComplete(() => Play(widget.TweenScale(1f, seconds)));
    }

    /// <summary>Wraps a callback so that it does nothing once the window has closed.</summary>
    public Action WhileOpen(Action action) => () =>
    {
        if (!isOver)
        {
            action();
        }
    };
}
