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
    float? lastFightHealth;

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
        lastFightHealth = null;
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
        // A long fight takes control away too, but while blows still land the game is going somewhere.
        var fightHealth = FightHealth();
        var isFightGoingOn = fightHealth != lastFightHealth;
        lastFightHealth = fightHealth;
        if (inLobby || inLevel || isFightGoingOn || open.Any(pair => !Backdrops.Contains(pair.Key) && CanBeAnswered(pair.Value)))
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
            Console.Error.WriteLine($"Stuck for {StuckSeconds} s in level {StageManager.Instance.ReturnScene()}, {Fight()}: {dump()}");
        }
    }

    /// <summary>The health of everybody in the current fight; null outside one.</summary>
    static float? FightHealth() =>
        DataManager.Instance.IsLoaded && DataManager.Instance.IsFighting && BattleManager.Current?.BattleModel is { } model
            ? model.CampAObjs.Concat(model.CampBObjs).Where(unit => unit.IsAlive()).Sum(unit => unit.property.curProperty.HP)
            : null;

    /// <summary>Where the battle stands, for a report on a stuck game.</summary>
    static string Fight()
    {
        if (BattleManager.Current?.BattleModel is not { } model)
        {
            return "no battle";
        }

        static string Camp(List<Object_Base> camp)
        {
            var standing = camp.Where(unit => unit.IsAlive() && !unit.isDead()).ToList();
            var places = string.Join(' ', standing.Take(4).Select(unit => FormattableString.Invariant(
                $"{unit.Owner.Position.X:0},{unit.Owner.Position.Z:0}")));
            var health = standing.Sum(unit => unit.property.curProperty.HP);
            var states = string.Join(' ', standing.Take(4).Select(unit => $"{unit.CurrentBehavior}/{unit.actionMgr?.curActionState}"));
            return FormattableString.Invariant($"{standing.Count} standing with {health:0} health at [{places}] doing [{states}]");
        }

        return $"time scale {Clock.Scale}, fighting {DataManager.Instance.IsFighting}, boss entering {model.IsBossEntering}, "
            + $"decided {model.IsRunDecided}, ours {Camp(model.CampAObjs)}, theirs {Camp(model.CampBObjs)}";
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
