namespace Tarnveil;

// The hero's page: feeding and levels.
public sealed partial class MainWindow
{
    static readonly Vector3 StandInView = new(0f, 167f, -150f);
    static readonly Vector3 StandOutOfView = new(0f, 0f, -1500f);

    /// <summary>The model on the hero's stand.</summary>
    SceneObject? playerShow;

    OptionHeroCultivatePanel HeroPage => View.OptionHeroCultivatePanel;

    void TheHeroCultivateRefresh()
    {
        var look = TabMgr_Hero_ResConfig.Instance[Player.modeId];
        HeroPage.ShowForm(look, Player.star);
        ShowLevel();
        HeroPage.ShowExperience(Player);
        playerShow = ModelStand.Show(HeroPage.heroShowPoint, look, ModelStand.FacingPlayer);
        RefreshHeroProp();
        RefreshEvolveModeList();
    }

    void ShowLevel() => HeroPage.ShowLevel(Player, Data.GetNextPlayerInfo());

    void RefreshHeroProp() => HeroPage.ShowFood(Player.props);

    void LevelUp(int exp)
    {
        Player.currentExp += exp;
        while (Player.currentExp >= Player.needExp)
        {
            Player.currentExp -= Player.needExp;
            Data.PlayerLevelUp();
            ShowLevel();
            if (evolveNodes.Contains(Player.level))
                RefreshEvolveModeList();
            Data.SavePlayer();
        }
        HeroPage.ShowExperience(Player);
        RefreshEvolveCondition();
        EventCenter.Broadcast(EventDefine.RefreshCurFighting);
    }

    /// <summary>A hero who has reached the level of its next form eats no more until it has evolved.</summary>
    void RefreshEvolveCondition()
    {
        var reached = Player.level >= Data.CurEvolveLevel;
        Data.canEvolve |= reached;
        HeroPage.ShowMaxMark(reached);
        RefreshHeroProp();
    }

    void ShowPlayer(bool isShow)
    {
        var stand = HeroPage.heroShowPoint;
        stand.LocalPosition = isShow ? StandInView : StandOutOfView;
        // A canvas draws its models at any depth, so moving away only takes the stand out of the pointer's reach.
        stand.GetOrAdd<CanvasGroup>().Alpha = isShow ? 1f : 0f;
    }
}
