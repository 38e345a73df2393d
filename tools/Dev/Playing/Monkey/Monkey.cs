using System.Globalization;
using Tarnveil.BattleFramework;
using Tarnveil.Desktop;

namespace Tarnveil.Tools;

/// <summary>
/// A restless player: it taps, drags, types, waits, gives up and starts the game again at random, and in between lets the
/// <see cref="Bot"/> play in earnest for a while, so that it also gets as far as shops, doors and bosses.
/// </summary>
public sealed class Monkey
{
    const int ShortestStretch = 300;
    const int LongestStretch = 4_000;
    const int LongestPause = 900;
    const int LongestGlance = 30;
    const int LongestWander = 40;
    const float LongestDrag = 1.5f;
    const float LongestSteer = 4;
    const int FramesToLobby = 3_000;
    const int FramesToPause = 60;

    static readonly Vector2 Canvas = new(720, 1280);
    static readonly Vector2 StickSpot = new(360, 420);
    static readonly string[] Scribbles = ["hello", "ทดสอบ ภาษาไทย", "İstanbul ığüş", "Straße 1,5", "🙂🙂", "<b>{0}</b>", "  "];
    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly Random random;
    readonly Driver driver;
    readonly Action? present;
    readonly string? saveFile;
    readonly HashSet<string> reported = [];
    KeyValueStore? store;
    Bot bot = null!;

    /// <param name="present">Draws a frame, for a monkey watched in a window.</param>
    /// <param name="saveFile">Plays every life on this save file rather than on saves in memory.</param>
    public Monkey(int seed, Action? present = null, string? saveFile = null)
    {
        random = new Random(seed);
        this.present = present;
        this.saveFile = saveFile;
        driver = new Driver { Describe = GameDump.Describe, StepFrame = Step };
    }

    enum Save { Same, New, Advanced }

    enum Move { Play, TapButton, DoubleTap, Wander, TapAnywhere, Drag, Steer, Type, Strike, Pause, GiveUp, Restart, Crash }

    public MonkeyWatch Watch { get; } = new();

    public int Frames { get; private set; }

    public int Exceptions { get; private set; }

    /// <summary>How many times the game was started, over a new, an advanced or the same save.</summary>
    public int Lives { get; private set; }

    /// <summary>Plays for that many frames in all, over as many lives as it takes.</summary>
    public void Play(int frames)
    {
        try
        {
            Launch(Save.New);
            while (Frames < frames)
            {
                var stuckBefore = Watch.Stuck;
                MakeMove(frames);
                if (Watch.Stuck > stuckBefore)
                {
                    Relaunch(quit: false, Save.Same);
                }
            }

            Runtime.Quit();
        }
        finally
        {
            End();
        }
    }

    /// <summary>Plays in earnest from a new save until a fight starts. False if the frames ran out first.</summary>
    /// <param name="then">Looks at the game where it stopped, before it ends.</param>
    public bool PlayIntoFight(int frames, Action? then = null)
    {
        try
        {
            Launch(Save.New);
            var isFighting = bot.PlayUntil(() => DataManager.Instance.IsLoaded && DataManager.Instance.IsFighting, frames);
            then?.Invoke();
            Runtime.Quit();
            return isFighting;
        }
        finally
        {
            End();
        }
    }

    void End()
    {
        Runtime.Stop();
        store?.Dispose();
        store = null;
    }

    void Step()
    {
        Runtime.Step();
        present?.Invoke();
        Frames++;
        Watch.Observe(driver.Dump);
    }

    void MakeMove(int frames)
    {
        try
        {
            var move = Pick();
            switch (move)
            {
                case Move.Play:
                    var stuckBefore = Watch.Stuck;
                    var until = Math.Min(frames, Frames + random.Next(ShortestStretch, LongestStretch));
                    bot.PlayUntil(() => Frames >= until || Watch.Stuck > stuckBefore, LongestStretch);
                    break;
                case Move.TapButton or Move.DoubleTap:
                    TapAnyButton(twice: move == Move.DoubleTap);
                    break;
                case Move.Wander:
                    // A long look round whatever screen is up, button after button: the lobby's pages are deep.
                    for (var taps = random.Next(LongestWander); taps > 0; taps--)
                    {
                        TapAnyButton(twice: false);
                    }

                    break;
                case Move.TapAnywhere:
                    driver.Tap(AnyPoint());
                    Glance();
                    break;
                case Move.Drag:
                    driver.Drag(AnyPoint(), AnyPoint(), (float)random.NextDouble() * LongestDrag);
                    Glance();
                    break;
                case Move.Steer:
                    Steer();
                    break;
                case Move.Type:
                    driver.Type(Scribbles[random.Next(Scribbles.Length)]);
                    break;
                case Move.Strike:
                    driver.Strike(Keys[random.Next(Keys.Length)]);
                    break;
                case Move.Pause:
                    driver.Frames(random.Next(1, LongestPause));
                    break;
                case Move.GiveUp:
                    GiveUp();
                    break;
                case Move.Restart or Move.Crash:
                    Relaunch(quit: move == Move.Restart, (Save)random.Next(3));
                    break;
            }
        }
        catch (DriverException)
        {
            // What it reached for went away under its finger; a person would just try something else.
            Input.Feed.SetPointerHeld(false);
        }
    }

    Move Pick()
    {
        (Move Move, int Weight)[] moves =
        [
            (Move.Play, 30), (Move.TapButton, 22), (Move.DoubleTap, 4), (Move.Wander, 4), (Move.TapAnywhere, 8), (Move.Drag, 6), (Move.Steer, 8), (Move.Type, 2),
            (Move.Strike, 3), (Move.Pause, 6), (Move.GiveUp, 2), (Move.Restart, 1), (Move.Crash, 1),
        ];
        var roll = random.Next(moves.Sum(move => move.Weight));
        foreach (var (move, weight) in moves)
        {
            if ((roll -= weight) < 0)
            {
                return move;
            }
        }

        return Move.Pause;
    }

    Vector2 AnyPoint() => new((float)random.NextDouble() * Canvas.X, (float)random.NextDouble() * Canvas.Y);

    void Glance() => driver.Frames(random.Next(LongestGlance));

    /// <param name="twice">Taps it again in the very next frame, as an impatient finger does.</param>
    void TapAnyButton(bool twice)
    {
        List<SceneObject> buttons =
        [
            .. UIManager.Instance.GetOpenUI().Values
                .Select(window => window.m_GameObject)
                .OfType<SceneObject>()
                .SelectMany(screen => screen.GetAllInChildren<Control>())
                .Select(control => control.Owner)
                .Where(button => Sight.WhyNotTappable(button) is null),
        ];
        if (buttons.Count == 0)
        {
            driver.Tap(AnyPoint());
        }
        else
        {
            var button = buttons[random.Next(buttons.Count)];
            driver.Tap(button);
            if (twice && button.ActiveInHierarchy)
            {
                driver.Tap(button.Rect.ScreenArea().Center);
            }
        }

        Glance();
    }

    void Steer()
    {
        var angle = random.NextDouble() * Math.Tau;
        driver.Press(StickSpot);
        driver.MoveTo(StickSpot + (new Vector2((float)Math.Cos(angle), (float)Math.Sin(angle)) * 80), 0.2f);
        driver.Wait((float)random.NextDouble() * LongestSteer);
        driver.Release();
    }

    void GiveUp()
    {
        if (!TapIfThere("SetBtn"))
        {
            return;
        }

        driver.Frames(FramesToPause);
        TapIfThere("return_btn");
    }

    bool TapIfThere(string name)
    {
        if (Sight.FindAll(name).Find(widget => Sight.WhyNotTappable(widget) is null) is not { } widget)
        {
            return false;
        }

        driver.Tap(widget);
        return true;
    }

    void Relaunch(bool quit, Save save)
    {
        if (quit)
        {
            Runtime.Quit();
        }

        Launch(save);
    }

    void Launch(Save save)
    {
        if (store is null || (saveFile is null && save != Save.Same))
        {
            store?.Dispose();
            store = saveFile is null ? KeyValueStore.InMemory() : KeyValueStore.Open(saveFile);
        }

        Lives++;
        var today = RunCommand.FixedDate + TimeSpan.FromSeconds(Frames * Runtime.FrameTime);
        var host = new Host { Seed = random.Next(), Log = Report }.Provide(store);
        Runtime.Start(GameHost.Compose(host, () => today));
        Watch.Begin();
        bot = new Bot(driver);
        if (save == Save.Advanced && bot.PlayUntil(() => UIManager.Instance.IsOpen(ConStr.MAINPANEL), FramesToLobby))
        {
            Advance();
        }
    }

    /// <summary>Makes the save one of a player who has come a long way.</summary>
    void Advance()
    {
        var cheats = GMManager.Instance;
        cheats.PlayerLevelUp(random.Next(5, 60));
        cheats.SetSoilderLevel(random.Next(2, 50));
        cheats.AddGold(random.Next(1_000, 2_000_000));
        cheats.AddDiamond(random.Next(0, 5_000));
        cheats.AddVitality();
        for (var stages = random.Next(0, 8); stages > 0; stages--)
        {
            cheats.UnlockStage();
        }
    }

    void Report(LogEntry entry)
    {
        if (entry.Exception is not { } exception)
        {
            return;
        }

        Exceptions++;
        if (reported.Add(exception.Message))
        {
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Life {Lives}, frame {Frames}: {entry}"));
        }
    }
}
