namespace Tarnveil;

/// <summary>The controller of a screen. It lives for one opening, while the screen object is pooled and used again.</summary>
public class Window : ILifetime
{
    readonly HashSet<Button> m_AllButton = [];
    readonly HashSet<Toggle> m_AllToggle = [];

    /// <summary>Raised after <see cref="OnClose"/>, and forgets its handlers then.</summary>
    public event Action? Ended;

    /// <summary>The screen object; null once the window has closed.</summary>
    public SceneObject? m_GameObject { get; internal set; }

    public string Name { get; internal set; } = "";

    /// <summary>Destroy the screen object on closing instead of pooling it.</summary>
    public bool Resource { get; protected init; }

    /// <summary>The window is driven from outside: opening, showing, updating and closing run none of its hooks.</summary>
    public bool IsHotFix { get; protected init; }

    internal WindowArguments OpenedWith { get; set; }

    internal WindowArguments ShownWith { get; set; }

    internal bool IsClosing { get; set; }

    public virtual bool OnMessage(UIMsgID msgID, object? param1, object? param2, object? param3) => true;

    /// <summary>Runs once per opening, and again when the language changes.</summary>
    public virtual void Awake(object? param1, object? param2, object? param3)
    {
    }

    /// <summary>Runs after <see cref="Awake"/> and whenever the window is shown again.</summary>
    public virtual void OnShow(object? param1, object? param2, object? param3)
    {
    }

    /// <summary>Runs on hiding, and before <see cref="OnClose"/>.</summary>
    public virtual void OnDisable()
    {
    }

    /// <summary>Runs every frame while the window is open, even when it is hidden.</summary>
    public virtual void OnUpdate()
    {
    }

    /// <summary>Bound controls and subscriptions are released after this; an override need not call the base.</summary>
    public virtual void OnClose()
    {
    }

    public void Close() => UIManager.Instance.CloseWnd(this);

    /// <summary>Makes <paramref name="action"/> the button's only listener until the window closes.</summary>
    public void AddButtonClickListener(Button? btn, Action action)
    {
        if (btn is not null)
        {
            m_AllButton.Add(btn);
            btn.Bind(action);
            btn.Clicked.Add(BtnPlaySound);
        }
    }

    /// <summary>Makes <paramref name="action"/> the toggle's only listener until the window closes.</summary>
    public void AddToggleClickListener(Toggle? toggle, Action<bool> action)
    {
        if (toggle is not null)
        {
            m_AllToggle.Add(toggle);
            toggle.Bind(action);
            toggle.Changed.Add(TogglePlaySound);
        }
    }

    /// <summary>A hook that runs after every bound button's action; it plays nothing of its own.</summary>
    public void BtnPlaySound()
    {
    }

    /// <summary>A hook that runs after every bound toggle's action; it plays nothing of its own.</summary>
    public void TogglePlaySound(bool isOn)
    {
    }

    public void RemoveAllButtonListener()
    {
        foreach (var button in m_AllButton)
        {
            button.Clicked.Clear();
        }
    }

    public void RemoveAllToggleListener()
    {
        foreach (var toggle in m_AllToggle)
        {
            toggle.Changed.Clear();
        }
    }

    /// <summary>Shows the picture at an asset path. If it does not load, the image keeps the one it has.</summary>
    public bool ChangeImageSprite(string path, Image? image, bool setNativeSize = false) =>
        image is not null && ShowSprite(ResourceManager.Instance.LoadResource<Sprite>(path), image, setNativeSize);

    public void ChangImageSpriteAsync(string path, Image? image, bool setNativeSize = false)
    {
        if (image is not null)
        {
            ResourceManager.Instance.AsyncLoadResource(path, OnLoadSpriteFinish, LoadResPriority.RES_MIDDLE, true, image, setNativeSize);
        }
    }

    internal void ReleaseBindings()
    {
        RemoveAllButtonListener();
        RemoveAllToggleListener();
        m_AllButton.Clear();
        m_AllToggle.Clear();
        Ended?.Invoke();
        Ended = null;
    }

    static void OnLoadSpriteFinish(string path, object? obj, object? param1, object? param2, object? param3) =>
        ShowSprite(obj as Sprite, param1 as Image, param2 is true);

    static bool ShowSprite(Sprite? sprite, Image? image, bool setNativeSize)
    {
        if (sprite is null || !image.IsAlive())
        {
            return false;
        }

        image.Sprite = sprite;
        if (setNativeSize)
        {
            image.SetNativeSize();
        }

        return true;
    }
}
