/*
 * Drives the in-game GM panel as a player would, by typing into its fields and tapping its
 * buttons, and checks both the outcome line and the effect on the game. The constructor opens the
 * panel in the lobby, so a test starts with it ready, and OpenInBattle opens it again after
 * entering a stage. Use is the main path: it retypes the named fields, taps one button and reads
 * LogText. Tests about the save then restart the game over the same store and read the values
 * again.
 */
namespace Tarnveil.Tests;

public sealed class GmTests : IDisposable
{
    /// <summary>
    /// The setup callback runs again at every launch, so the debug setting is still there after a
    /// Restart.
    /// </summary>
    readonly TestGame game = TestGame.InLobby(setUp: host => host.Provide(Settings.Parse("""{"debugTools": true}""")));

    public GmTests() => Open();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{"debugTools": true}""", true)]
    public void Only_the_debug_setting_shows_the_button(string settings, bool shown)
    {
        // The setting is replaced while the game runs, so a newly spawned button has to read it
        // then, not at launch.
        Runtime.Host.Provide(Settings.Parse(settings));
        Assert.Equal(shown, LoadingManager.Instance.Spawn("GameRes/Prefabs/UI/Item/GMButton").ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Gifts_reach_the_save(bool inBattle)
    {
        if (inBattle)
            OpenInBattle();
        // Read after the optional battle entry, so that whatever entering a stage changes is
        // already in the starting values.
        var (gold, diamonds, stamina) = (game.Player.gold, game.Player.diamond, VitalityManager.Instance.Value);
        Assert.Equal("成功添加1000金币", Use("MoneyBtn"));
        Assert.Equal("成功添加1000钻石", Use("DiamondBtn"));
        Use("VitalityBtn");
        // The outcome line must take the item's name from the table row, so the row gets a name
        // that the test knows.
        TabMgr_PropConfig.Instance[20001].propName = "Dewberry (row)";
        Assert.Equal("添加3个Dewberry (row)成功", Use("GoodsBtn", ("GoodsIdInput", "20001"), ("GoodsNumInput", "3")));
        Use("SoilderBtn", ("SoilderInput", "100"));
        // No field is given, so the input is left alone; the army must still be at its top level
        // afterwards.
        Use("SoilderBtn");

        // A crash skips the quit step, so the gifts survive only if they were written to the store
        // when they were given.
        game.Restart(crash: true);
        Assert.Equal((gold + 1000, diamonds + 1000, stamina + 100),
            (game.Player.gold, game.Player.diamond, VitalityManager.Instance.Value));
        // Three pieces of one item must form a single stack with num 3, not three entries.
        Assert.Equal(3, Assert.Single(game.Player.props).num);
        Assert.All(DataManager.Instance.GetArmsInfo().Values, arm => Assert.Equal(ArmData.MaxLevel, arm.GetLevel()));
    }

    [Fact]
    public void Refusals_are_explained_and_change_nothing()
    {
        // Compares the raw stored text of the player and the army, so a change to any saved value
        // of either shows up.
        string Saved() => game.Store.GetString(DataManager.PlayerKey) + game.Store.GetString(DataManager.ArmsKey);
        var before = Saved();
        var rows = TabMgr_Hero_GrowUpConfig.Instance.Dict.Count;

        // Comes first, while no earlier outcome can be standing in LogText.
        Assert.Equal("", Use("HosterBtn", ("HosterInput", "-")));
        Assert.Equal("请输入数字等级", Use("HosterBtn", ("HosterInput", "")));
        // The number of rows is itself refused, so the highest level allowed is below it.
        Assert.Equal("设置的等级超过等级上限", Use("HosterBtn", ("HosterInput", $"{rows}")));
        Assert.Equal("设置等级不能小于1级", Use("HosterBtn", ("HosterInput", "0")));
        Assert.Equal("等级设置有误", Use("SoilderBtn", ("SoilderInput", "101")));
        Assert.Equal("没有该物品", Use("GoodsBtn", ("GoodsIdInput", "7")));
        Assert.Equal("数量不能小于1", Use("GoodsBtn", ("GoodsIdInput", "20001"), ("GoodsNumInput", "0")));
        Assert.Equal("请在战斗场景使用该GM", Use("ToNextFloorBtn"));
        Use("SeckillBtn");
        Assert.Equal("请在战斗场景使用该GM", Use("GetKeyBtn"));
        Assert.Equal(before, Saved());
    }

    [Theory]
    [InlineData(25, 1002)]
    [InlineData(4, 1001)]
    [InlineData(1, 1001)]
    public void The_hero_lands_on_the_level_asked_for_with_all_it_owned(int level, int form)
    {
        Use("GoodsBtn", ("GoodsIdInput", "20001"), ("GoodsNumInput", "3"));
        // Level 15 lies between the cases, so 25 tests a move up, and 4 and 1 test a move down.
        Use("HosterBtn", ("HosterInput", "15"));
        (game.Player.modeId, game.Player.currentExp, game.Player.gold) = (1002, 9, 777);
        Use("SeckillBtn");

        Assert.Equal("设置成功", Use("HosterBtn", ("HosterInput", $"{level}")));
        // One tap had switched this on; setting the level must switch it off again.
        Assert.False(GMManager.Instance.GetSeckill());
        game.Restart(crash: true);

        var hero = game.Player;
        // Form and experience follow the new level while gold and items stay: asking for 4 turns
        // form 1002 back into 1001 and experience 9 into 0, but keeps the 777 gold.
        Assert.Equal((level, form, 0, 777, 1), (hero.level, hero.modeId, hero.currentExp, hero.gold, hero.props.Count));
        Assert.Equal(TabMgr_Hero_GrowUpConfig.Instance[level].Experience, hero.needExp);
    }

    [Fact]
    public void The_lobby_shows_a_new_level_a_stronger_army_and_given_food_at_once()
    {
        Assert.Equal("升级成功", Use("LevelBtn"));
        Use("SoilderBtn", ("SoilderInput", "5"));
        Use("GoodsBtn", ("GoodsIdInput", "20001"), ("GoodsNumInput", "3"));
        game.TapThrough("GMPanel/CloseBtn");
        // The angle brackets are the ends of the markup around the number, so 120 would not match
        // inside 1200.
        Assert.Contains($">{MainPanelLevelInfoItem.GetCurFighting()}<", game.Read("CurFightingNum"));

        game.TapThrough("HeroTab");
        Assert.Equal(("2", "3"), (game.Read("LevelNum"), game.Read("PropView/Num")));
        Assert.True(game.Shows("HeroMessage/HeroShowPoint"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_unlocks_and_the_languages_take_effect_and_play_goes_on(bool inBattle)
    {
        if (inBattle)
            OpenInBattle();
        Use("OpenFloorBtn");
        Assert.False(StageManager.Instance.StageIndexLock(1));
        Use("OpenChapterBtn");
        Assert.Equal(1, StageManager.Instance.Chapter.Index);
        Use("ChineseLanguage");
        Assert.Equal(Language.ChineseSimplified, LanguageManager.Instance.currentLanguage);
        Use("EnglishLanguage");
        // The GM's own lines read the same in every language.
        Assert.Equal((Language.English, "成功添加1000金币"), (LanguageManager.Instance.currentLanguage, Use("MoneyBtn")));

        game.TapThrough("GMPanel/CloseBtn");
        if (inBattle)
        {
            // Leaves the battle through its own windows, to show that the GM's changes have not
            // blocked the normal way out.
            game.TapThrough("SetBtn", "return_btn");
            game.AwaitLobby();
            game.Wait(0.5f);
        }
        Assert.Contains(Texts.Get(TabMgr_Level_StageConfig.Instance[2].stageNameLan), game.VisibleTexts);
        game.TapThrough("btnStart");
        game.Until(ConStr.BATTLEPANEL);
    }

    [Fact]
    public void In_a_battle_the_hero_can_be_deadly_take_the_key_and_skip_a_floor()
    {
        // Switched on in the lobby, before the battle's hero exists, so the hero must pick it up
        // when the stage starts.
        Use("SeckillBtn");
        OpenInBattle();
        Assert.Equal(999999, game.Hero.property.curProperty.P_Def);

        Assert.Equal("主界面未打开，升级失败", Use("LevelBtn"));
        Assert.Equal("主界面未打开，操作失败", Use("HosterBtn", ("HosterInput", "5")));
        Use("GetKeyBtn");
        Assert.Equal(1, RewardManager.Instance.GetReward(PropId.Key)?.num);
        // Noted before the tap, since the skip is recognised only by the scene id becoming
        // different.
        var floor = StageManager.Instance.GetCurSceneId();
        // A plain Tap, because this button closes the panel and Use would then look for a LogText
        // that is gone.
        game.Tap("ToNextFloorBtn");
        Assert.False(game.IsOpen(ConStr.GMPANEL));
        game.Until(() => StageManager.Instance.GetCurSceneId() != floor, "the next floor");
    }

    void Open()
    {
        game.PlayUntilTappable("GMButton");
        game.TapThrough("GMButton");
    }

    void OpenInBattle()
    {
        game.EnterBattle();
        Open();
    }

    void Retype(string field, string text)
    {
        game.Tap(field);
        game.Strike(Key.End);
        // The length is read once, before the first Backspace shortens the text. With End pressed
        // first, a field holding "100" takes three strokes to empty.
        for (var left = game.Find(field).Require<InputField>().Value.Length; left > 0; left--)
            game.Strike(Key.Backspace);
        game.Type(text);
    }

    /// <summary>Fills in fields, taps a button and returns the outcome line.</summary>
    string Use(string button, params (string Name, string Text)[] fields)
    {
        foreach (var (name, text) in fields)
            Retype(name, text);
        game.Tap($"GMPanel/{button}");
        return game.Find("LogText").Require<Text>().Value;
    }
}
