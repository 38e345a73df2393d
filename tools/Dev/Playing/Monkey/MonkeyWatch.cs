using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>
/// Looks at every frame of a monkey's play for what a player must never meet: a game that takes control and offers no way on,
/// a purse below zero, or a run's loot handed over twice.
/// </summary>
public sealed class MonkeyWatch
{
    /// <summary>Game time without control and without a window to answer, after which the game counts as stuck.</summary>
    public const float StuckSeconds = 90;

    /// <summary>Windows that stay open under the others; they do not count as something to answer.</summary>
    static readonly string[] Backdrops = [ConStr.MAINPANEL, ConStr.BATTLEPANEL, ConStr.BattlePowerTips];

    readonly SortedSet<string> windowsReached = new(StringComparer.Ordinal);
    readonly SortedSet<string> placesReached = new(StringComparer.Ordinal);
    readonly List<string> faults = [];

    bool hasControl;
    float secondsWithoutWayOn;
    LootWatch? loot;
    string? levelSeen;

    public IReadOnlyCollection<string> WindowsReached => windowsReached;

    /// <summary>Levels entered, and shops, doors and bosses met.</summary>
    public IReadOnlyCollection<string> PlacesReached => placesReached;

    public IReadOnlyList<string> Faults => faults;

    public int Stuck { get; private set; }

    /// <summary>Set when the game has just been found stuck; the monkey then starts it again.</summary>
    public bool IsStuck { get; private set; }

    /// <summary>Follows a newly started game: control is off until the game hands it over.</summary>
    public void Begin()
    {
        hasControl = false;
        secondsWithoutWayOn = 0;
        loot = null;
        levelSeen = null;
        IsStuck = false;
        EventManager.Instance.RegisterEvent(EventDefine.SetDragJoy, pars => hasControl = pars is [true]);
    }

    public void Observe(Func<string> dump)
    {
        var open = UIManager.Instance.GetOpenUI();
        foreach (var name in open.Keys)
        {
            windowsReached.Add(name);
        }

        NotePlaces(open.Keys);
        CheckPurse();
        WatchLoot(open.Keys.Contains(ConStr.RESULTPANEL));
        WatchControl(open, dump);
    }

    void NotePlaces(IEnumerable<string> windows)
    {
        if (windows.Contains(ConStr.SHOPBUFFPANEL))
        {
            placesReached.Add("shop");
        }

        if (windows.Contains(ConStr.MAINPANEL))
        {
            levelSeen = null;
        }

        if (BattleManager.Current?.BattleModel?.IsBossEntering == true)
        {
            placesReached.Add("boss");
        }

        if (PlayerManager.Existing?.hero is { } hero && hero.IsAlive())
        {
            var level = StageManager.Instance.ReturnScene();
            placesReached.Add($"level {level}");
            // A new level without a visit to the lobby in between is one that the hero reached through a door.
            if (levelSeen is not null && levelSeen != level)
            {
                placesReached.Add("door");
            }

            levelSeen = level;
        }
    }

    void CheckPurse()
    {
        var data = DataManager.Instance;
        if (!data.IsLoaded)
        {
            return;
        }

        var player = data.GetPlayerInfo();
        (string Name, double Amount)[] purses =
        [
            ("gold", player.gold), ("diamonds", player.diamond), ("run gold", data.currentGold),
            ("shop gold", data.currentShopGold), ("stamina", VitalityManager.Instance.Value),
        ];
        foreach (var (name, amount) in purses.Where(purse => purse.Amount < 0))
        {
            Fault($"The {name} went below zero: {amount}");
        }
    }

    /// <summary>
    /// A run's gold is granted once as the result window is left, doubled after an advert. Anything beyond that,
    /// in the frames in which the window is open, was granted twice.
    /// </summary>
    void WatchLoot(bool resultOpen)
    {
        if (!resultOpen || !DataManager.Instance.IsLoaded)
        {
            loot = null;
            return;
        }

        var player = DataManager.Instance.GetPlayerInfo();
        loot ??= new LootWatch(player.gold, DataManager.Instance.currentGold);
        if (UIManager.Instance.FindWndByName<ResultWindow>(ConStr.RESULTPANEL) is { } result && result.View.ADBackBG.ActiveSelf)
        {
            loot.SawAdvert = true;
        }

        var most = (long)loot.RunGold * (loot.SawAdvert ? 2 : 1);
        if (!loot.Reported && player.gold - (long)loot.GoldBefore > most)
        {
            loot.Reported = true;
            Fault($"A run's gold was granted twice: {player.gold - loot.GoldBefore} for a run that earned {loot.RunGold}");
        }
    }

    void WatchControl(IReadOnlyDictionary<string, Window> open, Func<string> dump)
    {
        IsStuck = false;
        var inLobby = open.ContainsKey(ConStr.MAINPANEL) && !open.ContainsKey(ConStr.LOADINGPANEL);
        var inLevel = PlayerManager.Existing?.hero is { } hero && hero.IsAlive() && !hero.isDead() && hasControl;
        if (inLobby || inLevel || open.Any(pair => !Backdrops.Contains(pair.Key) && CanBeAnswered(pair.Value)))
        {
            secondsWithoutWayOn = 0;
            return;
        }

        secondsWithoutWayOn += Runtime.FrameTime;
        if (secondsWithoutWayOn >= StuckSeconds)
        {
            Stuck++;
            IsStuck = true;
            secondsWithoutWayOn = 0;
            Console.Error.WriteLine($"Stuck for {StuckSeconds} s in level {StageManager.Instance.ReturnScene()}: {dump()}");
        }
    }

    static bool CanBeAnswered(Window window) =>
        window.m_GameObject is { ActiveInHierarchy: true } screen
        && screen.GetAllInChildren<Control>().Any(control => Sight.WhyNotTappable(control.Owner) is null);

    void Fault(string what)
    {
        if (!faults.Contains(what))
        {
            faults.Add(what);
            Console.Error.WriteLine(what);
        }
    }

    sealed class LootWatch(int goldBefore, int runGold)
    {
        public int GoldBefore { get; } = goldBefore;
        public int RunGold { get; } = runGold;
        public bool SawAdvert { get; set; }
        public bool Reported { get; set; }
    }
}
