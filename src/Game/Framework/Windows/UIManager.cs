namespace Tarnveil;

/// <summary>Opens, hides and closes windows by name, and shows the shared tip line.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    const string m_UIItembPath = "Assets/GameRes/Prefabs/UI/Item/";
    public const float TipSeconds = 2f;

    readonly Dictionary<string, Type> m_RegisterDic = [];
    readonly Dictionary<string, Window> m_WindowDic = [];
    readonly Dictionary<string, Window> m_GetWindowDic = [];
    readonly List<Window> m_WindowList = [];

    string m_UIPrefabPath = "Assets/GameRes/Prefabs/UI/Panel/";
    SceneObject? m_HintRoot;
    Camera? m_UICamera;
    EventSystem? m_EventSystem;
    SceneObject? tips;
    Action? action;

    /// <summary>Where the tip template puts the tip line, for screens that name no place of their own.</summary>
    (Vector2 Position, Vector2 Size) tipHome;

    public SceneObject? m_UiRoot { get; private set; }

    public SceneObject? m_WndRoot { get; private set; }

    public SceneObject? m_LoadRoot { get; private set; }

    /// <summary>Where the tip line lies, above every window.</summary>
    public SceneObject? HintRoot => m_HintRoot;

    /// <summary>The window class behind each name.</summary>
    public IReadOnlyDictionary<string, Type> Registrations => m_RegisterDic;

    /// <summary>What the tip line says, or null while it is hidden.</summary>
    public string? CurrentTip => tips is { ActiveSelf: true } ? TipText(tips).Value : null;

    public void Init(
        SceneObject uiRoot, SceneObject wndRoot, Camera uiCamera, EventSystem eventSystem, SceneObject loadRoot, SceneObject HintRoot)
    {
        m_UiRoot = uiRoot;
        m_WndRoot = wndRoot;
        m_UICamera = uiCamera;
        m_EventSystem = eventSystem;
        m_LoadRoot = loadRoot;
        m_HintRoot = HintRoot;
    }

    public void Register<T>(string name) where T : Window, new() => m_RegisterDic[name] = typeof(T);

    /// <summary>Opens a window, or shows it again if it is open. Null, after an error in the log, if it cannot be made.</summary>
    public Window? PopUpWnd(
        string wndName, bool bTop = true, object? param1 = null, object? param2 = null, object? param3 = null, bool isLoad = false)
    {
        if (m_WindowDic.TryGetValue(wndName, out var window))
        {
            ShowWnd(window, bTop, param1, param2, param3);
            return window;
        }

        window = Create(wndName);
        if (window is null)
        {
            return null;
        }

        // A window wakes on its own screen object, before that is placed under its root.
        window.OpenedWith = new(param1, param2, param3);
        if (!window.IsHotFix)
        {
            window.Awake(param1, param2, param3);
        }

        Place(window.m_GameObject, isLoad ? m_LoadRoot : m_WndRoot);
        Present(window, bTop, window.OpenedWith);
        return window;
    }

    public void ShowWnd(string name, bool bTop = true, object? param1 = null, object? param2 = null, object? param3 = null) =>
        ShowWnd(FindWndByName<Window>(name), bTop, param1, param2, param3);

    public void ShowWnd(Window? wnd, bool bTop = true, object? param1 = null, object? param2 = null, object? param3 = null)
    {
        if (wnd?.m_GameObject is { } screen)
        {
            screen.SetActive(true);
            Present(wnd, bTop, new(param1, param2, param3));
        }
    }

    public void HideWnd(string name) => HideWnd(FindWndByName<Window>(name));

    /// <summary>Takes a window off the screen. It stays open and keeps updating.</summary>
    public void HideWnd(Window? wnd)
    {
        if (wnd?.m_GameObject is { } screen)
        {
            screen.SetActive(false);
            wnd.OnDisable();
        }
    }

    public void CloseWnd(string name, bool destory = false) => CloseWnd(FindWndByName<Window>(name), destory);

    /// <summary>Closes a window. Its screen object is pooled for the next opening unless <paramref name="destory"/> is set.</summary>
    public void CloseWnd(Window? window, bool destory = false)
    {
        if (window is not { m_GameObject: { } screen, IsClosing: false })
        {
            return;
        }

        window.IsClosing = true;
        try
        {
            if (!window.IsHotFix)
            {
                window.OnDisable();
                window.OnClose();
            }
        }
        finally
        {
            // A hook that throws must not leave a window that can never be closed.
            window.ReleaseBindings();
            m_WindowDic.Remove(window.Name);
            m_WindowList.Remove(window);
            window.m_GameObject = null;
            var discard = destory || window.Resource;
            FrameRes.ObjectManager.Instance.ReleaseObject(screen, discard ? 0 : -1, destoryCache: destory, recycleParent: discard);
        }
    }

    /// <summary>Closes every window, the newest first.</summary>
    public void CloseAllWnd()
    {
        foreach (var window in Enumerable.Reverse(m_WindowList).ToList())
        {
            CloseWnd(window);
        }
    }

    public void SwitchStateByName(string name, bool bTop = true, object? param1 = null, object? param2 = null, object? param3 = null)
    {
        CloseAllWnd();
        PopUpWnd(name, bTop, param1, param2, param3);
    }

    /// <summary>The open window of that name, or null.</summary>
    public T? FindWndByName<T>(string name) where T : Window => (T?)m_WindowDic.GetValueOrDefault(name);

    /// <summary>The window last opened under that name, even if it has closed since.</summary>
    public Window? GetWndByName(string name) => m_GetWindowDic.GetValueOrDefault(name);

    public bool IsOpen(string wndName) => m_WindowDic.ContainsKey(wndName);

    public IReadOnlyDictionary<string, Window> GetOpenUI() => m_WindowDic;

    /// <summary>The open windows, the oldest first.</summary>
    public IReadOnlyList<Window> OpenInOrder => m_WindowList;

    public void OnUpdate()
    {
        // By index, since windows open and close each other from here.
        for (var i = 0; i < m_WindowList.Count; i++)
        {
            if (!m_WindowList[i].IsHotFix)
            {
                m_WindowList[i].OnUpdate();
            }
        }
    }

    public bool SendMessageToWnd(string name, UIMsgID msgID, params object?[] param) =>
        FindWndByName<Window>(name)?.OnMessage(msgID, param.ElementAtOrDefault(0), param.ElementAtOrDefault(1), param.ElementAtOrDefault(2))
        ?? false;

    /// <summary>Rebuilds every open window, with the arguments it had, so that it shows a new language.</summary>
    public void ResetAllWindow()
    {
        // In the order of the table of open windows, where a newer window may take the place of one closed before it.
        foreach (var window in m_WindowDic.Values.ToList())
        {
            // An earlier window's hooks may have closed this one.
            if (window.m_GameObject is not { } screen)
            {
                continue;
            }

            screen.SetActive(false);
            screen.SetActive(true);
            window.OnClose();
            window.ReleaseBindings();
            if (window.m_GameObject is not null)
            {
                window.Awake(window.OpenedWith.First, window.OpenedWith.Second, window.OpenedWith.Third);
                window.OnShow(window.ShownWith.First, window.ShownWith.Second, window.ShownWith.Third);
            }
        }
    }

    /// <summary>Shows a line of text for two seconds, then calls back.</summary>
    public void ShowTips(string text, Action? callBack = null)
    {
        if (tips is null)
        {
            tips = Instantiate(m_UIItembPath + "Tips.prefab");
            if (tips is null)
            {
                return;
            }

            // Placed under the hint root, it comes last there.
            Place(tips, m_HintRoot);
            tipHome = (tips.Rect.AnchoredPosition, tips.Rect.SizeDelta);
        }

        tips.SetActive(true);
        StandTip(tips);
        TipText(tips).Value = text;
        action = callBack;
        Game.Time.CreateTimer(TipSeconds, CloseTips);
    }

    public void CloseTips(Timer? timer)
    {
        HideTips();
        action?.Invoke();
    }

    /// <summary>Hides the tip line without calling back.</summary>
    public void HideTips() => tips?.SetActive(false);

    public Camera? GetUICamera() => m_UICamera.IsAlive() ? m_UICamera : null;

    public void SetUIPrefabPath(string path) => m_UIPrefabPath = path;

    public void ShowOrHideUI(bool show) => m_UiRoot?.SetActive(show);

    public void SetNormalSelectObj(SceneObject obj) => (m_EventSystem ??= Scene.FindOfType<EventSystem>())?.Selected = obj;

    /// <summary>Puts the tip line on the place that the newest window on show names, or where its template puts it.</summary>
    void StandTip(SceneObject tip)
    {
        var rect = tip.Rect;
        (rect.AnchoredPosition, rect.SizeDelta) = tipHome;
        if (NamedTipPlace() is not { } place || m_HintRoot?.ExistingRect is not { } hint)
        {
            return;
        }

        var area = place.Owner.Rect.ScreenArea();
        rect.Size = area.Size;
        rect.AnchoredPosition += hint.ScreenToLocal(area.Center) - hint.ScreenToLocal(rect.ScreenArea().Center);
    }

    /// <summary>
    /// The place on show that the newest window naming one has, looking from the top window down. A place on a page that a pager
    /// holds aside lies off the screen, and does not count.
    /// </summary>
    TipPlace? NamedTipPlace()
    {
        var screens = m_WndRoot?.Children;
        var screen = m_HintRoot?.ExistingRect?.ScreenArea() ?? default;
        for (var i = (screens?.Count ?? 0) - 1; i >= 0; i--)
        {
            var places = screens![i].ActiveSelf ? screens[i].GetAllInChildren<TipPlace>() : [];
            if (places.Find(place => Holds(screen, place.Owner.Rect.ScreenArea())) is { } shown)
            {
                return shown;
            }
        }

        return null;
    }

    static bool Holds(Area outer, Area inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    static Text TipText(SceneObject tip) => tip.FindDeep("Text")!.Require<Text>();

    static SceneObject? Instantiate(string path) =>
        FrameRes.ObjectManager.Instance.InstantiateObject(path, setSceneObj: false, bClear: false);

    /// <summary>Puts a screen object under a root, keeping its local placement. Nothing if its window closed as it woke.</summary>
    static void Place(SceneObject? screen, SceneObject? parent)
    {
        if (screen is not null && screen.Parent != parent)
        {
            screen.SetParent(parent, keepWorld: false);
        }
    }

    static void Present(Window window, bool onTop, WindowArguments arguments)
    {
        // A window may close itself as soon as it wakes.
        if (window.m_GameObject is not { } screen)
        {
            return;
        }

        if (onTop)
        {
            screen.SetAsLastSibling();
        }

        window.ShownWith = arguments;
        if (!window.IsHotFix)
        {
            window.OnShow(arguments.First, arguments.Second, arguments.Third);
        }
    }

    Window? Create(string name)
    {
        if (!m_RegisterDic.TryGetValue(name, out var type))
        {
            Log.Error($"找不到窗口对应的脚本，窗口名是：{name}");
            return null;
        }

        if (Instantiate($"{m_UIPrefabPath}{name}.prefab") is not { } screen)
        {
            Log.Error($"创建窗口Prefab失败：{name}");
            return null;
        }

        var window = (Window)Activator.CreateInstance(type)!;
        window.Name = name;
        window.m_GameObject = screen;
        m_WindowList.Add(window);
        m_WindowDic[name] = m_GetWindowDic[name] = window;
        screen.SetActive(true);
        return window;
    }
}
