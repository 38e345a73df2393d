using System.Globalization;
using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>
/// Measures what the pieces at the top of the battle screen hide on the walk: how long each thing that the hero walks toward
/// (a team, a group of sleepers, a chest, the key, the door, a shop) is on the screen but under an opaque piece, judged by where
/// its models and the label or badge over it are drawn, and which
/// fights start with a unit of either side off the screen or under a piece. Call <see cref="Observe"/> between the player's moves.
/// </summary>
public sealed class BandWatch
{
    /// <summary>A piece drawn fainter than this lets what lies beneath be seen.</summary>
    public const float Opaque = 0.5f;

    /// <summary>The hero walks toward a thing while he comes at least this much nearer to it between two looks.</summary>
    const float Closing = 0.05f;

    const float LookEvery = 0.1f;
    const float KeysEvery = 1f;

    const float Middle = ArmyInSight.Middle;

    /// <summary>The pieces that lie over the world; each path may stand for several widgets.</summary>
    static readonly string[] Pieces =
        ["SetBtn", "CrellIcon", "PassNum_lan", "StageNum_txt", "GoldPill", "KeyPill", "GameMap", "ArmsNum/Shield", "ArmsNum/Knife",
        "ArmsNum/Magic", "Talents/TalentItem"];

    readonly Dictionary<Behaviour, Watched> watched = [];
    readonly List<FightStart> fights = [];
    readonly List<Behaviour> things = [];
    readonly Dictionary<Model, Vector3[]> corners = [];
    SceneObject? level;
    float nextLook;
    float nextKeys;
    float lastLook;
    bool wasFighting;

    /// <summary>
    /// For each level walked, the thing ahead that stayed longest under an opaque piece at a stretch, for how long, and for how
    /// long in all.
    /// </summary>
    public IEnumerable<(string Level, string Thing, float Seconds, float Total)> LongestCovered =>
        watched.Values.GroupBy(seen => seen.Level)
            .Select(level => level.MaxBy(seen => (seen.Seconds, seen.Total))!)
            .Select(seen => (seen.Level, seen.Name, seen.Seconds, seen.Total));

    /// <summary>Every fight that started with a unit off the screen or under a piece, opaque or faded.</summary>
    public IReadOnlyList<FightStart> FightStarts => fights;

    public int FightsStarted { get; private set; }

    /// <summary>The levels walked, with the longest cover and the bad fight starts of each, one line for each level.</summary>
    public IEnumerable<string> Report(IEnumerable<string> levels) => levels.Select(name =>
    {
        var longest = LongestCovered.Where(entry => entry.Level == name).Select(entry => entry.Seconds > 0
            ? string.Create(CultureInfo.InvariantCulture, $"'{entry.Thing}' {entry.Seconds:0.0} s under an opaque piece ({entry.Total:0.0} s in all)")
            : "nothing under an opaque piece").FirstOrDefault("nothing under an opaque piece");
        var starts = fights.Where(fight => fight.Level == name).ToList();
        int bad = starts.Count(fight => fight.IsBad);
        var told = starts.Count == 0 ? "" : ": " + string.Join("; ", starts);
        return $"{name}: {longest}; {bad} fights start with a unit off the screen or under an opaque piece{told}";
    });

    public void Observe()
    {
        if (PlayerManager.Existing?.hero is not { } hero || !hero.IsAlive() || hero.isDead()
            || ObjectManager.Instance.sceneObj is not { } scene || Camera.Main is not { } camera)
        {
            return;
        }

        string name = StageManager.Instance.ReturnScene();
        if (scene != level)
        {
            level = scene;
            things.Clear();
            things.AddRange(scene.GetAllInChildren<Behaviour>().Where(IsAhead));
            nextKeys = Clock.Time + KeysEvery;
            lastLook = Clock.Time;
        }

        if (Clock.Time >= nextKeys)
        {
            nextKeys = Clock.Time + KeysEvery;
            things.AddRange(scene.GetAllInChildren<Reward>().Where(drop => drop.data is { isKey: true } && !things.Contains(drop)));
        }

        WatchFightStart(hero, camera, name);
        if (Clock.Time >= nextLook)
        {
            nextLook = Clock.Time + LookEvery;
            WatchCover(hero, camera, name, Clock.Time - lastLook);
            lastLook = Clock.Time;
        }
    }

    static bool IsAhead(Behaviour thing) =>
        thing is Point { PointType: PointType.Monsters } or PointCrells or TreasureBox or Door or BuffShop or SkillRandomTrigger;

    void WatchCover(Object_Hero hero, Camera camera, string name, float seconds)
    {
        if (DataManager.Instance.IsFighting || hero.isStartMove)
        {
            return;
        }

        List<Area>? covers = null;
        foreach (var thing in things)
        {
            if (!thing.IsAlive() || !thing.Owner.ActiveInHierarchy || WhereDrawn(camera, thing) is not { Count: > 0 } areas)
            {
                watched.GetValueOrDefault(thing)?.Stretch = 0;
                continue;
            }

            float distance = Vector2.Distance(thing.Owner.Position.XZ, hero.getPosition().XZ);
            if (!watched.TryGetValue(thing, out var seen))
            {
                watched[thing] = seen = new Watched(name, thing.Owner.Name, distance);
            }

            bool closing = distance < seen.Distance - Closing;
            seen.Distance = distance;
            covers ??= Covers(opaqueOnly: true);
            if (!areas.Exists(area => area.Overlaps(WholeScreen)) || !areas.Exists(area => covers.Exists(area.Overlaps)))
            {
                seen.Stretch = 0;
            }
            else if (closing)
            {
                // A look while the hero stands or turns away neither lengthens the stretch nor ends it.
                seen.Stretch += seconds;
                seen.Total += seconds;
                seen.Seconds = MathF.Max(seen.Seconds, seen.Stretch);
            }
        }
    }

    /// <summary>
    /// The areas of the screen that a thing is drawn in while the hero still has reason to walk to it, none once he has none:
    /// a team's units and the label over them, sleepers and the badge over them, or the models of anything else.
    /// </summary>
    List<Area> WhereDrawn(Camera camera, Behaviour thing)
    {
        List<Area> areas = [];
        switch (thing)
        {
            case Point team:
                if (!ObjectManager.Instance.enemyPoint.Contains(team))
                {
                    break;
                }

                // The team is drawn once the hero comes near enough for its units to be made, and its label with them.
                var units = team.Owner.GetAllInChildren<Object_Base>().Where(unit => unit.IsAlive() && !unit.isDead()).ToList();
                if (units.Count > 0)
                {
                    units.ForEach(unit => AddModels(camera, unit.Model, areas));
                    AddWidgets(team.Hud?.Owner, areas);
                }

                break;
            case PointCrells sleepers:
                if (sleepers.isCollect || LevelSurvey.HasLostToRival(sleepers))
                {
                    break;
                }

                var point = sleepers.Owner.Require<Point>();
                foreach (var unit in CrellManager.Instance.crells.Where(unit => unit.point == point && unit.IsAlive()))
                {
                    AddModels(camera, unit.Model, areas);
                }

                foreach (var badge in Sight.FindAll("CrellArmIcons").SelectMany(icons => icons.GetAllInChildren<CrellPointIconItem>()))
                {
                    if (badge.id == point.AwardId)
                    {
                        AddWidgets(badge.Owner, areas);
                    }
                }

                break;
            case ProximityTrigger { istrigger: false }:
                break;
            default:
                AddModels(camera, thing.Owner, areas);
                break;
        }

        return areas;
    }

    /// <summary>Where on the screen the models below an object are drawn, each from the corners of its own faces.</summary>
    void AddModels(Camera camera, SceneObject? owner, List<Area> areas)
    {
        foreach (var renderer in owner?.GetAllInChildren<ModelRenderer>() ?? [])
        {
            if (renderer is not { Enabled: true, Model: { } model } || renderer.Color.A <= 0 || renderer.Opacity <= 0)
            {
                continue;
            }

            if (!corners.TryGetValue(model, out var points))
            {
                points = [.. model.GetMeshes(0).SelectMany(mesh => mesh.Vertices).Select(vertex => vertex.Position).Distinct()];
                corners[model] = points;
            }

            var place = renderer.Owner.LocalToWorld;
            var seen = points.Select(point => camera.WorldToScreen(Vector3.Transform(point, place))).ToList();
            if (seen.Count > 0 && seen.TrueForAll(point => point.Z > 0))
            {
                areas.Add(Area.Between(seen.Select(point => point.XY).Aggregate(Vector2.Min), seen.Select(point => point.XY).Aggregate(Vector2.Max)));
            }
        }
    }

    /// <summary>Where the pictures and the letters of the widgets below an object are drawn, as far as they are shown.</summary>
    static void AddWidgets(SceneObject? owner, List<Area> areas)
    {
        foreach (var graphic in owner?.GetAllInChildren<Graphic>() ?? [])
        {
            if (graphic is { Enabled: true, Color.A: > 0 } && Sight.IsShown(graphic.Owner) && AlphaOf(graphic.Owner) > 0)
            {
                areas.Add(graphic is Text text ? text.InkArea : graphic.Rect.ScreenArea());
            }
        }
    }

    void WatchFightStart(Object_Hero hero, Camera camera, string name)
    {
        bool fighting = DataManager.Instance.IsFighting;
        if (fighting && !wasFighting)
        {
            FightsStarted++;
            var opaque = Covers(opaqueOnly: true);
            var faint = Covers(opaqueOnly: false);
            List<Object_Base> units =
            [
                hero,
                .. PlayerManager.Instance.crellGroup?.crells.Where(unit => unit.IsAlive()) ?? [],
                .. EnemyManager.Instance.enemys.Where(unit => unit.IsAlive()),
            ];
            var middles = units.Select(unit => unit.getPosition() + Vector3.Up * Middle).ToList();
            int ours = 1 + (PlayerManager.Instance.crellGroup?.crells.Count(unit => unit.IsAlive()) ?? 0);
            var start = new FightStart(
                name,
                EnemyManager.Instance.enemys.FirstOrDefault()?.Owner.Parent?.Name ?? "?",
                middles.Count(point => !IsOnScreen(camera, point)),
                middles.Count(point => IsOnScreen(camera, point) && IsUnder(camera, opaque, point)),
                middles.Count(point => IsOnScreen(camera, point) && !IsUnder(camera, opaque, point) && IsUnder(camera, faint, point)))
            {
                Unseen = [.. middles.Select((point, index) => (point, index)).Where(entry => !IsOnScreen(camera, entry.point))
                    .Select(entry => Where(camera, entry.point, isOurs: entry.index < ours, hero.getPosition()))],
            };
            if (start.OffScreen + start.UnderOpaque + start.UnderFaint > 0)
            {
                fights.Add(start);
            }
        }

        wasFighting = fighting;
    }

    /// <summary>The screen areas of the pieces shown, only of those drawn opaque or of all.</summary>
    internal static List<Area> Covers(bool opaqueOnly) =>
    [
        .. Pieces.SelectMany(Sight.FindAll)
            .Where(piece => Sight.IsShown(piece) && (!opaqueOnly || AlphaOf(piece) > Opaque))
            .Select(piece => piece.Rect.ScreenArea()),
    ];

    /// <summary>How strongly a widget is drawn, through the fades of the groups that hold it.</summary>
    public static float AlphaOf(SceneObject widget)
    {
        float alpha = 1;
        for (var node = widget; node != null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true } group)
            {
                alpha *= group.Alpha;
            }
        }

        return alpha;
    }

    /// <summary>Which side a unit off the screen is on, which edge it is beyond and how far it is from the hero.</summary>
    static string Where(Camera camera, Vector3 point, bool isOurs, Vector3 hero)
    {
        var seen = camera.WorldToScreen(point);
        string edge = seen.Z <= 0 ? "behind the camera"
            : seen.Y < 0 ? "below"
            : seen.Y >= Screen.Height ? "above"
            : seen.X < 0 ? "left" : "right";
        float away = Vector2.Distance(point.XZ, hero.XZ);
        return string.Create(CultureInfo.InvariantCulture, $"{(isOurs ? "ours" : "theirs")} {edge} {away:0}");
    }

    static readonly Area WholeScreen = new(0, 0, Screen.Width, Screen.Height);

    static bool IsUnder(Camera camera, List<Area> covers, Vector3 point) =>
        covers.Exists(cover => cover.Contains(camera.WorldToScreen(point).XY));

    static bool IsOnScreen(Camera camera, Vector3 point) =>
        camera.WorldToScreen(point) is var seen && seen.Z > 0 && new Area(0, 0, Screen.Width, Screen.Height).Contains(seen.XY);

    sealed class Watched(string level, string name, float distance)
    {
        public string Level { get; } = level;
        public string Name { get; } = name;
        public float Distance { get; set; } = distance;
        /// <summary>The longest stretch that the thing stayed under an opaque piece, and the stretch going on now.</summary>
        public float Seconds { get; set; }
        public float Stretch { get; set; }

        /// <summary>All the time that the thing was under an opaque piece, in as many stretches as it took.</summary>
        public float Total { get; set; }
    }

    /// <summary>A fight that started with units off the screen, under an opaque piece, or under one that had faded.</summary>
    public sealed record FightStart(string Level, string Team, int OffScreen, int UnderOpaque, int UnderFaint)
    {
        public bool IsBad => OffScreen + UnderOpaque > 0;

        /// <summary>For each unit off the screen: its side, the edge it is beyond, and its distance from the hero.</summary>
        public IReadOnlyList<string> Unseen { get; init; } = [];

        public override string ToString() =>
            $"'{Team}' with {OffScreen} units off the screen, {UnderOpaque} under an opaque piece, {UnderFaint} under a faded one{(Unseen.Count == 0 ? "" : $" ({string.Join(", ", Unseen)})")}";
    }
}
