/*
 * Checks what the game writes to its key-value store and what it makes of that text when it starts
 * again. The base class keeps one in-memory Store for the whole test, so Launch or LaunchAndLoad
 * acts as a restart over the same data. Tests either play a little, restart and compare, or put
 * text of their own in the store before Init reads it. Most of them concern the player and army
 * records; the later ones cover skills, stage progress and settings, which have keys of their own.
 */
using System.Text.Json.Nodes;

namespace Tarnveil.Tests;

/// <summary>
/// Init is left to each test and not called in a constructor, because several must fill the Store
/// before the save is read.
/// </summary>
public sealed class SaveTests : DataTest
{
    const int Dewberry = 20001;
    const int ReedVest = 20003;
    const int Knife = 1002;

    [Fact]
    public void A_new_player_is_saved_in_the_stored_format()
    {
        Data.Init();
        Player.heroAttributeValue = new HeroAttributeValue(1, 2, 3, 4, 0.1f, 2);
        // Adding an item also writes the player to the store, so the attributes set just before it
        // are in the text read below.
        Give(Dewberry);

        var saved = Saved("Player");
        // Names are compared in the order they are written, so moving a member in the record fails
        // this as surely as renaming one.
        Assert.Equal(
            "modeId name gold diamond level star needExp currentExp heroAttributeValue skillsID unlockEveolveID talentsID bagNum "
            + "equipMentList EvolveLevel props",
            Members(saved));
        Assert.Contains("""{"hp":1,"attack":2,"defend":3,"attackSpeed":4,"critRate":0.1,"evasionRate":2}""", Store.GetString("Player"));
        Assert.Equal(
            "id num objId proptype quality iconPath modelPath name des isKey position totalNum equipLevel currentLevel",
            Members(saved["props"]![0]));
        Assert.Equal(
            """[{"id":1,"isLock":false,"unLockLevel":0,"data":null},{"id":2,"isLock":false,"unLockLevel":0,"data":null},null]""",
            saved["equipMentList"]!.ToJsonString());
        Assert.StartsWith("""[{"data":{"Level":1001,"Soldier_ID":1001,"Upgrade_CostID":""", Store.GetString("Arms"));
        Assert.Equal(
            (1001, 1, 1000, 1000, 100100), (Player.modeId, Player.level, Player.gold, Player.diamond, Player.unlockEveolveID.Single()));
    }

    [Fact]
    public void Every_member_of_the_player_record_reads_back_after_a_restart()
    {
        Data.Init();
        Give(Dewberry, count: 3);
        var vest = Give(ReedVest);
        Data.EquipMent(vest.position, vest);
        Data.SetHeroSkill(7);
        Player.talentsID.Add(4);
        Player.unlockEveolveID.Add(100200);
        (Player.EvolveLevel, Player.currentExp, Player.bagNum) = (2, 12, 80);
        // The members set directly above reach the store only with a call that saves, and this is
        // that call.
        Data.AddDiamond(5);
        string saved = Store.GetString("Player");

        LaunchAndLoad();
        // Writes the record again from what was read. Without this the comparison could be between
        // the old text and itself, and a member lost in reading would go unseen.
        Data.SavePlayer();

        Assert.Equal(saved, Store.GetString("Player"));
    }

    [Fact]
    public void Quitting_before_the_save_is_read_leaves_it_alone()
    {
        Data.Init();
        string saved = Store.GetString("Player");

        // Launch stops short of Init, so no player has been read when SavePlayer is called, and it
        // must not write an empty one over the save.
        Launch();
        Data.SavePlayer();

        Assert.Equal(saved, Store.GetString("Player"));
    }

    [Fact]
    public void Worn_equipment_is_still_the_bag_entry_after_a_restart_and_a_level_up()
    {
        Data.Init();
        var vest = Give(ReedVest);
        Data.EquipMent(vest.position, vest);

        LaunchAndLoad();
        Data.PlayerLevelUp();
        // The entry is fetched by its objId and raised to level 2, while the check below looks
        // through the equipment slot. Both must lead to one object, or the slot would still show
        // level 1. The cost of 50 leaves 950 of the 1000 gold.
        Data.EquipUpGrow(Data.GetEquip(vest.objId)!, cost: 50);

        Assert.Equal((2, 950), (Player.equipMentList[0]!.data!.currentLevel, Player.gold));
        // New object ids must carry on above those in the save, or two items could share one after
        // a restart.
        Assert.True(Give(Dewberry).objId > vest.objId);

        Data.UnEquipMent(0);
        LaunchAndLoad();
        Assert.Null(Player.equipMentList[0]!.data);
    }

    /// <summary>
    /// In turn: text cut short, a JSON null, a level that is too high, an unknown modeId, and a
    /// needExp of zero.
    /// </summary>
    [Theory]
    [InlineData("{\"gold\":")]
    [InlineData("null")]
    [InlineData("""{"modeId":1001,"level":999,"needExp":5}""")]
    [InlineData("""{"modeId":7,"level":1,"needExp":5}""")]
    [InlineData("""{"modeId":1001,"level":1,"needExp":0}""")]
    public void An_unplayable_save_is_set_aside_for_a_new_game(string text)
    {
        Store.SetString("Player", text);
        // This name is already taken, so the bad text must go under the next one, with a 2 added,
        // and leave the earlier copy as it was.
        Store.SetString("Player.unreadable", "an earlier one");

        Data.Init();

        Assert.Equal(1000, (int)Saved("Player")["gold"]!);
        Assert.Equal(("an earlier one", text), (Store.GetString("Player.unreadable"), Store.GetString("Player.unreadable2")));
    }

    [Fact]
    public void Small_damage_costs_only_the_damaged_part()
    {
        // Each fault here has a remedy of its own: null entries and items with the unknown id 404
        // are dropped, missing lists and slots are filled in, and the attributes are rebuilt from
        // the row for level 3. Gold and the four dewberries must survive.
        Store.SetString("Player", """
            {"modeId":1001,"level":3,"needExp":5,"gold":77,"talentsID":null,"heroAttributeValue":null,
             "equipMentList":[{"id":1,"data":{"id":404}}],"props":[null,{"id":404,"num":1},{"id":20001,"num":4,"objId":9}]}
            """);
        // Level holds the soldier and the level together, so 2005 is level 5 of soldier 1002. The
        // 7 does not fit soldier 1001, who goes back to level 1, as does the third, who has no
        // entry.
        Store.SetString(
            "Arms", """[null,{"data":null},{"data":{"Level":7,"Soldier_ID":1001}},{"data":{"Level":2005,"Soldier_ID":1002}}]""");

        Data.Init();

        Assert.Equal((77, 4, PropType.Food), (Player.gold, Player.props.Single().num, Player.props.Single().proptype));
        Assert.Null(Player.name);
        Assert.Equal(TabMgr_Hero_GrowUpConfig.Instance[3].HP, Player.heroAttributeValue.hp);
        Assert.Equal([100100], Player.unlockEveolveID);
        Assert.Empty(Player.skillsID.Concat(Player.talentsID));
        Assert.Equal([1, 2, null], Player.equipMentList.Select(slot => slot?.id));
        Assert.Null(Player.equipMentList[0]!.data);
        Assert.Equal([1, 5, 1], ArmyLevels());
    }

    [Fact]
    public void Army_levels_are_kept_and_stop_at_the_last()
    {
        // Unreadable army text must not stop Init; the army starts at level 1, and AddArm then
        // takes the second soldier to 2.
        Store.SetString("Arms", "not json");
        Data.Init();
        Data.AddArm(Knife);

        LaunchAndLoad();
        Assert.Equal([1, 2, 1], ArmyLevels());

        Data.SetSoilderLevel(100);
        // At level 100 there is nothing further to reach, so this must change nothing.
        Data.AddArm(Knife);
        LaunchAndLoad();
        Assert.Equal([100, 100, 100], ArmyLevels());
    }

    [Fact]
    public void Skill_records_keep_their_keys_and_set_aside_only_unreadable_text_and_impossible_levels()
    {
        // The id goes into the key and not into the text, and an object given just that id shows
        // the stored values.
        new SkillTreeItemInfoData { SkillId = 7, Status = 2, Equiped = 1, Level = 3 }.Serialization();
        new SkillSlotData { Index = 1, SkillId = 7 }.Serialization();
        // A level of -1 is impossible, so this record is set aside and reads as level 1. The
        // negative Status, Equiped and SkillId values below are kept as they are.
        Store.SetString("SKillInfo_8", """{"Level":-1}""");
        Store.SetString("SKillInfo_9", """{"Status":-2,"Equiped":-1,"Level":2}""");
        Store.SetString("SkillSlot_2", "{");
        Store.SetString("SkillSlot_3", """{"SkillId":-4}""");

        Assert.Equal("""{"Status":2,"Equiped":1,"Level":3}""", Store.GetString("SKillInfo_7"));
        Assert.Equal("""{"SkillId":7}""", Store.GetString("SkillSlot_1"));
        Assert.Equal((3, 1), (new SkillTreeItemInfoData { SkillId = 7 }.Level, new SkillTreeItemInfoData { SkillId = 8 }.Level));
        Assert.Equal((7, 0), (new SkillSlotData { Index = 1 }.SkillId, new SkillSlotData { Index = 2 }.SkillId));
        var odd = new SkillTreeItemInfoData { SkillId = 9 };
        Assert.Equal((-2, -1, 2, -4), (odd.Status, odd.Equiped, odd.Level, new SkillSlotData { Index = 3 }.SkillId));
        Assert.Equal(
            (true, false, false),
            (Store.HasKey("SKillInfo_8.unreadable"), Store.HasKey("SKillInfo_9.unreadable"), Store.HasKey("SkillSlot_3.unreadable")));
    }

    [Fact]
    public void Stage_progress_is_stored_from_the_held_record_and_not_from_a_working_copy()
    {
        var progress = new LocalDataSystem().PlayerStageData;
        progress.SetData(new StageData { CurrentChapterID = 1, CurrentStageID = 2, CurrentLevelID = 3 });
        // Create hands out a copy, so the 9 must not reach the store through Save; the stage stays
        // 2.
        progress.Create().CurrentStageID = 9;
        progress.Save();

        var read = new LocalDataSystem().PlayerStageData.Create();
        Assert.Equal((1, 2, 3), (read.CurrentChapterID, read.CurrentStageID, read.CurrentLevelID));
        Assert.Equal((1, 2, 3), (Store.GetInt("mChapter"), Store.GetInt("mStage"), Store.GetInt("mLevel")));
    }

    [Fact]
    public void The_preference_cache_and_the_settings_record_share_their_keys()
    {
        var cache = new SelfData();
        cache.LoadCacheData();
        Assert.Equal((1, true), (cache.mCurStageId, cache.mIsVibrate));

        cache.SetVibrate(false);
        cache.AddGold(7);
        cache.DecreaseGold(2);

        Assert.False(new LocalDataSystem().UserSettingData.Create().IsVibrate);
        // The fallback of 1 would show up if the key had not been written, so 0 proves that
        // SetVibrate stored it.
        Assert.Equal((0, 5), (Store.GetInt("m_Vibrate", 1), cache.GetData(DataType.Int, "mGold")));
    }

    [Fact]
    public void An_attribute_too_large_to_write_does_not_stop_the_saving()
    {
        // 1e99 is beyond the range of a float, and JSON has no number for infinity. Gold must
        // still be saved, going from 77 to 78.
        Store.SetString("Player", """{"modeId":1001,"level":1,"needExp":5,"gold":77,"heroAttributeValue":{"critRate":1e99}}""");
        Data.Init();

        Data.AddGold(1);

        Assert.Equal(78, (int)Saved("Player")["gold"]!);
    }

    /// <summary>
    /// Sorted by key, so that the expected lists can go by position.
    /// </summary>
    static IEnumerable<int> ArmyLevels() => Data.GetArmsInfo().OrderBy(arm => arm.Key).Select(arm => arm.Value.GetLevel());

    static string Members(JsonNode? record) => string.Join(' ', record!.AsObject().Select(member => member.Key));

    JsonNode Saved(string key) => JsonNode.Parse(Store.GetString(key))!;
}
