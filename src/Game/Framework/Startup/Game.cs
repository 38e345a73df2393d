namespace Tarnveil;

/// <summary>The root of the game: runs the start-up, then drives windows, procedures and interval timers each frame.</summary>
public sealed class Game : Behaviour
{
    const string RootName = "GameStart";
    const int DebugSkillPool = 100;
    const int VibrationMilliseconds = 30;

    static Game? m_Instance;

    readonly SelfData _SelfData = new();
    readonly LoadConfig _LoadConfig = new();
    readonly TimeManager m_TimeManager = new();
    readonly GameProcedureManager m_ProcedureManager = new();
    readonly LocalDataSystem saves = new();

    static Game() => Statics.OnReset(() => (m_Instance, Destroyed) = (null, false));

    public static bool Destroyed { get; set; }

    /// <summary>The root, started on first use; null once it has been destroyed.</summary>
    public static Game? Instance => Destroyed ? null : m_Instance ??= Scene.FindOfType<Game>() ?? Create();

    public static TimeManager Time => Running.m_TimeManager;

    public static GameProcedureManager Procedure => Running.m_ProcedureManager;

    public static LocalDataSystem LocalDataSystem => Running.saves;

    /// <summary>The root, for code that only runs while the game does.</summary>
    public static Game Running => Instance ?? throw new InvalidOperationException("The game has shut down.");

    public SelfData mSelfData => _SelfData;

    public LoadConfig mLoadConfig => _LoadConfig;

    /// <summary>Whether the stage the player has reached is one of the cave stages.</summary>
    public bool is_ShanDong => mSelfData.mCurStageId is >= 7 and <= 10;

    /// <summary>Reads the player's data on top of freshly loaded tables.</summary>
    public void LoadRes()
    {
        mSelfData.LoadCacheData();
        DataManager.Instance.Init();
        TalentDataManager.Instance.Startup();
    }

    public void Vibrate()
    {
        if (mSelfData.mIsVibrate)
        {
            VibratorImp.Instance.StartVibrator(VibrationMilliseconds);
        }
    }

    protected override void Awake()
    {
        m_Instance = this;
        Destroyed = false;
        var root = Scene.Find(RootName) ?? throw new InvalidOperationException($"The first scene has no \"{RootName}\".");

        StartResourceLibrary(root);
        GameMapManager.Instance.Init(this);
        AudioManager.Instance.Startup();
        VitalityManager.Instance.Init();
        StartWindows(root);
        LanguageManager.Instance.Startup();
        m_ProcedureManager.Init();
        StartOutsideServices();
    }

    protected override void Update()
    {
        UIManager.Instance.OnUpdate();
        m_ProcedureManager.Update();
        m_TimeManager.Update();
        if (Input.KeyDown(Key.Q) && BattleFramework.PlayerManager.Existing is { } players && players.hero.IsAlive())
        {
            SkillRandom.Instance.RandomSkill(DebugSkillPool);
        }
    }

    protected override void OnQuit() => DataManager.Instance.SavePlayer();

    protected override void OnDestroy()
    {
        if (m_Instance == this)
        {
            m_Instance = null;
            Destroyed = true;
        }
    }

    static Game Create()
    {
        var owner = new SceneObject(nameof(Game));
        owner.KeepAlive();
        return owner.Add<Game>();
    }

    static void StartOutsideServices()
    {
        SDKManager.Instance.SafeInit();
        AttributionSDK.SDKManager.Instance.InitSDK();
        ConversionSDK.SDKManager.Instance.InitSDK();
        // Last, because it stops game time until the login has succeeded.
        VORNSDK.SDKManager.Instance.SDKLogin();
    }

    static SceneObject Child(SceneObject root, string path) =>
        root.Find(path) ?? throw new InvalidOperationException($"The first scene has no \"{RootName}/{path}\".");

    void StartResourceLibrary(SceneObject root)
    {
        AssetBundleManager.Instance.LoadAssetBundleConfig();
        ResourceManager.Instance.Init(this);
        FrameRes.ObjectManager.Instance.Init(Child(root, "RecyclePoolTrs"), Child(root, "SceneTrs"));
    }

    void StartWindows(SceneObject root)
    {
        // Under the root, the screens survive scene loads.
        root.SetParent(Owner);
        var windows = UIManager.Instance;
        windows.Init(
            Child(root, "UIRoot"),
            Child(root, "UIRoot/WndRoot"),
            Child(root, "UIRoot/UICamera").Require<Camera>(),
            Child(root, "UIRoot/EventSystem").Require<EventSystem>(),
            Child(root, "UIRoot/LoadRoot"),
            Child(root, "UIRoot/HintRoot"));
        WindowRegistry.RegisterAll(windows);

        // Without its timer the tip would stay on screen for good.
        m_TimeManager.Cleared += windows.HideTips;
    }
}
