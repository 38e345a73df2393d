/*
 * Drives staged games through the interface and reports a name whenever a screen or table row is
 * ready to be looked at. Tour runs three games one after another: a long one from the lobby to a
 * victory, one for a defeat, and one for a loading screen. The methods share the current game, and
 * their order matters, because each builds on what earlier ones left: Prosper fills the bag that
 * HeroPages and ArmyAndBag go through, and SkillPick teaches skills for the battle. Names leave
 * through Screen for single screens and through Stop for one filling of many.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>
/// A tour of every screen in use, filled as it would be late in the campaign. <c>./dev shots</c> draws its stops and
/// <c>./dev check</c> reads them, so a new screen needs only a stop here.
/// </summary>
/// <param name="onScreen">Called with a screen's name while it is on show.</param>
/// <param name="onCard">The same for each table row that a screen can show: every talent, offer, skill, item, unit and story line.</param>
sealed class StagedScreens(string language, Action<string>? onScreen, Action<string>? onCard)
{
    const int HeroLevel = 34;
    const int ArmyLevel = 18;
    const int ArmySize = 30;
    const int UnfoldingSteps = 6;

    /// <summary>The tip that a tap on a skill without the energy for it brings.</summary>
    const int NotEnoughEnergyText = 17178;
    /// <summary>
    /// With UnfoldingSteps, this follows the end banner over 30 frames, one picture every five.
    /// </summary>
    const int UnfoldingFrames = 5;
    const string FeedbackMessage = "Where do I find more keys?";

    /// <summary>
    /// Set by Tour in each of its using blocks, which also dispose of it, so the other methods may
    /// run only from within Tour.
    /// </summary>
    StagedGame game = null!;

    static DataManager Data => DataManager.Instance;

    static UIManager Windows => UIManager.Instance;

    /// <summary>
    /// Read afresh at each enumeration, in the table's order, which decides what First and Take
    /// bring elsewhere. Currencies are left out; Prosper adds gold and diamonds by amount instead.
    /// </summary>
    static IEnumerable<Tab_PropConfig> Items => TabMgr_PropConfig.Instance.Dict.Values.Where(row => row.propType != PropType.Currency);

    public void Tour()
    {
        // Customer service answers, so that a message sent is thanked for.
        using (var service = new FeedbackServer())
        using (game = new StagedGame(language, service.Settings))
        {
            game.Until(ConStr.LOADINGPANEL);
            game.Frames(12);
            Screen("loading");
            game.AwaitLobby();
            Screen("lobby-new");
            // NewHero needs the hero as a new game makes it, so it comes before Prosper raises the
            // level to 34.
            NewHero();
            Prosper();
            ChapterPage();
            LobbyDialogs();
            HeroPages();
            ArmyAndBag();

            // Levels count from 0, so this is the third level of the third stage. Everything down
            // to BossAndVictory happens in this one run.
            game.Enter(CampaignStage.All()[2], level: 2);
            game.Recruit(ArmySize);
            Talents();
            SkillPick();
            Shop();
            Story();
            Hints();
            BattleDialogs();
            BossAndVictory();
        }

        using (game = new StagedGame(language))
        {
            game.AwaitLobby();
            Defeat();
        }

        using (game = new StagedGame(language))
        {
            game.AwaitLobby();
            // It loads the lobby anew by itself, so it comes last.
            Windows.PopUpWnd(ConStr.LOADINGPANEL2);
            game.Frames(12);
            Screen("loading-2");
        }
    }

    /// <summary>A new hero is below the level of its next form.</summary>
    void NewHero()
    {
        game.TapThrough("HeroTab");
        TipAt("evolve-too-low", "AddLevel");
        game.TapThrough("ChaptersTab");
    }

    void Prosper()
    {
        StagedGame.Grow(HeroLevel, ArmyLevel);
        Data.AddGold(8640);
        Data.AddDiamond(125);
        foreach (var item in Items)
        {
            // One of each piece of equipment, and fewer of the rest the higher their quality: 36
            // at quality 1, 9 at 4 and, by whole division, 7 at 5. The division needs a quality
            // other than 0.
            Data.AddGoodsItem(StagedGame.Prop(item.propId, item.propType == PropType.Equipment ? 1 : 36 / item.quality));
        }

        // Stops as soon as the last stage is the current one, so the earlier stages are behind the
        // player when ChapterPage goes through them.
        while (CampaignStage.Current != CampaignStage.All()[^1])
        {
            StageManager.Instance.MoveToNextLevel();
        }

        Windows.ResetAllWindow();
        game.Settle();
    }

    void ChapterPage()
    {
        foreach (var stage in CampaignStage.All())
        {
            Scene.FindOfType<OptionCombatReadinessPanel>()!.Owner.GetInChildren<SnapPager>()!.GoToPage(stage.Chapter);
            game.Settle();
            game.TapThrough($"levelNumContent/Choose[{stage.Index}]");
            Stop(stage.Index == 0, $"chapter-{stage}");
            game.TapThrough("EnemyMes_tog");
            // The page number is the enemy's place in the stage's list, counted from 0. An enemy
            // found in several stages is reported in each.
            foreach (var (page, enemy) in stage.Enemies.Index())
            {
                game.TapThrough($"pageItemClone_{page}");
                Stop(enemy == stage.Enemies[^1] && stage == CampaignStage.All()[^1], $"enemy-{enemy}");
            }

            game.TapThrough("StageMes_tog");
        }

        Visit("all-levels", "btnAllLevel");
        game.TapThrough("btnClose");
    }

    void LobbyDialogs()
    {
        TipAt("lobby-tip", "btnMail");
        Visit("settings", "btnSetting");
        Visit("feedback", "FeedBackBtn");
        game.Tap("InputField");
        game.Type(FeedbackMessage);
        // The path names the panel because the button that opened it has the same name.
        TipAt("feedback-sent", "FeedBackPanel/FeedBackBtn");
        Visit("feedback-history", "HistoryToggle");
        Windows.CloseWnd(ConStr.FeedBackPanel);
        Windows.CloseWnd(ConStr.SetUpPanel);
        Windows.PopUpWnd(ConStr.VITALITYPANEL);
        game.Settle();
        Screen("stamina");
        TipAt("stamina-tip", "Receive_btn");
        Windows.CloseWnd(ConStr.VITALITYPANEL);

        // Nothing opens these in play, but they are kept working and in shape.
        Glance(true, "level-up", ConStr.LEVELUPPANEL);
        Glance(true, "login", ConStr.LOGINPANEL);
        Windows.PopUpWnd(ConStr.LOGINPANEL);
        game.Settle();
        TipAt("login-unconsented", "Login");
        Windows.CloseWnd(ConStr.LOGINPANEL);
    }

    void HeroPages()
    {
        Visit("hero", "HeroTab");
        TipAt("hero-tip", "ClosedTab");
        Visit("evolution", "EvolutionTab");
        foreach (var (index, form) in Data.growUpDic.Values.Select(rows => rows[0]).Index())
        {
            EventCenter.Broadcast(EventDefine.ShowEvolveMessage, form.AllLevelObject);
            game.Settle();
            Stop(index == 3, $"form-{form.modelId}");
        }

        Scene.FindOfType<OptionHeroEvolvePanel>()!.HideDetails();
        game.TapThrough("SkillsTab");
        foreach (var (index, node) in Scene.FindAllOfType<SkillTreeItem>().Index())
        {
            // Invoking the click reaches a node wherever it lies in the tree, where a tap would
            // need it in view.
            node.Owner.Find("itemBg")!.Require<Button>().Clicked.Invoke();
            game.Settle();
            Stop(index == 0, $"skill-tree-{node.Info.Config.ID}");
            // Not every node need show this button. It is tapped only after the report, so
            // whatever it changes stays out of this node's picture.
            if (game.Shows("UnLockOrWell"))
            {
                game.TapThrough("UnLockOrWell");
            }
        }

        Visit("hero-notes", "NotesTab");
        game.TapThrough("EquipmentTab", "BodyToggle");
        Visit("equipment-details", "EquipItem");

        // With too little gold, strengthening is refused.
        Windows.CloseWnd(ConStr.EQUIPPANEL);
        // The whole purse is spent and then given back after the tip, so the refusal leaves the
        // gold as it was. The panel is opened again only once the purse is empty.
        var purse = Data.GetPlayerInfo().gold;
        Data.ExpendGold(purse);
        game.TapThrough("EquipItem");
        TipAt("strengthening-refused", "IntensifyBtn");
        Data.AddGold(purse);
        game.TapThrough("EquipBtn");
        Windows.CloseWnd(ConStr.EQUIPPANEL);
        game.Settle();
        Screen("equipment");
        TipAt("equipment-tip", "CharmSlot");
        foreach (var item in Data.GetPlayerInfo().props.FindAll(item => item.proptype == PropType.Equipment))
        {
            Glance(false, $"equipment-{item.id}", ConStr.EQUIPPANEL, item, false, item.position);
        }
    }

    void ArmyAndBag()
    {
        Visit("army", "ArmyTab");
        Visit("bag", "BagTab");
        TipAt("bag-tip", "ClosedTab");
        // Loops over a copy, so a change to the bag cannot upset the loop. Each item is shown in
        // two windows and so gives two names.
        foreach (var (index, item) in Data.GetPlayerInfo().props.ToList().Index())
        {
            Glance(index == 0, $"item-{item.id}", ConStr.BAGTIPSPANEL, item, BagWindowType.BagPanel);
            Glance(index == 0, $"item-tip-{item.id}", ConStr.COMMONTIPSPANEL, CommonTipsType.Bag, item);
        }

        game.TapThrough("ChaptersTab");
    }

    void Talents()
    {
        var talents = TalentManager.Instance;
        // Cuts the talents into deals, so that each is on show once. With three cards to a deal,
        // seven talents would make deals of 3, 3 and 1.
        foreach (var (index, pair) in TabMgr_TalentConfig.Instance.Dict.Keys.Chunk(TalentWindow.CardsPerDeal).Index())
        {
            // The pool is set to just this deal's talents, so that the window has no others to
            // draw from. The first one's id names the deal.
            talents.SetPool([.. pair], [.. pair.Select(_ => 1)]);
            Glance(index == 0, $"talents-{pair[0]}", ConStr.TALENTPANEL);
        }

        // A talent taken brings the power banner with its card.
        Windows.PopUpWnd(ConStr.BattlePowerTips);
        foreach (var (index, talent) in talents.allCrellTalent.Index())
        {
            talents.currentShowQueue.Enqueue(talent.id);
            talents.crellTalentQueue.Enqueue(talent);
            EventCenter.Broadcast(EventDefine.ShowTalent);
            EventCenter.Broadcast(EventDefine.ShowTalentEffect);
            game.Settle();
            Stop(index == 0, $"talent-banner-{talent.id}");
            // The next talent waits until this one has left the queue, or two banners would run
            // into each other.
            game.Until(() => talents.crellTalentQueue.Count == 0, "the talent's card to leave");
        }

        Windows.CloseWnd(ConStr.BattlePowerTips);

        foreach (var (index, buff) in TabMgr_Stage_BuffConfig.Instance.Dict.Values.Index())
        {
            EventCenter.Broadcast(EventDefine.GetBuff, buff.buffId);
            game.Settle();
            Stop(index == 0, $"buff-{buff.buffId}");
        }

        game.Wait(3);
    }

    void SkillPick()
    {
        var pool = TabMgr_SkillRandomConfig.Instance.Dict.Values.MaxBy(row => row.skillIds.Count)!;
        // A random draw sets the window up and is closed at once. The loop then overwrites the
        // drawn skills in the shared list, so that chosen cards are shown and each skill of the
        // pool is seen.
        SkillRandom.Instance.RandomSkill(pool.skillpoolId);
        Windows.CloseWnd(ConStr.SkillRandom);
        foreach (var (index, cards) in pool.skillIds.Chunk(SkillRandom.MostCards).Index())
        {
            SkillRandom.Instance.SkillIds.Clear();
            SkillRandom.Instance.SkillIds.AddRange(cards);
            Glance(index == 0, $"skill-pick-{cards[0]}", ConStr.SkillRandom);
        }

        game.Learn([.. pool.skillIds.Take(SkillRandom.MostCards)]);
    }

    void Shop()
    {
        var shop = CrellBuffManager.Instance;
        Data.AddShopGold(240);
        // Three offers fill slots 0 to 2. The last page may hold fewer, so the inner loop goes by
        // the offers and not by a fixed count.
        foreach (var (index, offers) in shop.allCrellBuff.Chunk(3).Index())
        {
            shop.buffList.Clear();
            shop.buffList.AddRange(offers);
            Windows.PopUpWnd(ConStr.SHOPBUFFPANEL, true, false);
            game.Settle();
            Stop(index == 0, $"shop-{offers[0].id}");
            foreach (var (slot, offer) in offers.Index())
            {
                game.TapThrough($"Slot{slot}/CostBtn");
                Stop(index + slot == 0, $"offer-{offer.id}");
                game.TapThrough("CloseSoilderBtn");
            }
        }

        // An offer dearer than the purse holds brings the tip line.
        var purse = Data.GetShopGold();
        Data.DesShopGold(purse);
        Windows.PopUpWnd(ConStr.SHOPBUFFPANEL, true, true);
        TipAt("shop-too-dear", "Slot0/CostBtn");
        Data.AddShopGold(purse);
        // The open shop last looked at an empty purse, so it is told to refresh before the same
        // offer is bought.
        EventCenter.Broadcast(EventDefine.RefreshShopPrice);
        game.TapThrough("Slot0/CostBtn");
        Visit("shop-purchase", "SoilderSelectBtn");
        Windows.CloseWnd(ConStr.SHOPBUFFPANEL);
        Windows.CloseWnd(ConStr.BattlePowerTips);
    }

    /// <summary>Each scene is told twice, once for each ending.</summary>
    void Story()
    {
        foreach (var (index, scene) in TabMgr_Plot_SkipConfig.Instance.Dict.Keys.Index())
        {
            foreach (var option in (int[])[1, 2])
            {
                PlotDataManager.Instance.MoveIndex(scene);
                var view = ((PlotWindow)Windows.PopUpWnd(ConStr.PLOTPANEL)!).View;
                game.Settle();
                // The window closes itself after the last line, which ends the loop. Lines count
                // from 1, so the third line of scene 7 with the second ending is story-7-2-3.
                for (var line = 1; Windows.IsOpen(ConStr.PLOTPANEL); line++)
                {
                    var isChoice = view.Plot_select.ActiveSelf;
                    Stop(index == 0 && option == 1 && isChoice, $"story-{scene}-{option}-{line}");
                    // A plain line is tapped to go on; a choice is answered with the button of
                    // this telling's option.
                    game.Tap(!isChoice ? view.Plot_dialogue : option == 1 ? view.Plot_select_one : view.Plot_select_two);
                    game.Wait(0.3f);
                }
            }
        }
    }

    void Hints()
    {
        foreach (var (index, row) in TabMgr_GuideConfig.Instance.Dict.Values.Index())
        {
            var hint = new GuideData { id = row.GuideId, pos = (NoiceGuidePos)row.postion, type = (NoiceGuideType)row.type, isMask = row.isMask };

            // A hint without a mask comes with the window that it explains. A purchase in the shop, or a skill learnt as its window
            // goes, brings the power banner over them; a talent's window closes first.
            if (ExplainedBy(hint.type) is not { } explained)
            {
                Glance(index == 0, $"hint-{row.GuideId}", ConStr.GuidPanel, hint);
                continue;
            }

            var cards = TabMgr_TalentConfig.Instance.Dict.Keys.Take(TalentWindow.CardsPerDeal).ToList();
            TalentManager.Instance.SetPool(cards, [.. cards.Select(_ => 1)]);
            Windows.PopUpWnd(explained, true, true, false);
            game.Settle();
            Windows.PopUpWnd(ConStr.GuidPanel, true, hint);
            if (hint.type != NoiceGuideType.TalentSelect)
            {
                Windows.PopUpWnd(ConStr.BattlePowerTips);
            }

            game.Wait(0.5f);
            Stop(false, $"hint-{row.GuideId}");
            // Closed from the top down, in reverse of their opening. The banner is closed for
            // talents too, though it was not opened for them here.
            Windows.CloseWnd(ConStr.BattlePowerTips);
            Windows.CloseWnd(ConStr.GuidPanel);
            Windows.CloseWnd(explained);
            game.Frames();
        }

        Glance(true, "locked-door", ConStr.TALKTIPSPANEL, ShowMiddleImageType.Key);
        Glance(true, "next-floor", ConStr.LoadingTemp, false);
    }

    /// <summary>
    /// Null means that the hint explains no window, and Hints then shows it alone.
    /// </summary>
    static string? ExplainedBy(NoiceGuideType hint) => hint switch
    {
        NoiceGuideType.TalentSelect => ConStr.TALENTPANEL,
        NoiceGuideType.SkillSelect => ConStr.SkillRandom,
        NoiceGuideType.BuffShop => ConStr.SHOPBUFFPANEL,
        _ => null,
    };

    void BattleDialogs()
    {
        game.Approach(StagedGame.Teams[0]);
        Screen("exploring");
        LootAndKey();
        Unused();
        Visit("map", "GameMap");
        game.TapThrough("GameMap");
        foreach (var kind in Enum.GetValues<CrellType>())
        {
            game.TapThrough($"ArmsNum/{kind}");
            Stop(kind == CrellType.Shield, $"crell-{kind}");
            Windows.CloseWnd(ConStr.BATTLEARMSTIPSPANEL);
        }

        foreach (var item in Items.Take(5))
        {
            RewardManager.Instance.AddData(StagedGame.Prop(item.propId, 3));
        }

        TalentManager.Instance.allCrellTalent.Take(3).ToList().ForEach(TalentManager.Instance.SetTalentGetState);
        TabMgr_Stage_BuffConfig.Instance.Dict.Values.Take(2).ToList().ForEach(buff => BuffManager.Instance.AddBuff(buff, buff.buffId));
        game.Wait(4);
        Glance(true, "player", ConStr.PLAYERINFORPANEL);
        Glance(true, "pause", ConStr.PAUSEPANEL);
    }

    /// <summary>A pickup pops over the hero while the level's key flies to its counter.</summary>
    void LootAndKey()
    {
        var pop = UIManager.Instance.FindWndByName<BattleWindow>(ConStr.BATTLEPANEL)!.View.BootyIcon;
        EventCenter.Broadcast(EventDefine.DefaultGetReward, StagedGame.Prop(Items.First().propId, 3));
        // The key is added only once the pop is nearly opaque, and the picture comes 0.2 seconds
        // later, so that both are caught together.
        game.Until(() => pop.Color.A > 0.9f, "the loot to pop");
        EventCenter.Broadcast(EventDefine.AddKeyNum);
        game.Wait(0.2f);
        Screen("loot-and-key");
        game.Wait(2);
        EventCenter.Broadcast(EventDefine.SubKeyNum);
    }

    /// <summary>The evolve panel and the mist between routes, which no level opens yet.</summary>
    void Unused()
    {
        var panel = UIManager.Instance.FindWndByName<BattleWindow>(ConStr.BATTLEPANEL)!.View.Evolve.evolveObj;
        panel.SetActive(true);
        Data.PlayerEvergy = 100;
        Visit("evolve", "Evolve");
        game.TapThrough("Evolve");
        // Energy ends at 0 whatever it was before, and the panel is hidden again, so later screens
        // are drawn without it.
        Data.PlayerEvergy = 0;
        panel.SetActive(false);

        Windows.PopUpWnd(ConStr.INTERlUDEPANEL, true, "0");
        // Pictured six tenths of the way through; a timer of 2 seconds would give 1.2.
        game.Wait(GameDefine.InterludeTimer * 0.6f);
        Screen("interlude");
        Windows.CloseWnd(ConStr.INTERlUDEPANEL);
        // The interlude is closed before its time is up, so control of the hero is switched on
        // here by hand.
        PlayerControl.Set(true);
    }

    void BossAndVictory()
    {
        var lair = StagedGame.Teams[^1];
        game.Approach(lair);
        game.Settle();
        // Stands one unit inside the enemies' range, so a range of 8 puts the hero 7 from the
        // lair. The fight then starts without a call to Engage.
        game.StandAt(lair.Owner.Position + Vector3.Back * (GameDefine.enemyRange - 1));
        Screen("boss-warning");
        game.Until(() => Data.IsFighting, "the boss");
        game.Wait(2);
        Screen("boss-fight");
        Windows.ShowTips(Texts.Get(NotEnoughEnergyText));
        game.Wait(0.2f);
        Screen("skill-not-ready");
        game.Wait(2);

        // A gain in power while the skills' hint is up.
        Windows.PopUpWnd(ConStr.BattlePowerTips);
        game.Wait(0.3f);
        Screen("power-in-fight");
        Windows.CloseWnd(ConStr.BattlePowerTips);
        // Hands over a copy, because ForEach throws when its list changes under it, as it would if
        // units left the enemy list on dying.
        EndRun("victory", [.. EnemyManager.Instance.enemys]);
    }

    void Defeat()
    {
        game.Enter(CampaignStage.All()[0]);
        game.Recruit(3);
        game.Engage(StagedGame.Teams[0]);
        game.Wait(1);
        Screen("first-fight");
        // The hero's fall alone ends the run, whatever recruits are still standing.
        EndRun("defeat", [StagedGame.Hero]);
    }

    void EndRun(string outcome, List<Object_Base> losers)
    {
        // Deals more damage than any unit's health, with no attacker. The game then ends the fight
        // by its own rules and opens the panel awaited below.
        losers.ForEach(unit => unit.OnDamage(new DamageInfo(null, new SkillDamageData(), unit) { LostBlood = float.MaxValue }, null));
        game.Until(ConStr.ENDPANEL);

        // The banner unfolds over half a second.
        for (var step = 1; step <= UnfoldingSteps; step++)
        {
            game.Frames(UnfoldingFrames);
            Stop(false, $"{outcome}-unfolding-{step}");
        }

        game.Wait(1);
        Screen(outcome);
        game.Until("ok_btn");
        game.Wait(1);
        Screen($"{outcome}-result");
        game.TapThrough("guanggao_btn");
        // The advert plays first, so the wait allows its length plus two seconds: 7 for an advert
        // of 5.
        game.Until("ADBackBg", Desktop.AdvertCard.Seconds + 2);
        game.Settle();
        Screen($"{outcome}-doubled");
    }

    /// <summary>
    /// Does nothing without an onScreen callback. Stop differs: a typical filling goes to onScreen
    /// if there is one and otherwise to onCard, never to both, so a caller who gives only onCard
    /// still hears of each row.
    /// </summary>
    void Screen(string name) => onScreen?.Invoke(name);

    /// <summary>One of a screen's many fillings. The typical one also stands for the screen.</summary>
    void Stop(bool isTypical, string name) => (isTypical ? onScreen ?? onCard : onCard)?.Invoke(name);

    void Visit(string name, string button)
    {
        game.TapThrough(button);
        Screen(name);
    }

    /// <summary>The tip line that a button brings, over the screen as it stands. A top-up's tip comes after its advert.</summary>
    void TipAt(string name, string button)
    {
        game.Tap(button);
        game.Until(() => Windows.CurrentTip != null, $"the tip that {button} brings", Desktop.AdvertCard.Seconds + 2);
        game.Wait(0.2f);
        Stop(false, name);

        // The tip goes by itself. Hidden early, it would leave its timer behind, to cut the next tip short.
        game.Until(() => Windows.CurrentTip == null, $"the tip that {button} brings to go", UIManager.TipSeconds);
    }

    /// <summary>Opens a window with these arguments, and closes it again.</summary>
    void Glance(bool isTypical, string name, string window, object? first = null, object? second = null, object? third = null)
    {
        Windows.PopUpWnd(window, true, first, second, third);
        game.Wait(0.5f);
        Stop(isTypical, name);
        Windows.CloseWnd(window);
        // Lets the closing take effect before the next window opens.
        game.Frames();
    }
}
