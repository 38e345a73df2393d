/*
 * Checks the lobby's chapter pages: choosing and starting a level, the locks, the trail of levels,
 * the power label and the bestiary. Reached writes chapter, stage and stamina into the store
 * before the lobby starts, because the pages take their first state from it. A test then taps or
 * swipes and reads the labels, with LevelName giving the text expected for a level id. Some tests
 * change config rows or player data in place and then make the page show them by a tap or a
 * broadcast.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public sealed class ChapterPageTests
{
    static TestGame Reached(int chapter, int stage, float stamina = 100)
    {
        var game = TestGame.InLobby(store =>
        {
            store.SetInt(StageData.m_Chapter, chapter);
            store.SetInt(StageData.m_Stage, stage);
            store.SetFloat(VitalityManager.m_SaveValueKey, stamina);
        });
        game.Wait(0.2f);
        return game;
    }

    static string LevelName(int id) => "Stage " + TabMgr_Level_information.Instance[id].Level;

    [Fact]
    public void Ten_stamina_start_the_chosen_level_and_the_lobby_returns_to_the_furthest()
    {
        using var game = Reached(2, 202, stamina: 10);
        Assert.Equal(LevelName(202), game.Read("LevelNum_lan"));
        // With 201 and 202 reached, the first button to choose by belongs to 201, the level not
        // selected at the start.
        game.Tap("levelNumContent/Choose");
        Assert.Equal(LevelName(201), game.Read("LevelNum_lan"));

        // Chapters have pages of their own with buttons of the same name, so the one in view is
        // picked.
        game.Tap(game.InView("btnStart"));
        game.Until(ConStr.BATTLEPANEL);
        Assert.Equal(201, StageManager.Instance.Stage.CurrentInfo.stageId);
        // Starting costs 10, so exactly 10 is enough and leaves nothing.
        Assert.Equal(0, VitalityManager.Instance.Value);

        game.ReturnToLobby();
        game.Wait(0.2f);
        // The choice of 201 does not outlast the battle; the page goes back to 202.
        Assert.Equal(LevelName(202), game.Read("LevelNum_lan"));
        Assert.Equal("0/100", game.Read("Power/Num"));
    }

    [Fact]
    public void Too_little_stamina_opens_the_stamina_window_instead()
    {
        using var game = Reached(1, 101, stamina: 9.9f);
        // The label drops the fraction. Rounding would show 10, which looks like enough to start.
        Assert.Equal("9/100", game.Read("Power/Num"));
        game.Tap("btnStart");
        game.Wait(0.5f);
        Assert.True(game.IsOpen(ConStr.VITALITYPANEL));
        Assert.False(game.IsOpen(ConStr.LOADINGPANEL));
        // A refused start takes no stamina.
        Assert.Equal(9.9f, VitalityManager.Instance.Value);
    }

    [Fact]
    public void A_chapter_not_yet_reached_offers_only_locks()
    {
        using var game = Reached(1, 102);
        // One button each for 101 and 102, the levels reached so far.
        Assert.Equal(2, Sight.FindAll("levelNumContent/Choose").Count);
        Assert.False(game.Shows("leftbtn"));

        game.SwipeToNextChapter();
        // The page still names the chapter's first level, though it can be neither chosen nor
        // started.
        Assert.Equal(LevelName(201), game.Read("LevelNum_lan"));
        Assert.Equal(1, game.InView("currentNum").Require<ImageNum>().Num);
        Assert.True(game.Shows("Card/lock") && game.Shows("bgRoot/Cave") && game.Shows("leftbtn"));
        Assert.False(game.Shows("btnStart") || game.Shows("levelNumContent/Choose") || game.Shows("bgRoot/Forest"));
    }

    [Fact]
    public void The_trail_regains_its_rows_after_a_chapter_without_any()
    {
        using var game = Reached(1, 103);
        // The locked chapter is opened first on purpose: its trail has no rows, so chapter 1 must
        // get its rows back afterwards.
        game.SwipeToNextChapter();
        game.Tap("btnAllLevel");
        Assert.False(game.Shows("bgList/Row"));
        game.Tap("btnClose");

        // Dragging to the right brings back the previous chapter.
        game.Drag(new Vector2(100, 850), new Vector2(600, 850), 0.3f);
        game.Tap("btnAllLevel");
        // A row holds two medals, so three levels need two rows.
        Assert.Equal(2, Sight.FindAll("bgList/Row").Count);
        var medals = Sight.FindAll("levelList/Level");
        Assert.Equal(3, medals.Count);
        // The second row runs back from the right.
        Assert.Equal(medals[1].Position.X, medals[2].Position.X);
        Assert.True(medals[2].Position.Y < medals[1].Position.Y);
    }

    [Fact]
    public void The_trail_is_as_tall_as_its_rows_and_keeps_its_numbers_on_them()
    {
        using var game = Reached(2, 202);
        (Area Frame, List<Area> Rows) OpenTrail()
        {
            game.Tap("btnAllLevel");
            // The areas are measured in screen space, so the trail must have finished opening
            // first.
            game.Wait(0.5f);
            var rows = Sight.FindAll("bgList/Row").ConvertAll(row => row.Rect.ScreenArea());
            foreach (var medal in Sight.FindAll("levelList/Level"))
                Assert.Contains(rows, row => row.Contains(medal.Rect.ScreenArea().Center));
            var frame = game.Find("bgList").Parent!.Rect.ScreenArea();
            // The trail is closed again so that the next drag moves the chapters and not the open
            // window.
            game.Tap("btnClose");
            return (frame, rows);
        }

        var (oneRow, firstRows) = OpenTrail();
        game.Drag(new Vector2(100, 850), new Vector2(600, 850), 0.3f);
        var (twoRows, secondRows) = OpenTrail();

        Assert.Equal((1, 2), (firstRows.Count, secondRows.Count));
        var pitch = Math.Abs(secondRows[1].Center.Y - secondRows[0].Center.Y);
        // One row fewer takes exactly one pitch off the frame, the distance between the centres of
        // two rows.
        Assert.Equal(twoRows.Height - pitch, oneRow.Height, 0.5f);
        // The room under the last row is the same, however many rows there are.
        Assert.Equal(secondRows[1].Min.Y - twoRows.Min.Y, firstRows[0].Min.Y - oneRow.Min.Y, 0.5f);
    }

    [Fact]
    public void Training_updates_the_power_though_another_chapter_lacks_the_chosen_level()
    {
        // 103 is the third level of its chapter, and at least one other chapter has fewer than
        // three, so the refresh meets a page without the chosen place.
        using var game = Reached(1, 103);
        var before = MainPanelLevelInfoItem.GetCurFighting();
        game.Tap("ArmyTab");
        game.Tap("LevelUp");
        game.Tap("ChaptersTab");

        var power = MainPanelLevelInfoItem.GetCurFighting();
        Assert.NotEqual(before, power);
        // Red marks a power below what the chosen level recommends.
        Assert.Equal($"<color=red>{power}</color>", game.Read("CurFightingNum"));
        // The recommendation for 101 is set to exactly the hero's power, so the green below shows
        // that equal is enough.
        TabMgr_Level_information.Instance[101].RecomNum = int.Parse(power, System.Globalization.CultureInfo.InvariantCulture);
        game.Tap("levelNumContent/Choose");
        Assert.Equal($"<color=#61CC1A>{power}</color>", game.Read("CurFightingNum"));
    }

    [Theory]
    [InlineData(1234, "1234")]
    [InlineData(1235, "1236")]
    public void Half_a_point_of_power_rounds_to_the_even_number(int health, string shown)
    {
        using var game = Reached(1, 101);
        // Without arms the power comes from the hero's own values alone, and with no attack it
        // follows from health.
        DataManager.Instance.GetArmsInfo().Clear();
        var hero = game.Player.heroAttributeValue;
        (hero.hp, hero.attack, hero.attackSpeed, hero.critRate) = (health, 0, 1, 0);

        // The results fit a power of health plus one half: 1234.5 goes down to 1234 and 1235.5 up
        // to 1236. Rounding halves up would give 1235 for the first.
        Assert.Equal(shown, MainPanelLevelInfoItem.GetCurFighting());
    }

    [Fact]
    public void A_chapter_too_short_for_the_chosen_level_still_shows_its_first()
    {
        using var game = Reached(1, 103);
        // Index pairs each chapter with its place in the table, which is also the place of its
        // page under levelDetailContent.
        var shortest = TabMgr_Level_StageConfig.Instance.Dict.Values.Index().MinBy(chapter => chapter.Item.sceneId.Count);
        // The test means something only while the table has a chapter of one or two levels, since
        // 103 stands third in its own.
        Assert.True(shortest.Item.sceneId.Count < 3);
        var card = game.Find("levelDetailContent").GetChild(shortest.Index);
        Assert.Equal(LevelName(shortest.Item.sceneId[0]), CommonTool.FindBehaviour<Text>(card, "LevelNum_lan")!.Value);
    }

    [Fact]
    public void The_bestiary_shows_one_enemy_at_a_time()
    {
        using var game = Reached(1, 101);
        // Zeros are empty places and get no page, so three enemies remain: 5101, 5102 and 5103.
        TabMgr_Level_information.Instance[101].LocalInfor = [0, 5101, 0, 5102, 5103];
        EventCenter.Broadcast(EventDefine.RefreshLevelInfoItem, 0);
        // Refreshing twice in a row must not leave a second enemy standing under ShowPoint.
        EventCenter.Broadcast(EventDefine.RefreshLevelInfoItem, 0);
        game.Frames();
        game.Tap("EnemyMes_tog");
        Assert.Equal(1, game.Find("ShowPoint").ChildCount);
        Assert.Equal("Bramblet", game.Read("EnemyName_lan"));
        Assert.False(game.Shows("Left_btn"));

        // Pages count from zero, so this is the third and last one, where Right_btn goes away; one
        // step left is 5102.
        game.Tap("pageItemClone_2");
        Assert.False(game.Shows("Right_btn"));
        game.Tap("Left_btn");
        Assert.Equal("Sporecap", game.Read("EnemyName_lan"));
        Assert.Equal("Poison Cloud", game.Read("SkillName"));
    }

    [Fact]
    public void A_number_takes_as_many_digit_pictures_as_it_needs()
    {
        using var game = Reached(1, 101);
        var number = game.Find("allNum").Require<ImageNum>();
        // Evaluated anew at each call, so it sees the pictures as they are after the latest
        // number.
        IEnumerable<Sprite?> Shown() => number.Owner.GetAllInChildren<Image>().Select(image => image.Sprite);

        number.Num = 305;
        Assert.Equal("305".Select(digit => number.Atlas!.GetSprite($"num_{digit}")), Shown());
        // Going from three digits to one must also get rid of the two pictures left over.
        number.Num = 7;
        Assert.Equal([number.Atlas!.GetSprite("num_7")], Shown());
    }
}
