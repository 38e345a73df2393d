using System.Diagnostics.CodeAnalysis;
using Tarnveil.BattleFramework;

namespace Tarnveil;

/// <summary>Drives one visit of the battle scene: builds the level and the hero, hands over control, and clears it all again.</summary>
public sealed class BattleManager : Behaviour
{
    const float StartWalkSeconds = 1f;
    const string CameraRigPath = "Assets/GameRes/Prefabs/Player/CameraParent.prefab";

    static BattleManager? instance;

    static BattleManager() => Statics.OnReset(() => instance = null);

    public static BattleManager Instance =>
        Current ?? (instance = Scene.FindOfType<BattleManager>() ?? new SceneObject(nameof(BattleManager)).Add<BattleManager>());

    /// <summary>The manager if there is one; unlike <see cref="Instance"/> it never makes one.</summary>
    public static BattleManager? Current => instance.IsAlive() ? instance : null;

    /// <summary>The running battle; there is none before <see cref="Init"/> and after <see cref="Reset"/>.</summary>
    public BattleModel? BattleModel { get; private set; }

    public bool Init()
    {
        BattleModel?.Reset();
        BattleModel = new BattleModel();
        BattleModel.Init();
        ObjectManager.Instance.CreateLevelScene(StageManager.Instance.ReturnScene());
        PlayerManager.Instance.CreateHero();
        PlayerManager.Instance.CreateScope();
        StartRoutine(WaitForEndFrame());
        return true;
    }

    /// <summary>Walks the hero onto the start point of the level that has just been built.</summary>
    public void EnterBattleScene()
    {
        CameraLogic.Instance?.SetCameraState(CameraState.Start);
        PlayerManager.Instance.Move2StartPos(true);
        UIManager.Instance.HideWnd(ConStr.BATTLEPANEL);
        StartRoutine(WaitOneSeconds(), nameof(WaitOneSeconds));
    }

    public void Reset()
    {
        BattleModel?.Reset();
        BattleModel = null;
        // Giving up in mid-fight must not leave the next run's sleepers born fighting.
        DataManager.Instance.IsFighting = false;

        CrellManager.Instance.ClearData();
        EnemyManager.Instance.ClearData();
        PlayerManager.Instance.ClearData();
        ObjectManager.Instance.ClearData();

        PlotDataManager.Instance.Reset();
        TalentDataManager.Instance.Reset();
        PauseData.Instance.Reset();
        RewardManager.Instance.Reset();
        DataManager.Instance.ResetCurrentInfo();
        Game.Time.ClearTimer();
    }

    public bool ContainBoss([NotNullWhen(true)] out Object_Base? boss)
    {
        boss = null;
        return BattleModel != null && BattleModel.ContainBoss(out boss);
    }

    /// <summary>Loads the camera rig, for a scene that carries none of its own.</summary>
    public void InitCamera() => Game.Instance?.StartRoutine(LoadCameraRig());

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    IEnumerator<Wait> WaitForEndFrame()
    {
        yield return Wait.EndOfFrame;
        CrellManager.Instance.Startup();
        EnemyManager.Instance.Startup();
        CrellEnemyDataManager.Instance.InitCrellPool();
        CrellEnemyDataManager.Instance.InitEnemyPool();
        EnterBattleScene();
        SetVolum.Instance.VolumeInit();
        DataManager.Instance.ClearTalent();
    }

    IEnumerator<Wait> WaitOneSeconds()
    {
        yield return Wait.Seconds(StartWalkSeconds);
        StartMoveOver();
        // The earliest wait hands over; any that started after it has nothing left to do.
        StopRoutine(nameof(WaitOneSeconds));
    }

    static void StartMoveOver()
    {
        PlayerManager.Instance.Move2StartPos(false);
        CameraLogic.Instance?.SetCameraState(CameraState.Follow);
        TalentManager.Instance.InitDataC();
        CrellBuffManager.Instance.indexList.Clear();
        // Back in its own place, under a hint that opened on the walk in.
        UIManager.Instance.ShowWnd(ConStr.BATTLEPANEL, bTop: false);

        if (!CurrentLevel.Row.isTalent)
        {
            PlayerControl.Set(true);
            return;
        }

        UIManager.Instance.PopUpWnd(ConStr.TALENTPANEL, true);
        // With no talent left to deal, the window has closed again and there is nothing to explain.
        if (UIManager.Instance.IsOpen(ConStr.TALENTPANEL))
        {
            NoviceGuideManager.Instance.OpenGuidUI(NoiceGuideType.TalentSelect);
        }
    }

    static IEnumerator<Wait> LoadCameraRig()
    {
        yield return Wait.EndOfFrame;
        if (FrameRes.ObjectManager.Instance.InstantiateObject(CameraRigPath, bClear: false) is { } rig)
        {
            rig.SetParent(Game.Instance?.Owner);
            Utility.InitTransformLocal(rig);
        }
    }
}
