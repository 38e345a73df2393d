using Tarnveil.BattleFramework;
using Tarnveil.Desktop;
using Tarnveil.Tools;

namespace Tarnveil.Tests;

/// <summary>The real game with no window, played through its <see cref="Driver"/>. Any exception that it logs fails the test.</summary>
public sealed class TestGame : Driver, IDisposable
{
    readonly Action<Host>? setUp;

    TestGame(Action<Host>? setUp, bool boot = true)
    {
        this.setUp = setUp;
        StepFrame = Step;
        Describe = GameDump.Describe;
        Launch(boot);
    }

    /// <summary>The save, which lasts across <see cref="Restart"/>.</summary>
    public KeyValueStore Store { get; } = KeyValueStore.InMemory();

    /// <summary>The date that the next launch is told.</summary>
    public DateTimeOffset LaunchDate { get; set; } = new(new DateTime(2031, 3, 10, 12, 0, 0, DateTimeKind.Local));

    public List<LogEntry> Logged { get; } = [];

    public IEnumerable<string> Errors => Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public PlayerData Player => DataManager.Instance.GetPlayerInfo();

    public Object_Hero Hero => PlayerManager.Existing?.hero ?? throw new InvalidOperationException("There is no hero outside a battle.");

    /// <summary>The engine, the stand-ins and the shipped tables, but no scene: for a part of the game on its own.</summary>
    /// <param name="setUp">Changes the host before each launch: its seed, language, settings or stand-ins.</param>
    public static TestGame Bare(Action<Host>? setUp = null)
    {
        var game = new TestGame(setUp, boot: false);
        TableManager.LoadTable(Resources.Load<BinaryAsset>(TableManager.BlobPath)!.Bytes);
        return game;
    }

    /// <summary>The first scene, before its first frame: <see cref="Store"/> can still be filled with an earlier save.</summary>
    public static TestGame AtLaunch(Action<Host>? setUp = null) => new(setUp);

    /// <param name="saved">Fills the store before the game reads it.</param>
    /// <param name="hints">Whether the novice guide's hints, which take control from the player, may appear.</param>
    public static TestGame InLobby(Action<KeyValueStore>? saved = null, Action<Host>? setUp = null, bool hints = false)
    {
        var game = AtLaunch(setUp);
        saved?.Invoke(game.Store);
        game.AwaitLobby();
        if (!hints)
        {
            MarkHintsSeen();
        }

        return game;
    }

    /// <param name="inLobby">Runs once the tables are loaded: the moment to change rows, provide a level or arm the player.</param>
    /// <inheritdoc cref="EnterBattle"/>
    public static TestGame InBattle(int chapter = 0, int stage = 0, Action<TestGame>? inLobby = null, bool hints = false)
    {
        var game = InLobby(hints: hints);
        inLobby?.Invoke(game);
        game.EnterBattle(chapter, stage);
        return game;
    }

    /// <summary>Starts a stage (both counted from 0), locked or not, and plays until the hero has control or a talent is on offer.</summary>
    public void EnterBattle(int chapter = 0, int stage = 0)
    {
        var inControl = false;
        EventManager.CallBack onControl = pars => inControl |= pars is [true];
        EventManager.Instance.RegisterEvent(EventDefine.SetDragJoy, onControl);
        Game.Procedure.ChangProcedure(GameProcedureType.E_GAME_PROCEDURE_BATTLE);
        StageManager.Instance.SetStageByindex(chapter, stage);
        Until(() => inControl || IsOpen(ConStr.TALENTPANEL), "the hero to reach the start point");
        EventManager.Instance.RemoveEvent(EventDefine.SetDragJoy, onControl);
    }

    /// <summary>Abandons the battle without going through its windows.</summary>
    public void ReturnToLobby()
    {
        UIManager.Instance.CloseAllWnd();
        Game.Procedure.ChangProcedure(GameProcedureType.E_GAME_PROCEDURE_LOBBY);
        AwaitLobby();
    }

    public void AwaitLobby() => Until(() => IsOpen(ConStr.MAINPANEL) && !IsOpen(ConStr.LOADINGPANEL), "the lobby");

    /// <summary>Quits, stays away for a while, and launches into the lobby over the same save.</summary>
    /// <param name="crash">End as a killed process would, with no chance to save.</param>
    public void Restart(TimeSpan away = default, bool crash = false)
    {
        if (!crash)
        {
            Runtime.Quit();
        }

        LaunchDate += TimeSpan.FromSeconds(Clock.RealTime) + away;
        Launch(boot: true);
        AwaitLobby();
    }

    public bool IsOpen(string window) => UIManager.Instance.IsOpen(window);

    /// <summary>Takes the logged exceptions out, for a test that expects them.</summary>
    public List<Exception> TakeExceptions()
    {
        List<Exception> exceptions = [.. Logged.Select(entry => entry.Exception).OfType<Exception>()];
        Logged.RemoveAll(entry => entry.Exception is not null);
        return exceptions;
    }

    public void Dispose()
    {
        Runtime.Stop();
        FailOnException();
    }

    static void MarkHintsSeen()
    {
        var guide = NoviceGuideManager.Instance;
        guide.InitData();
        foreach (var type in Enum.GetValues<NoiceGuideType>())
        {
            guide.SetTypeState(type, isShow: true);
        }

        guide.Dispose();
    }

    void Launch(bool boot)
    {
        var host = GameHost.Compose(new Host { Log = Logged.Add }.Provide(Store), () => LaunchDate);
        host.FirstScene = boot ? host.FirstScene : null;
        setUp?.Invoke(host);
        Runtime.Start(host);
    }

    void Step()
    {
        Runtime.Step();
        if (Log.ExceptionCount > 0)
        {
            FailOnException();
        }
    }

    void FailOnException()
    {
        if (TakeExceptions() is [var first, ..])
        {
            Assert.Fail($"The game threw: {first}");
        }
    }
}
