/*
 * Drives the skill buttons of the battle screen by taps and presses, and reads energy, cost and
 * cooldown back from the labels. WithSkills starts a run, fixes the skills' costs and hands them
 * to the hero; InFight builds on it, engages the monsters and stops energy from recovering.
 * SetEnergy comes after either of them, since it works on the hero of the game they return. Skill
 * rows and the button bar are reached through static instances, so a test that changes a row
 * refreshes the bar before it taps.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil.Tests;

public class SkillButtonTests
{
    const int Whirlwind = 1001;
    const int SunLance = 1002;

    [Fact]
    public void A_tap_casts_once_and_then_the_skill_cools_down_for_whole_seconds()
    {
        using var game = InFight(Whirlwind, SunLance);
        // The time is in milliseconds and its fraction is dropped: the label reads 2 at once and 1
        // after 1.1 s, and by 2.0 s it is gone and the skill casts again.
        TabMgr_Skill_BaseConfig.Instance[Whirlwind].CDTime = 2500;
        SkillExpend.Instance.RefreshSkills();
        SetEnergy(game, 12);
        Assert.True(game.Shows("SkillsExpendMsg"));

        game.Tap("SkillButton");
        Assert.Equal(("7", "2", null), (game.Label("SkillExpendNum"), game.Label("cdNum"), UIManager.Instance.CurrentTip));

        game.Wait(1.1f);
        // Seven energy would still pay the cost of 5, so this refusal comes from the cooldown
        // alone.
        game.Tap("SkillButton");
        Assert.Equal(("7", "1"), (game.Label("SkillExpendNum"), game.Label("cdNum")));
        Assert.Equal("That skill is not ready", UIManager.Instance.CurrentTip);

        game.Wait(0.9f);
        Assert.False(game.Shows("cdNum"));
        game.Tap("SkillButton");
        Assert.Equal("2", game.Label("SkillExpendNum"));

        game.KillEnemies();
        game.Until(() => !game.IsFighting, "the fight to end");
        Assert.True(game.BattleWindow.View.ExpendMes.ActiveSelf);
    }

    [Fact]
    public void A_talent_that_raises_the_cost_is_shown_and_must_be_paid()
    {
        using var game = InFight(PlayerManager.SummonSkillId);
        // 19 covers the plain cost of 10 but falls one short of the doubled 20.
        SetEnergy(game, 19);
        Assert.Equal(("10", false), (game.Label("Expend"), game.Shows("SkillButton/gray")));

        game.Take(TalentId.DoubleSummons);
        game.Tap("SkillButton");
        Assert.Equal(("20", true), (game.Label("Expend"), game.Shows("SkillButton/gray")));
        Assert.Equal(("Not enough energy", false), (UIManager.Instance.CurrentTip, game.Shows("cdNum")));

        SetEnergy(game, 20);
        Assert.False(game.Shows("SkillButton/gray"));
        game.Tap("SkillButton");
        Assert.Equal("0", game.Label("SkillExpendNum"));
    }

    [Fact]
    public void Between_fights_a_long_press_describes_the_skill_and_nothing_is_cast()
    {
        using var game = WithSkills(Whirlwind);
        SetEnergy(game, 20);
        game.Press(game.Find("SkillButton"));
        game.Wait(0.4f);
        Assert.DoesNotContain("Whirlwind", game.VisibleTexts);
        // The waits add up to 0.7 s, so the description has to open between 0.4 s and 0.7 s of
        // holding.
        game.Wait(0.3f);
        Assert.Contains("Whirlwind", game.VisibleTexts);

        game.Release();
        Assert.DoesNotContain("Whirlwind", game.VisibleTexts);
        Assert.Equal((20f, null, false), (game.Hero.SkillCost.Current, UIManager.Instance.CurrentTip, game.Shows("SkillExpendNum")));
    }

    [Fact]
    public void A_skill_learnt_while_the_screen_is_hidden_gets_a_working_button()
    {
        using var game = InFight(Whirlwind);
        UIManager.Instance.HideWnd(ConStr.BATTLEPANEL);
        game.Hero.skillMgr.AddSkill(SunLance);
        SkillExpend.Instance.RefreshSkills();
        Assert.Same(game.BattleWindow.View.SkillBar, SkillExpend.Instance);

        UIManager.Instance.ShowWnd(ConStr.BATTLEPANEL);
        SetEnergy(game, 6);
        // The index counts from zero, so this is the newly learnt skill. WithSkills did not set
        // its cost here; 6 falling to 1 rests on the table holding 5.
        game.Tap("SkillButton[1]");
        Assert.Equal(("1", null), (game.Label("SkillExpendNum"), UIManager.Instance.CurrentTip));
    }

    static TestGame WithSkills(params int[] skillIds)
    {
        var game = Proving.Run(Proving.Monsters(30));
        foreach (var id in skillIds)
        {
            // Fixed costs keep the arithmetic of the tests exact: 12 energy leaves 7 after one
            // cast and 2 after the next.
            TabMgr_Skill_BaseConfig.Instance[id].SkillExpend = id == PlayerManager.SummonSkillId ? 10 : 5;
            game.Hero.skillMgr.AddSkill(id);
            SkillExpend.Instance.RefreshSkills();
        }

        return game;
    }

    /// <summary>A fight that goes on and on, with the energy left to the test.</summary>
    static TestGame InFight(params int[] skillIds)
    {
        var game = WithSkills(skillIds);
        game.Engage(30);
        game.Hero.SkillCost.StopRecover();
        var enemy = game.Model.CampBObjs[0].property.curProperty;
        // Enough health that the hero's blows don't end the fight while a test waits out a
        // cooldown.
        enemy.HP = enemy.HPMax = 1e6f;
        return game;
    }

    static void SetEnergy(TestGame game, float energy)
    {
        game.Hero.SkillCost.Current = energy;
        // Spending zero leaves the amount as assigned; the frames after it let the labels and the
        // gray cover catch up before they are read.
        game.Hero.SkillCost.Cost(0);
        game.Frames();
    }
}
