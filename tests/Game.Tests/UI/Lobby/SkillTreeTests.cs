/*
 * Checks how skills are opened, raised, put into slots and stored. Some tests tap through the
 * skills page, while others call SkillTreeSystem directly or plant records in the store before the
 * game starts. Opening and raising spend the points of the one shared tree, so tests compare its
 * remaining points as well as each skill's status and level.
 */
namespace Tarnveil.Tests;

public sealed class SkillTreeTests
{
    const int Whirlwind = 1001;
    const int SunLance = 1002;
    const int Earthshaker = 1006;

    static SkillTreeSystem Tree => SkillTreeSystem.Instance;

    [Fact]
    public void A_skill_is_unlocked_by_raising_another_then_opened_and_slotted_and_all_survives_a_restart()
    {
        using var game = TestGame.InLobby();
        game.TapThrough("HeroTab", "SkillsTab");
        Assert.Equal(SkillTreeItemStatus.CantOpen, Skill(SunLance).Status);
        // Worked out before the taps, while Whirlwind is still at level 1, so it is the price of
        // the one raise made below.
        var cost = Skill(Whirlwind).UpgradeCosts!.Points + Skill(SunLance).OpenCosts.Points;

        game.SelectSkill(Whirlwind);
        game.Tap("SkillMessage/LevelUp");
        game.SelectSkill(SunLance);
        // The same button does two things: the first tap opens the skill, and the second offers it
        // to a slot, which the tap on Slot then fills.
        game.Tap("UnLockOrWell");
        game.Tap("UnLockOrWell");
        game.Wait(1f);
        game.Tap("HeroSkillSlots/Slot");
        game.Restart(crash: true);

        Assert.Equal((2, SkillTreeItemStatus.Opened), (Skill(Whirlwind).Level, Skill(SunLance).Status));
        Assert.Equal(SkillTreeSystem.StartingPoints - cost, Tree.Point);
        Assert.Equal([SunLance], HeroSkillSlotsInfo.Instance.GetSkills().Select(slot => slot.SkillId));
    }

    [Fact]
    public void A_slot_describes_its_skill_at_the_level_it_has_now()
    {
        using var game = TestGame.InLobby();
        game.TapThrough("HeroTab", "SkillsTab");
        game.SelectSkill(Whirlwind);
        // Whirlwind is already open, so one tap offers it to the slot. It is raised only after it
        // has been slotted, which is why the tip must say II and not I.
        game.TapThrough("UnLockOrWell", "HeroSkillSlots/Slot", "SkillsTab", "SkillMessage/LevelUp", "InformationTab");

        // The tip lasts only while the slot is held down, so it is read before the release.
        game.Press(game.Find("HeroSkillSlots/Slot"));
        Assert.Equal("Whirlwind II", game.Read("SkillTips/SkillName"));
        game.Release();
        Assert.False(game.Shows("SkillTips"));
    }

    [Fact]
    public void An_openable_skill_shows_its_icon_in_colour_and_the_top_level_keeps_its_next_level_label()
    {
        using var game = TestGame.InLobby();
        game.TapThrough("HeroTab", "SkillsTab");
        var openable = Button(Earthshaker);
        Assert.Equal(SkillTreeItemStatus.Openable, openable.Info.Status);
        var icon = openable.Owner.Find("itemBg/Icon")!;
        Assert.True(icon.ActiveInHierarchy);
        Assert.False(icon.Require<Image>().Grey);
        Assert.False(openable.Owner.Find("Well")!.ActiveSelf);

        game.SelectSkill(Whirlwind);
        game.Tap("SkillMessage/LevelUp");
        // The second raise reaches level 3, the top. The label for the next level stays, with an
        // empty description under it.
        game.Tap("SkillMessage/LevelUp");
        Assert.Equal((3, "3"), (Skill(Whirlwind).Level, Button(Whirlwind).Owner.FindDeep("Rank")!.Require<Text>().Value));
        Assert.True(game.Shows("SkillMessage/NextLevel"));
        Assert.Equal("", game.Read("NextSkillDes"));
    }

    /// <summary>
    /// The condition names a level that must lie behind the player. If the current scene is 5, then
    /// 4 is met and 5 is not.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void A_skill_can_wait_until_a_level_has_been_passed(int offset, bool met)
    {
        using var game = TestGame.InLobby();
        var row = new Tab_Skill_TreeConfig
        {
            OpenableType = [(int)SkillTreeOpenConditionType.Level],
            OpenableValue = [$"{StageManager.Instance.Level.CurrentInfo.sceneId + offset}"],
        };
        Assert.Equal(met, new SkillTreeOpenableCondition(row).Triggered());
    }

    [Fact]
    public void Nothing_is_opened_or_raised_without_the_points()
    {
        using var game = TestGame.InLobby();
        // One point pays for neither, so both calls must leave status, level and points as they
        // were.
        Tree.Point = 1;
        Skill(Earthshaker).Open();
        Skill(Whirlwind).Upgrade();

        Assert.Equal((SkillTreeItemStatus.Openable, 1, 1), (Skill(Earthshaker).Status, Skill(Whirlwind).Level, Tree.Point));
    }

    /// <summary>
    /// The pairs cover text that is not valid JSON, levels beyond either end of the range, and
    /// slots that name no known skill.
    /// </summary>
    [Theory]
    [InlineData("{", "[")]
    [InlineData("""{"Status":1,"Level":99}""", """{"SkillId":777}""")]
    [InlineData("""{"Status":1,"Level":-1}""", """{"SkillId":-3}""")]
    public void Damaged_records_count_as_absent(string skill, string slot)
    {
        using var game = TestGame.InLobby(store =>
        {
            store.SetString($"SKillInfo_{Earthshaker}", skill);
            store.SetString("SkillSlot_1", slot);
        });

        // Earthshaker is back to its state in a new game, and the discarded record has cost no
        // points.
        Assert.Equal((SkillTreeItemStatus.Openable, SkillTreeSystem.StartingPoints), (Skill(Earthshaker).Status, Tree.Point));
        Assert.Empty(HeroSkillSlotsInfo.Instance.GetSkills());
    }

    /// <summary>
    /// The id must belong to the tree, as the null check is waived here.
    /// </summary>
    static SkillTreeItemInfo Skill(int id) => Tree.GetSkillItemInfo(id)!;

    /// <summary>
    /// Finds the widget rather than the data, so the skills page must exist and hold the skill
    /// exactly once.
    /// </summary>
    static SkillTreeItem Button(int id) => Scene.FindAllOfType<SkillTreeItem>().Single(item => item.Info.Config.ID == id);
}
