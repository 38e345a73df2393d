namespace Tarnveil;

/// <summary>One topic of the battle window, with its own state and events. It lives for one run; the widgets outlive it.</summary>
public abstract class BattleWindowPart(BattleWindow window)
{
    /// <summary>Where the widgets that float over the hero's head go, from the hero's feet.</summary>
    static readonly Vector3 defaultPos = new(0f, 5f, 0f);

    /// <summary>Null before the hero is made and after the battle's reset.</summary>
    public static Object_Hero? Hero => PlayerManager.Existing?.hero is { } hero && hero.IsAlive() ? hero : null;

    protected BattleWindow Window => window;

    protected BattlePanel View => window.View;

    protected WindowMotion Motion { get; } = window.Motion;

    /// <summary>Subscribes and binds. Both are undone when the window closes.</summary>
    public virtual void Open()
    {
    }

    /// <summary>Runs after <see cref="Open"/>, and again after each start walk and around a boss fight.</summary>
    public virtual void Show()
    {
    }

    public virtual void Update()
    {
    }

    /// <summary>Puts the widgets back at rest, as the next run expects to find them.</summary>
    public virtual void Close()
    {
    }

    /// <summary>Lays a widget over the point just above the hero's head.</summary>
    protected static void PlaceOverHero(SceneObject widget)
    {
        if (Hero is { } hero && Camera.Main is { } camera)
        {
            widget.Position = camera.WorldToScreen(hero.getPosition() + defaultPos) with { Z = widget.Position.Z };
        }
    }

    protected static Sprite? Picture(string path) => LoadingManager.Instance.LoadRes<Sprite>(path);
}
