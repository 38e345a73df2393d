namespace Tarnveil.Tools;

/// <summary>The bot's moves in the lobby, one tap at a time.</summary>
sealed class LobbyVisitor(Thumb thumb)
{
    const float EvolutionSeconds = 4.5f;
    const float PageTurnSeconds = 0.7f;
    const float QuickTapSeconds = 0.15f;

    /// <summary>How many long frames pass between two looks at the stamina.</summary>
    const int DozeFrames = 100;

    static DataManager Data => DataManager.Instance;

    /// <summary>Evolves, feeds or trains, in that order. False when there is nothing left to spend.</summary>
    public bool Upgrade(MainPanel lobby) => Evolve(lobby) || Feed(lobby) || Train(lobby);

    public void Start(MainPanel lobby, CampaignStage stage)
    {
        if (VitalityManager.Instance.Value < VitalityManager.LevelConsume)
        {
            Doze();
            return;
        }

        if (!IsOn(lobby.Options[(int)LobbyTab.Chapters]))
        {
            return;
        }

        var page = lobby.OptionCombatReadinessPanel.Owner;
        var cards = page.FindDeep("levelDetailContent")!;
        var strip = page.FindDeep("levelNumContent")!;
        if (cards.ChildCount <= stage.Chapter || strip.ChildCount <= stage.Index)
        {
            // The page deals its cards and numbers on its first frame; until then only the pattern of each is there.
            thumb.Idle();
            return;
        }

        var card = cards.GetChild(stage.Chapter);
        var isCardInView = page.GetInChildren<SnapPager>()!.CurrentPage == stage.Chapter;
        if (!isCardInView || IsOn(strip.GetChild(stage.Index).GetChild(0).Require<Toggle>()))
        {
            // Reaching for the button of a card that is out of view swipes towards it.
            thumb.Tap(card.FindDeep("btnStart") is { ActiveSelf: true } start ? start : card.FindDeep("lock"));
        }
    }

    /// <summary>Stamina takes the better part of an hour for a run; it passes in the longest frames there are, undrawn.</summary>
    static void Doze()
    {
        for (var i = 0; i < DozeFrames; i++)
        {
            Runtime.Step(Clock.MaxDelta);
        }
    }

    bool Evolve(MainPanel lobby)
    {
        var player = Data.GetPlayerInfo();
        var forms = Data.growUpDic[player.modeId][0].Next
            .Select(form => Data.growUpDic.GetValueOrDefault(form)?[0])
            .Where(form => form?.Level <= player.level)
            .ToList();
        if (forms.Count == 0)
        {
            return false;
        }

        var page = lobby.OptionHeroEvolvePanel;
        if (!IsOn(lobby, HeroTab.Evolution))
        {
            return true;
        }

        if (page.HeroEvelveMessage.ActiveSelf)
        {
            thumb.Tap(page.Evolve_btn.Interactable ? page.Evolve_btn.Owner : page.Close.Owner, EvolutionSeconds);
            return true;
        }

        // The purse is as good as a coin to toss, and draws nothing from the game's own random numbers.
        var chosen = forms[player.gold % forms.Count]!;
        thumb.Tap(page.Content.GetAllInChildren<EvolveItem>().Find(node => node.ID == chosen.AllLevelObject)?.Owner);
        return true;
    }

    bool Feed(MainPanel lobby)
    {
        if (Data.canEvolve || !Data.GetPlayerInfo().props.Exists(IsFood))
        {
            return false;
        }

        if (IsOn(lobby, HeroTab.Information))
        {
            var cells = lobby.OptionHeroCultivatePanel.Owner.GetAllInChildren<PropItem>();
            thumb.Tap(cells.Find(cell => IsFood(cell.prop))?.Owner, QuickTapSeconds);
        }

        return true;
    }

    static bool IsFood(RewardData prop) => prop.num > 0 && TabMgr_PropConfig.Instance[prop.id].propType == PropType.Food;

    bool Train(MainPanel lobby)
    {
        var cheapest = Data.GetArmsInfo().Values.Where(kind => kind.GetLevel() < ArmData.MaxLevel).MinBy(kind => kind.data.UpgradeCost);
        if (cheapest is null || cheapest.data.UpgradeCost > Data.GetPlayerInfo().gold)
        {
            return false;
        }

        if (IsOn(lobby.Options[(int)LobbyTab.Army]))
        {
            var entry = lobby.OptionArmCultivatePanel.Owner.GetAllInChildren<ArmCultivateItem>()
                .Find(entry => entry.armData.data.Soldier_ID == cheapest.data.Soldier_ID);
            thumb.Tap(entry?.Owner.FindDeep("LevelUp"), QuickTapSeconds);
        }

        return true;
    }

    bool IsOn(MainPanel lobby, HeroTab tab) => IsOn(lobby.Options[(int)LobbyTab.Hero]) && IsOn(lobby.HeroSecondaryOptions[(int)tab]);

    /// <summary>True if the tab is on already; otherwise this move goes into switching it on.</summary>
    bool IsOn(Toggle tab)
    {
        if (tab.IsOn)
        {
            return true;
        }

        thumb.Tap(tab.Owner, PageTurnSeconds);
        return false;
    }
}
