/*
 * Follows the game from launch to lobby, through the login and battle procedures and back, and
 * checks what is open, loaded and saved on the way. AtLaunch gives a game that has yet to load,
 * while InLobby gives one that has arrived. Services and stored settings are supplied when the
 * game is built, and frames or game time are then advanced by hand.
 */
namespace Tarnveil.Tests;

public class StartupTests
{
    [Fact]
    public void A_first_launch_reaches_the_lobby_behind_the_loading_bar_and_saves_a_player()
    {
        using var game = TestGame.AtLaunch();
        var shown = new List<int>();
        game.Until(() => game.IsOpen(ConStr.LOADINGPANEL), "the loading window");
        // The cap of 200 samples keeps a loading window that never closes from hanging the test.
        while (game.IsOpen(ConStr.LOADINGPANEL) && shown.Count < 200)
        {
            shown.Add(GameMapManager.LoadingProgress);
            game.Frames();
        }

        // The range yields 0 to 98, so the bar must show each of these and then jump to 100
        // without showing 99. Distinct drops the frames on which the value stood still.
        Assert.Equal([.. Enumerable.Range(0, 99), 100], shown.Distinct());
        Assert.True(game.IsOpen(ConStr.MAINPANEL));
        Assert.Equal("Main", Scene.Name);
        Assert.True(game.Store.HasKey("Player"));
        // The only complaint is the lobby's, about a new hero's empty belongings.
        Assert.All(game.Errors, error => Assert.Equal("--角色道具列表为空", error));
    }

    [Fact]
    public void Game_time_stands_still_until_the_login_succeeds()
    {
        var login = new Desktop.LocalLogin { DelayFrames = 200 };
        using var game = TestGame.InLobby(setUp: host => host.Provide<VORNSDK.ILoginKit>(login));
        var fired = false;
        Game.Time.CreateTimer(0.1f, () => fired = true);

        // The timer needs only 0.1 seconds of game time, so its silence shows that the clock
        // stands still while the login is pending. The login succeeds during the next 100 frames.
        game.Frames(30);
        Assert.False(fired);
        game.Frames(100);
        Assert.True(fired);
    }

    [Fact]
    public void Quitting_during_the_first_load_leaves_the_save_alone()
    {
        using var game = TestGame.AtLaunch();
        game.Store.SetString("Player", "an earlier save");
        game.Frames(5);

        // After five frames the player has not been loaded, so saving now would replace the stored
        // one.
        Runtime.Quit();

        Assert.Equal("an earlier save", game.Store.GetString("Player"));
    }

    [Fact]
    public void The_skill_key_does_nothing_without_a_hero()
    {
        using var game = TestGame.InLobby();

        game.Strike(Key.Q);

        Assert.Equal([ConStr.MAINPANEL], UIManager.Instance.GetOpenUI().Keys);
    }

    [Fact]
    public void The_procedures_switch_both_ways_and_a_battle_takes_its_tip_with_it()
    {
        using var game = TestGame.InLobby();
        // The game is in the lobby already, so asking for it again must not start a load.
        Game.Procedure.ChangProcedure(GameProcedureType.E_GAME_PROCEDURE_LOBBY);
        Assert.False(game.IsOpen(ConStr.LOADINGPANEL));

        game.EnterBattle();
        Assert.Equal("Battle", Scene.Name);
        Assert.True(game.IsOpen(ConStr.BATTLEPANEL));
        Assert.False(game.IsOpen(ConStr.MAINPANEL) || game.IsOpen(ConStr.LOADINGPANEL));

        UIManager.Instance.ShowTips("Mind the step");
        // A value other than zero is needed to show that leaving the battle resets it.
        DataManager.Instance.PlayerEvergy = 40;
        game.ReturnToLobby();
        Assert.Equal("Main", Scene.Name);
        Assert.Null(UIManager.Instance.CurrentTip);
        Assert.Equal(0, DataManager.Instance.PlayerEvergy);
    }

    [Fact]
    public void The_login_procedure_loads_its_scene_and_the_player_and_hands_over_to_the_lobby()
    {
        using var game = TestGame.InLobby();
        Resources.Provide("Scenes/Login.yaml", "name: Login");
        UIManager.Instance.CloseAllWnd();
        // Uses a procedure manager of its own, to which the login procedure hands over. The
        // current player is remembered in order to show that the login loads another.
        var (flow, login, before) = (new GameProcedureManager(), new GameProcedureLogin(), game.Player);
        login.Init(flow);

        login.OnEnter();
        game.Until(() => flow.GetActiveProcedure() is GameProcedureLobby, "the hand-over");

        Assert.Equal("Login", GameMapManager.Instance.CurrentMapName);
        Assert.NotSame(before, game.Player);
        game.AwaitLobby();
    }

    [Theory]
    [InlineData(1, 30)]
    [InlineData(0, 0)]
    public void A_device_with_a_motor_vibrates_if_the_setting_is_on(int setting, int milliseconds)
    {
        var motor = new Motor();
        // The setting goes into the store before the game starts, so it is there when the game
        // comes up.
        using var game = TestGame.InLobby(store => store.SetInt("m_Vibrate", setting), host => host.Provide<IVibrator>(motor));

        Game.Running.Vibrate();

        Assert.Equal(milliseconds, motor.Milliseconds);
    }

    [Fact]
    public void The_door_screen_fills_in_three_seconds_of_game_time_and_closes()
    {
        using var game = TestGame.InLobby();
        UIManager.Instance.PopUpWnd(ConStr.LoadingTemp, true, false);

        // Just past half of three seconds shows 50%. The next wait brings the total to 3.06
        // seconds, just past the end.
        game.Wait(1.51f);
        Assert.Contains("Loading：50%", game.VisibleTexts);
        game.Wait(1.55f);
        Assert.False(game.IsOpen(ConStr.LoadingTemp));
    }

    sealed class Motor : IVibrator
    {
        public long Milliseconds { get; private set; }

        /// <summary>
        /// Adds up the durations, so vibrating twice would show as 60 and not as 30.
        /// </summary>
        public void StartVibrator(int ms) => Milliseconds += ms;

        public void LoopStartVibrator(long[] msArray, int repeat) => Milliseconds += msArray.Sum();

        public void StopVibrator() => Milliseconds = 0;
    }
}
