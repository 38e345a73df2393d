/*
 * Runs the stage manager over a small invented campaign of chapters, stages and levels, and checks
 * where it stands, what it saves and what it keeps locked. Campaign seeds the store with saved ids
 * and fills the level tables, so each test calls it before it touches Stages. Cursors then reads
 * the manager's present place and Saved the progress in the store; the two part when an earlier
 * stage is replayed.
 */
namespace Tarnveil.Tests;

public sealed class StageManagerTests
{
    static StageManager Stages => StageManager.Instance;

    /// <summary>
    /// Chapter, stage and level ids, in that order. The chapter's row also calls its id stageId.
    /// </summary>
    static (int, int, int) Cursors => (Stages.Chapter.CurrentInfo.stageId, Stages.Stage.CurrentInfo.stageId, Stages.curStage_small);

    [Fact]
    public void Moving_on_walks_levels_then_stages_then_chapters_and_stops_at_the_end()
    {
        using var game = Campaign();
        Assert.Equal((1, 11, 111), Cursors);
        Assert.Equal("L112", Stages.ReturnNextScene());
        Assert.True(Stages.StageIdLock(12));

        // The last place comes twice because a move from the final level changes neither the
        // cursors nor the save.
        foreach (var expected in ((int, int, int)[])[(1, 11, 112), (1, 12, 121), (2, 21, 211), (2, 21, 212), (2, 21, 212)])
        {
            Stages.MoveToNextLevel();
            Assert.Equal(expected, Cursors);
            Assert.Equal(expected, Saved(game));
        }

        Assert.Equal((2, 2, ""), (Stages.GetCurStage(), Stages.GetCurMaxStage(), Stages.ReturnNextScene()));
    }

    [Fact]
    public void Replaying_an_early_stage_keeps_the_later_ones_unlocked()
    {
        using var game = Campaign(2, 21, 212);
        Stages.SetStageByindex(0, 0);
        Stages.MoveToNextLevel();

        Assert.Equal((1, 11, 112), Cursors);
        Assert.Equal((2, 21, 212), Saved(game));
        Assert.False(Stages.StageIdLock(21) || Stages.ChapterIdLock(2));
    }

    /// <summary>
    /// In turn: an unknown chapter falls back to the very start, an unknown stage to the first of
    /// its saved chapter, and so does stage 21, which exists but belongs to chapter 2.
    /// </summary>
    [Theory]
    [InlineData(9, 99, 1, 11, 111)]
    [InlineData(2, 99, 2, 21, 211)]
    [InlineData(1, 21, 1, 11, 111)]
    public void A_saved_id_that_does_not_fit_is_forgotten(int savedChapter, int savedStage, int chapter, int stage, int level)
    {
        using var game = Campaign(savedChapter, savedStage);
        Assert.Equal((chapter, stage, level), Cursors);

        // The move overwrites the misfit ids, even a saved chapter 9 that is higher than the real
        // one.
        Stages.MoveToNextLevel();
        Assert.Equal((chapter, stage, level + 1), Saved(game));
    }

    [Fact]
    public void A_stage_opened_by_the_debug_window_is_the_one_that_is_played()
    {
        using var game = Campaign(1, 12, 121);
        // Stage 12 is the last of chapter 1, so the stage opened next is 21, in chapter 2.
        Stages.DebugOpenStage(1);
        Stages.SetStageByindex(1, 0);
        Assert.Equal((2, 21, 211), Cursors);

        Stages.DebugOpenStage(1);
        Stages.DebugOpenChapter(1);
        Assert.Equal(["没有下一关了", "没有下一章了"], game.Errors);
    }

    [Fact]
    public void Picking_a_chapter_or_a_stage_by_position_starts_at_its_first_level()
    {
        using var game = Campaign();

        // Positions count from 0, and picking does not ask for an unlocked stage: 12 is still
        // locked in a new campaign.
        Stages.SetStage(1);
        Assert.Equal((1, 12, 121), Cursors);

        Stages.SetChapter(1);
        Assert.Equal((2, 21, 211), Cursors);
        Assert.Equal((false, false, true), (Stages.StageIndexLock(0), Stages.LevelIndexLock(0), Stages.LevelIndexLock(1)));
    }

    static (int, int, int) Saved(TestGame game) =>
        (game.Store.GetInt("mChapter"), game.Store.GetInt("mStage"), game.Store.GetInt("mLevel"));

    /// <summary>Two chapters, of two stages and of one, with no screen that could mind the strange tables.</summary>
    static TestGame Campaign(int chapter = 0, int stage = 0, int level = 0)
    {
        var game = TestGame.AtLaunch(host =>
        {
            var store = host.Find<KeyValueStore>()!;
            store.SetInt("mChapter", chapter);
            store.SetInt("mStage", stage);
            store.SetInt("mLevel", level);
        });
        // In this table stageId holds a chapter and sceneId its stages; in the map table below
        // they hold a stage and its levels.
        TabMgr_Level_StageConfig.Instance.Put(new Tab_Level_StageConfig { stageId = 1, sceneId = [11, 12] });
        TabMgr_Level_StageConfig.Instance.Put(new Tab_Level_StageConfig { stageId = 2, sceneId = [21] });
        foreach (var levels in (List<int>[])[[111, 112], [121], [211, 212]])
        {
            // A level id is its stage id with one more digit, so 121 / 10 gives stage 12.
            TabMgr_Level_MapConfig.Instance.Put(new Tab_Level_MapConfig { stageId = levels[0] / 10, sceneId = levels });
            TabMgr_Level_SceneConfig.Instance.Put(
                [.. levels.Select(id => new Tab_Level_SceneConfig { sceneId = id, sceneRes = $"L{id}" })]);
        }

        return game;
    }
}
