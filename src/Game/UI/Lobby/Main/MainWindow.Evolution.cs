namespace Tarnveil;

// Choosing the hero's next form, and the show in which it takes it.
public sealed partial class MainWindow
{
    const float SpinPerFrame = 5f;
    const float SpinUpSeconds = 1f;
    const float ShrinkSeconds = 3f;
    const float GrowSeconds = 0.4f;

    /// <summary>The evolve row chosen in the tree.</summary>
    int selectId = DataManager.FirstEvolveRow;

    /// <summary>The show, for as long as it runs.</summary>
    Routine? evolution;

    bool isRotate;

    OptionHeroEvolvePanel EvolvePage => View.OptionHeroEvolvePanel;

    /// <summary>The hero levels at which the tree has a row of forms.</summary>
    static List<int> evolveNodes => Data.evolveNodes;

    /// <summary>The evolve rows of each form, its first row leading.</summary>
    static Dictionary<int, List<Tab_Hero_GrowUpConfig_Evolve>> growUpDic => Data.growUpDic;

    void RefreshEvolveModeList() => EvolvePage.ShowTree(evolveNodes, [.. growUpDic.Values.Select(rows => rows[0])]);

    void EvoloveOnBtnClickEvent()
    {
        if (evolveNodes.Contains(Data.CurEvolveLevel) && Player.level < Data.CurEvolveLevel)
            UIManager.Instance.ShowTips(Texts.Get(EvolveItem.LevelTooLowText));
        else
            View.Show(HeroTab.Evolution);
    }

    void ShowEvolveMessage(int ID)
    {
        selectId = ID;
        Log.Info($"选择的进化ID：{ID}");
        var form = TabMgr_Hero_GrowUpConfig_Evolve.Instance[ID];
        EvolvePage.ShowDetails(form);
        EvolvePage.Evolve_btn.Interactable = form.modelId != Player.modeId;
        AddButtonClickListener(EvolvePage.Evolve_btn, HeroEvolve);
    }

    void HeroEvolve()
    {
        Log.Info("进化");
        // The tree stays within reach during the show, and two shows would fight over the stand.
        FinishEvolution();
        EvolvePage.HideDetails();
        View.Show(HeroTab.Information);
        HeroPage.ShowMaxMark(false);
        if (playerShow.IsAlive())
            evolution = View.StartRoutine(StartEvolve());
        Data.SavePlayer();
        RefreshEvolveModeList();
    }

    IEnumerator<Wait> StartEvolve()
    {
        TakeForm(TabMgr_Hero_GrowUpConfig_Evolve.Instance[selectId]);
        isRotate = true;
        HeroPage.ShowEvolving(true);
        yield return Wait.Seconds(SpinUpSeconds);

        playerShow?.TweenScale(Vector3.One, ShrinkSeconds);
        yield return Wait.Seconds(ShrinkSeconds);

        evolution = null;
        FinishEvolution();
        if (playerShow is { LocalScale: var fullSize })
        {
            playerShow.LocalScale = Vector3.One;
            playerShow.TweenScale(fullSize, GrowSeconds).SetEase(Ease.OutBack);
        }
    }

    static void TakeForm(Tab_Hero_GrowUpConfig_Evolve form)
    {
        Player.modeId = form.modelId;
        Player.star = form.star;
        if (!Player.unlockEveolveID.Contains(form.AllLevelObject))
            Player.unlockEveolveID.Add(form.AllLevelObject);
        var next = evolveNodes.Find(level => level > Data.CurEvolveLevel);
        if (next != 0 && form.Level >= Data.CurEvolveLevel)
            Data.CurEvolveLevel = next;
    }

    void SpinEvolvingHero()
    {
        if (isRotate && playerShow.IsAlive())
            playerShow.Rotate(new Vector3(0f, SpinPerFrame, 0f));
    }

    /// <summary>Ends the show, if one is running, and lets the hero eat again.</summary>
    void FinishEvolution()
    {
        if (!isRotate)
            return;
        isRotate = false;
        evolution?.Stop();
        Data.canEvolve = false;
        Player.EvolveLevel++;
        Data.SavePlayer();
        HeroPage.ShowEvolving(false);
        TheHeroCultivateRefresh();
    }
}
