/*
 * Checks how skills are drawn from a weighted pool and how the window that offers them opens,
 * takes a pick and closes. The tests that need a known offer put their own pool into the config
 * table under the id Pool, and a shrine refers to it by that id. The window opens either when the
 * hero walks into a shrine or when Q is struck. What was learnt is read from the hero's skillMgr
 * and from the buttons on screen.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public sealed class SkillPickTests
{
    const int Pool = 900;

    [Fact]
    public void A_draw_follows_the_weights_with_one_chance_more_for_the_first()
    {
        using var game = TestGame.Bare();
        // The list is filled once, so both checks below look at the same 5000 draws; a lazy query
        // would draw afresh for each.
        var draws = Enumerable.Range(0, 5000).Select(_ => SkillRandom.RandomSkillId([11, 12, 13], [1, 0, 3])).ToList();

        Assert.DoesNotContain(12, draws);
        // The first weight counts as 2 rather than 1, so 11 has 2 chances in 5, about 2000 of
        // 5000. Plain weights would give 1 in 4, about 1250, far outside the range.
        Assert.InRange(draws.Count(id => id == 11), 1850, 2150);
        Assert.Equal(0, SkillRandom.RandomSkillId([], []));
    }

    [Fact]
    public void Shrines_offer_only_unknown_skills_teach_one_each_and_stay_shut_when_none_is_left()
    {
        int[] shrines = [20, 40, 60, 80];
        using var game = Proving.Run(string.Concat(shrines.Select(z => Proving.PointAt(z, "SkillShop", $"pool: {Pool}"))));
        TabMgr_SkillRandomConfig.Instance.Put(new Tab_SkillRandomConfig
        {
            skillpoolId = Pool,
            skillIds = [1001, 1002, 1003],
            weight = [1, 1, 1],
            isRecommend = [0, 1, 0],
        });

        // Each shrine teaches one skill, so the next has one card fewer: 3, 2, 1, and none for the
        // fourth.
        foreach (var cardsLeft in new[] { 3, 2, 1 })
        {
            game.WalkNorthUntil(() => game.IsOpen(ConStr.SkillRandom), "a shrine");
            var cards = game.Find("skills").GetAllInChildren<SkillRandomItem>().ToList();
            // The mark goes by the card's place, not by its skill. The first card, unmarked, is
            // taken each time, so 1002 is the skill left for the third shrine, and there it stands
            // first without a mark.
            Assert.Equal(new[] { false, true, false }[..cardsLeft], cards.Select(card => card.Owner.Find("recommand")!.ActiveSelf));
            Assert.DoesNotContain(cards, card => game.Hero.skillMgr.Contains(card.Id));
            Assert.False(game.Shows("fx_ui_jnxz"));

            game.Tap(cards[0].Owner.FindDeep("desc")!.Rect.ScreenArea().Center);
            // A second tap while the window closes must teach nothing more. With one card left,
            // both taps land on the same card.
            game.Tap(cards[^1].Owner.FindDeep("icon")!);
            game.Until(() => !game.IsOpen(ConStr.SkillRandom), "the pick to close", seconds: 0.6f);
            Assert.True(game.Hero.skillMgr.Contains(cards[0].Id));
            // One button per skill learnt: 1 after the first shrine, then 2, then 3.
            Assert.Equal(4 - cardsLeft, Sight.FindAll("SkillButton").Count);
        }

        game.WalkNorthUntil(() => game.Hero.Owner.Position.Z > shrines[^1], "the hero to pass the last shrine");
        Assert.False(game.IsOpen(ConStr.SkillRandom));
        Assert.Null(Scene.FindOfType<SkillRandomTrigger>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_walk_held_on_into_a_pick_takes_no_card_where_it_is_let_go(bool atShrine)
    {
        using var game = Proving.Run(atShrine ? Proving.PointAt(20, "SkillShop", $"pool: {Pool}") : "");
        TabMgr_SkillRandomConfig.Instance.Put(new Tab_SkillRandomConfig
        {
            skillpoolId = Pool,
            skillIds = [1001, 1002, 1003],
            weight = [1, 1, 1],
            isRecommend = [0, 0, 0],
        });

        // The finger goes down here and stays down until Release, so one touch spans both the walk
        // and the open window.
        game.Press(new Vector2(360, 300));
        game.MoveTo(new Vector2(360, 400), seconds: 0.2f);
        if (!atShrine)
        {
            game.Strike(Key.Q);
        }

        game.Until(() => game.IsOpen(ConStr.SkillRandom), "the pick");
        game.MoveTo(game.Find("SkillRandom/icon").Rect.ScreenArea().Center, seconds: 0.3f);
        game.Release();
        // As long as a real pick is given to close, so a card taken by the release would show up
        // as a closed window.
        game.Wait(0.6f);
        Assert.True(game.IsOpen(ConStr.SkillRandom));
        Assert.Empty(game.Hero.skillMgr.Skills);

        game.Tap("SkillRandom/icon");
        game.Until(() => !game.IsOpen(ConStr.SkillRandom), "the pick to close", seconds: 0.6f);
        Assert.Single(game.Hero.skillMgr.Skills);
    }

    [Fact]
    public void A_pick_opened_during_the_pause_can_still_be_closed()
    {
        using var game = Proving.Run("");
        game.Tap("SetBtn");
        game.Strike(Key.Q);
        game.Tap("SkillRandom/icon");
        game.Wait(0.6f);

        // The closed pick is checked indirectly: the tap has to reach the pause window's button
        // and set the clock running again.
        game.Tap("continue_btn");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void Every_skill_fits_its_card_in_every_language()
    {
        using var game = Proving.Run("");
        game.Strike(Key.Q);
        var skills = TabMgr_SkillRandomConfig.Instance.Dict.Values.SelectMany(pool => pool.skillIds).Distinct().ToList();
        foreach (var language in Enum.GetValues<Language>())
        {
            LanguageManager.Instance.SetLanguage(language);
            foreach (var skill in skills)
            {
                // One card is refilled for each skill, with the mark on so that its text is
                // measured too.
                game.Find("skills/Card").Require<SkillRandomItem>().Set(skill, recommand: true);
                Assert.Empty(Sight.Faults(Sight.Texts(game.Find("skills"))));
            }
        }
    }
}
