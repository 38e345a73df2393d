namespace Tarnveil;

/// <summary>Deals two talent cards to pick from, with one re-roll and, on a stage's first floor, the choice to take both.</summary>
public sealed class TalentWindow : Window<TalentPanel>
{
    public const int CardsPerDeal = 2;
    public const int TakeBothFloor = 1;

    /// <summary>The cards on display.</summary>
    public readonly List<TalentItem> talentItems = [];

    /// <summary>The ids of the talents on display, in the cards' order.</summary>
    public readonly List<int> talentIds = [];

    public TalentPanel m_TalentPanel => View;

    public override void Awake(object? param1, object? param2, object? param3)
    {
        this.Listen(EventDefine.ShowTalentButtonGrup, ShowButtonGroup);
    }

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        AddButtonClickListener(View.ReselectBtn, ReselectTanelts);
        AddButtonClickListener(View.GetFreeBtn, GetAllTalents);
        // The screen object is pooled, and remembers the last opening's re-roll and take-both.
        View.ReselectBtn.Interactable = true;
        View.GetFreeBtn.Interactable = true;

        if (RefreshTanelts())
        {
            PlayerControl.Set(false);
        }
        else
        {
            Close();
        }
    }

    public override void OnClose()
    {
        PlayerControl.Set(true);
        CloseGuidPanel();
    }

    /// <summary>The hint that explains the pick goes with it.</summary>
    static void CloseGuidPanel() => UIManager.Instance.CloseWnd(ConStr.GuidPanel);

    /// <summary>Deals new cards, as many as the pool still has. With none to deal it returns false and the old ones stay.</summary>
    bool RefreshTanelts()
    {
        List<CrellTalent> dealt = [];
        while (dealt.Count < CardsPerDeal && TalentManager.Instance.RandomBuffC() is { } talent)
        {
            dealt.Add(talent);
        }

        if (dealt.Count == 0)
        {
            return false;
        }

        View.ButtonGroup.SetActive(false);
        DiscardCards();
        talentIds.Clear();
        foreach (CrellTalent talent in dealt)
        {
            talentIds.Add(talent.id);
            TalentItem card = LoadingManager.Instance.Spawn(TalentItem.TemplatePath, View.Talent_root).Add<TalentItem>();
            card.Init(talent);
            talentItems.Add(card);
        }

        EventCenter.Broadcast(EventDefine.ShowTalentButtonGrup);
        return true;
    }

    void DiscardCards()
    {
        talentItems.Clear();
        foreach (SceneObject card in View.Talent_root.Children.ToList())
        {
            // Hidden as well, or it would hold its place in the row until the end of the frame.
            card.SetActive(false);
            card.Destroy();
        }
    }

    void ReselectTanelts()
    {
        RefreshTanelts();
        Log.Info("刷新天赋");
        View.ReselectBtn.Interactable = false;
        Sounds.Play(SoundId.TalentReroll);
    }

    void GetAllTalents()
    {
        talentItems.ForEach(card => card.GetTanelt());
        // With both cards taken, a re-roll would deal two more for the same pick, and another take-both does nothing.
        View.ReselectBtn.Interactable = false;
        View.GetFreeBtn.Interactable = false;
        EventCenter.Broadcast(EventDefine.ShowTalent);
        Sounds.Play(SoundId.TalentTakeAll);
    }

    void ShowButtonGroup()
    {
        if (!View.ButtonGroup.ActiveSelf)
        {
            View.ButtonGroup.SetActive(true);
            View.GetFreeBtn.Owner.SetActive(CurrentLevel.Row.num == TakeBothFloor);
        }
    }
}
