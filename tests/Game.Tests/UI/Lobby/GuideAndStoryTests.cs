/*
 * Plays through the beginner's hints and the story panel in a running test game. Each test starts
 * a game, opens a panel through a manager singleton, taps as a player would and checks what is
 * open afterwards. The hint tests begin with InFirstChapter, and the story tests turn the pages
 * with ReadThrough.
 */
namespace Tarnveil.Tests;

public sealed class GuideAndStoryTests
{
    static readonly Vector2 OnThePage = new(Screen.Width / 2f, 200f);

    static NoviceGuideManager Guide => NoviceGuideManager.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hint_comes_again_only_if_the_player_unticks_it(bool untick)
    {
        using var game = InFirstChapter();
        Guide.OpenGuidUI(NoiceGuideType.BossDes);
        if (untick)
            game.Tap("GuidPanel/Toggle");
        game.Tap("GuidPanel/Mask");
        Assert.False(game.IsOpen(ConStr.GuidPanel));

        // Initialising the guide anew makes the second opening depend on what the first one left
        // behind: the hint stays closed if the box was not touched and opens if it was unticked.
        Guide.Dispose();
        Guide.InitData();
        Guide.OpenGuidUI(NoiceGuideType.BossDes);
        Assert.Equal(untick, game.IsOpen(ConStr.GuidPanel));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("""{"BossDes":null}""")]
    [InlineData("""{"BossDes":{"id":77,"chapter":1,"type":6}}""")]
    public void A_damaged_guide_record_is_rebuilt_and_hints_keep_to_their_chapter(string saved)
    {
        using var game = InFirstChapter(store => store.SetString(NoviceGuideManager.savePath, saved));
        // The first chapter is (0, 0), so here the hint is out of place. The refused attempt must
        // not use it up, as it still has to open below.
        StageManager.Instance.SetStageByindex(1, 0);
        Guide.OpenGuidUI(NoiceGuideType.BossDes);
        Assert.False(game.IsOpen(ConStr.GuidPanel));

        StageManager.Instance.SetStageByindex(0, 0);
        Guide.OpenGuidUI(NoiceGuideType.BossDes);
        Assert.True(game.IsOpen(ConStr.GuidPanel));
    }

    [Fact]
    public void A_choice_plays_its_whole_ending_and_picks_the_next_scene_until_the_run_ends()
    {
        using var game = TestGame.InLobby();
        var scene = TabMgr_Plot_SkipConfig.Instance[1001];
        UIManager.Instance.PopUpWnd(ConStr.PLOTPANEL);
        ReadThrough(game, scene.plotText);
        // ReadThrough has already tapped past the last line, and the choice takes this one tap
        // more. The ending needs none: its own last tap closes the panel.
        game.Tap(OnThePage);
        game.Tap("select_two");
        ReadThrough(game, scene.endingText2);

        Assert.False(game.IsOpen(ConStr.PLOTPANEL));
        // The second choice pairs endingText2 with modeRadius1, so the two numbers differ.
        Assert.Equal(scene.modeRadius1, PlotDataManager.Instance.cur_index);
        PlotDataManager.Instance.Reset();
        Assert.Same(scene, PlotDataManager.Instance.GetCurSkipData());
    }

    [Fact]
    public void After_a_scene_without_a_choice_story_points_close_at_once()
    {
        using var game = TestGame.InLobby();
        // A Name of 0 marks a scene that offers no choice.
        var last = TabMgr_Plot_SkipConfig.Instance.Dict.Values.First(scene => scene.Name == 0);
        PlotDataManager.Instance.MoveIndex(last.ID);
        UIManager.Instance.PopUpWnd(ConStr.PLOTPANEL);
        ReadThrough(game, last.plotText);

        UIManager.Instance.PopUpWnd(ConStr.PLOTPANEL);
        Assert.False(game.IsOpen(ConStr.PLOTPANEL));
    }

    static TestGame InFirstChapter(Action<KeyValueStore>? saved = null)
    {
        var game = TestGame.InLobby(saved, hints: true);
        StageManager.Instance.SetStageByindex(0, 0);
        Guide.InitData();
        return game;
    }

    static void ReadThrough(TestGame game, List<int> lines)
    {
        // The numbers are keys into the plot table. Each line must be on screen before the tap
        // that turns to the next.
        foreach (var line in lines)
        {
            Assert.Contains(TabMgr_Plot_InfoConfig.Instance[line].Name, game.VisibleTexts);
            game.Tap(OnThePage);
        }
    }
}
