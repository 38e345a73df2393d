/*
 * Covers two windows that interrupt a run: the pause, with its sound switches and talent list, and
 * the interlude that carries the hero to another route. The pause tests write stored settings or
 * talents first and then read the window back. The interlude tests need ProvidePlanes, called once
 * the run exists, and follow the slide by time, since the move happens partway through it.
 */
using Tarnveil.BattleFramework;
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public sealed class PauseAndInterludeTests
{
    [Fact]
    public void The_pause_shows_and_saves_the_sound_switches_and_reads_a_damaged_one_as_on()
    {
        using var game = Proving.Run("");
        // Not a readable truth value, so it counts as on. Despite the key's name, a stored False
        // means that the sound is off, as the effects switch shows.
        game.Store.SetString(ConStr.MusicMute, "loud");
        game.Store.SetString(ConStr.SoundEffectMute, "False");

        game.Tap("SetBtn");
        Assert.True(game.Shows("Music_Toggle/On") && game.Shows("SoundEffect_Toggle/Off"));
        game.Tap("Music_Toggle");
        game.Tap("SoundEffect_Toggle");
        game.Tap("continue_btn");
        Assert.Equal((false, true), (Sounds.MusicOn, Sounds.EffectsOn));
        // The switches report their new state to the log, music before effects.
        Assert.Equal(["音乐：False", "音效：True"], game.Errors.TakeLast(2));

        game.Tap("SetBtn");
        Assert.True(game.Shows("Music_Toggle/Off") && game.Shows("SoundEffect_Toggle/On"));
        Assert.False(game.Shows("Music_Toggle/On") || game.Shows("SoundEffect_Toggle/Off"));
    }

    [Fact]
    public void The_pause_can_list_each_talent_once()
    {
        using var game = Proving.Run("");
        game.Player.talentsID.AddRange([1001, 1004]);
        game.Tap("SetBtn");
        var pause = UIManager.Instance.FindWndByName<PauseWindow>(ConStr.PAUSEPANEL)!;
        pause.InitTalent();
        // The repeated call must replace the cards, not add to them, both in the scene and in
        // obj_dic.
        pause.InitTalent();
        game.Frames(2);

        Assert.Equal([1001, 1004], pause.View.Root.Children.Select(card => card.Require<TalentItem_Pause>().cur_id));
        Assert.Equal([1001, 1004], pause.obj_dic.OrderBy(card => card.Key).Select(card => card.Value.Require<TalentItem_Pause>().cur_id));
    }

    [Fact]
    public void Each_fork_moves_the_hero_to_its_own_route_behind_the_mist()
    {
        using var game = Proving.Run("");
        ProvidePlanes();
        var inControl = true;
        // Anything but a single true argument counts as control being taken away.
        EventManager.Instance.RegisterEvent(EventDefine.SetDragJoy, pars => inControl = pars is [true]);

        foreach (var (route, node) in new[] { (Route.Talent, "talent_obj"), (Route.Story, "plot_obj") })
        {
            game.StandAt(20);
            UIManager.Instance.PopUpWnd(ConStr.INTERlUDEPANEL, true, $"{(int)route}");
            // The hero stands at 20 and the plane's player_point lies at -7, so a negative Z
            // proves the move.
            game.Until(() => game.Hero.Owner.Position.Z < 0, "the hero to be moved", seconds: 1.1f);
            Assert.False(inControl);
            var cover = game.Find("bg2/Cover").Rect.ScreenArea();
            // Two points far apart on one vertical line must be covered at the moment of the move,
            // or the jump would be visible.
            Assert.True(cover.Contains(new Vector2(360, 100)) && cover.Contains(new Vector2(360, 1260)));

            game.Wait(1.1f);
            Assert.True(inControl && game.Shows(node));
            Assert.Empty(Sight.FindAll("InterludePanel/Cover"));
        }
    }

    [Fact]
    public void An_interlude_that_is_played_again_in_mid_slide_starts_over_and_builds_one_plane()
    {
        using var game = Proving.Run("");
        ProvidePlanes();
        UIManager.Instance.PopUpWnd(ConStr.INTERlUDEPANEL, true, $"{(int)Route.Talent}");
        game.Wait(0.6f);

        UIManager.Instance.FindWndByName<InterludeWindow>(ConStr.INTERlUDEPANEL)!.Init();
        // The first slide would be 1.4 seconds old by now, and an undisturbed one moves the hero
        // within 1.1. An empty list shows that it was dropped.
        game.Wait(0.8f);
        Assert.Empty(ObjectManager.Instance.nodelist);

        // Now 1.2 seconds after the restart, the second slide has built its plane, exactly one.
        game.Wait(0.4f);
        Assert.Single(ObjectManager.Instance.nodelist);
    }

    static void ProvidePlanes()
    {
        Resources.Provide("GameRes/Prefabs/Plane_A/20000.yaml", """
            children:
              - {name: player_point, position: [0, 0, -7]}
              - {name: talent_point, position: [0, 0, 90]}
              - {name: plot_point, position: [0, 0, 90]}
            """);
        // Stages 1001 to 1003 all get the same route number, so the one plane above serves
        // whichever of them is used.
        foreach (var id in Enumerable.Range(1001, 3))
        {
            TabMgr_Hero_StageConfig.Instance.Put(new Tab_Hero_StageConfig { passId = id, routeNum = [0] });
        }
    }
}
