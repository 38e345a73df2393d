namespace Tarnveil;

/// <summary>The exit of a level. With the key it swaps the level for the next one; without, it says what is missing.</summary>
public sealed class Door : ProximityTrigger
{
    /// <summary>How far beyond its range the hero must step before the door answers again.</summary>
    const float RearmMargin = 0.3f;

    SceneObject? menChild;
    SceneObject? effect;

    protected override float Range => GameDefine.openDoorRange;

    /// <summary>Makes the door look open.</summary>
    public void GetKey()
    {
        menChild?.SetActive(false);
        effect?.SetActive(true);
    }

    /// <summary>Swaps this level for the next in one frame; the loading window covers that, and then enters the new level.</summary>
    public void ChangeLevelScene()
    {
        var nextScene = StageManager.Instance.ReturnNextScene();
        if (nextScene.Length == 0)
        {
            return;
        }

        UIManager.Instance.PopUpWnd("LoadingTemp", true, true);
        EventCenter.Broadcast(EventDefine.SubKeyNum);
        LeaveLevel();
        StageManager.Instance.MoveToNextLevel();
        EnterLevel(nextScene);
        Tidying.AfterSwap();
    }

    protected override void OnEnable()
    {
        EventCenter.AddListener(EventDefine.ChangeLevelScene, ChangeLevelScene);
        EventCenter.AddListener(EventDefine.AddKeyNum, GetKey);
    }

    protected override void OnDisable()
    {
        EventCenter.RemoveListener(EventDefine.ChangeLevelScene, ChangeLevelScene);
        EventCenter.RemoveListener(EventDefine.AddKeyNum, GetKey);
    }

    protected override void Start()
    {
        menChild = Owner.FindDeep("menChild");
        effect = Owner.FindDeep("fx_scene_men");
    }

    protected override void OnHeroDistance(float distance) => istrigger |= distance >= Range + RearmMargin;

    protected override void OnHeroNear()
    {
        if (RewardManager.Instance.GetReward(PropId.Key) is { num: not 0 })
        {
            PlayerControl.Set(false);
            ChangeLevelScene();
        }
        else
        {
            UIManager.Instance.PopUpWnd(ConStr.TALKTIPSPANEL, true, ShowMiddleImageType.Key);
            EventCenter.Broadcast(EventDefine.FindKeyPos);
        }
    }

    static void LeaveLevel()
    {
        EnemyManager.Instance.DestroyEnemys();
        EnemyManager.Instance.ClearData();
        PlayerControl.Set(false);
        CrellManager.Instance.RemoveCrells();
        ObjectManager.Instance.DestroyLevel();
        EventCenter.Broadcast(EventDefine.ClearAllPointIcon);
    }

    static void EnterLevel(string scene)
    {
        ObjectManager.Instance.CreateLevelScene(scene);
        ObjectManager.Instance.HeroResetStartPoint();
        EventCenter.Broadcast(EventDefine.RefreshStageNum);
        PlayerManager.Instance.crellGroup.ReleaseExclusionList();
        EventCenter.Broadcast(EventDefine.ResetScope);
    }
}
