/*
 * Measures each level as a plan seen from above: how far its objects stand apart, how much room
 * they have and whether a route leads to them. FaultsOf first asks for a terrain, a start point
 * and two corners, and returns a single fault if one is lacking, because the rest is built on
 * them. It then makes one WalkGrid and one Layout, which the groups of checks share. RouteFaults
 * has to come last, since it blocks parts of that grid. Check runs this for each level and also
 * looks for the models that the themes name.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>Everything in a level stands where it can be walked to, and where it does not set off anything else.</summary>
public sealed class LayoutRules : IContentRules
{
    const string WebPath = "GameRes/Prefabs/BattleScenePrefab/Cobweb";

    /// <summary>The top of a unit's collider.</summary>
    const float BodyHeight = 1.3f;
    const float StartWalkRoom = 3;
    const float FightRoom = 8;
    const float ShopsApart = 10;

    /// <summary>The hero moves about in a fight, and must not stray into the next one.</summary>
    const float FightsApart = 2.4f * GameDefine.enemyRange;
    /// <summary>
    /// Half a range beyond the fight's own: an enemyRange of 10 would ask for 15 units.
    /// </summary>
    const float FightToOthers = 1.5f * GameDefine.enemyRange;

    /// <summary>Near enough to set off any point.</summary>
    const float Reach = 2;

    public void Check(ContentCheck check)
    {
        check.EachLevel(FaultsOf);
        foreach (string path in Resources.List<TerrainTheme>())
        {
            var theme = check.Load<TerrainTheme>(path);
            // Without a theme this list is empty, so the theme is not null where the loop below
            // uses it.
            var models = theme?.Scenery.SelectMany(rule => rule.Models).Concat(theme.Lights.Keys) ?? [];
            foreach (string name in models.Where(name => !Has(theme!, name)))
            {
                check.Report(path + TerrainTheme.Extension, 1, $"there is no model '{name}' in {theme!.Folder}");
            }
        }
    }

    public static IEnumerable<string> FaultsOf(SceneObject level)
    {
        // Walls of the plan are later compared with world positions of objects, which works only
        // while the root is not moved, turned or scaled.
        if (level.Get<Terrain>() is not { Theme: { } theme, Ground: var plan } || level.LocalToWorld != Matrix4x4.Identity)
        {
            return ["needs a Terrain with a theme on its root, which stays at the origin: that is its ground and its walls"];
        }

        var points = level.GetAllInChildren<Point>(true);
        if (points.Find(point => point.PointType == PointType.StartPoint)?.Owner.Position is not { } start)
        {
            return ["needs a start point"];
        }

        if (CornerOf(level, Tags.SceneMin) is not { } min || CornerOf(level, Tags.SceneMax) is not { } max)
        {
            return [$"needs objects tagged {Tags.SceneMin} and {Tags.SceneMax}"];
        }

        // The web is not part of the level, but RouteFaults lays it into the grid, so its collider
        // must pass the same test as the walls.
        var web = Resources.Peek<Template>(WebPath)!.Prototype.Require<BoxCollider>();
        var grid = new WalkGrid(level);
        var layout = new Layout(level, points, start);
        // The iterators do their work one after another as they are spread here, so this order
        // decides what state of the grid each of them sees.
        return
        [
            .. GroundFaults(plan, theme, min, max),
            .. level.GetAllInChildren<Collider>(true).Append(web).Where(wall => !wall.IsTrigger && !IsFullWall(wall))
                .Select(wall => $"'{wall.Owner.Name}' must be a box from below 0 to above {BodyHeight}"),
            .. StartFaults(layout, plan, grid),
            .. FightFaults(layout, grid),
            .. SpacingFaults(layout),
            .. RouteFaults(layout, grid, web),
        ];
    }

    static bool Has(TerrainTheme theme, string model) => Resources.Exists<Model>($"{theme.Folder}/{model}");

    static float Apart(SceneObject a, SceneObject b) => Vector2.Distance(a.Position.XZ, b.Position.XZ);

    /// <summary>
    /// Tests two opposite corners in world space. A box of height 2 centred at 0.9 reaches from
    /// -0.1 to 1.9 and passes; centred at 1 it begins at 0 and fails.
    /// </summary>
    static bool IsFullWall(Collider wall) =>
        wall is BoxCollider box && box.Owner.TransformPoint(box.Center - box.Size / 2).Y < 0
        && box.Owner.TransformPoint(box.Center + box.Size / 2).Y > BodyHeight;

    static Vector2? CornerOf(SceneObject level, string tag) =>
        level.SelfAndDescendants().FirstOrDefault(obj => obj.Tag == tag)?.Position.XZ;

    static IEnumerable<string> GroundFaults(TerrainPlan plan, TerrainTheme theme, Vector2 min, Vector2 max)
    {
        // Clamp leaves a point between the corners as it is, so a changed point lies outside the
        // map.
        if (plan.Walls.Any(wall => Vector2.Clamp(wall.From, min, max) != wall.From))
        {
            yield return "reaches past the corners of its map";
        }

        foreach (Landmark landmark in plan.Landmarks)
        {
            if (!Has(theme, landmark.Model))
            {
                yield return $"there is no landmark '{landmark.Model}' in {theme.Folder}";
            }
        }
    }

    static IEnumerable<string> StartFaults(Layout layout, TerrainPlan plan, WalkGrid grid)
    {
        if (layout.Start == Vector3.Zero || layout.Entry == Vector3.Zero)
        {
            yield return "the start walk may neither begin nor end at the origin";
        }

        // Takes a sample at each whole unit from the entry towards the start, with both ends: a
        // distance of 6 gives 7 samples. The Y of these flat points is the level's Z.
        var steps = Enumerable.Range(0, (int)GameDefine.startMoveDistance + 1).Select(step => layout.Entry.XZ + Vector2.UnitY * step);
        if (steps.Any(step => grid.RoomAt(step) < StartWalkRoom || plan.Survey(step).Wall > 0))
        {
            yield return "the start walk needs clear floor";
        }

        var triggers = layout.Fights.Select(fight => (fight, GameDefine.enemyRange))
            .Concat(layout.Stops.Select(stop => (stop, GameDefine.talentOrplot_Range)));
        foreach ((SceneObject obj, float range) in triggers)
        {
            // The distance is taken to the whole walk, so an object beside its middle counts like
            // one at its end. Standing exactly at the range is already a fault.
            if (Region.DistanceToSegment(obj.Position.XZ, layout.Entry.XZ, layout.Start.XZ) <= range)
            {
                yield return $"'{obj.Name}' must be more than {range} from the start walk";
            }
        }
    }

    static IEnumerable<string> FightFaults(Layout layout, WalkGrid grid)
    {
        foreach (SceneObject fight in layout.Fights)
        {
            if (grid.RoomAt(fight.Position.XZ) < FightRoom)
            {
                yield return $"'{fight.Name}' needs {FightRoom} units of open floor all round: nobody in a fight walks round obstacles";
            }

            // Each neighbour carries its own least distance, as other fights need more than stops
            // and traps. Two fights that are too close are both reported, once from each side.
            var neighbours = layout.Fights.Where(other => other != fight).Select(other => (other, FightsApart))
                .Concat(layout.Stops.Concat(layout.Traps).Select(other => (other, FightToOthers)));
            foreach ((SceneObject other, float least) in neighbours.Where(pair => Apart(fight, pair.other) < pair.Item2))
            {
                yield return $"'{fight.Name}' must be at least {least} from '{other.Name}'";
            }
        }
    }

    static IEnumerable<string> SpacingFaults(Layout layout)
    {
        var shops = layout.Of(PointType.BuffShop, PointType.SkillShop);
        // A shop is 0 away from itself, so it must be left out of its own comparison.
        if (shops.Exists(shop => shops.Exists(other => other != shop && Apart(shop, other) <= ShopsApart)))
        {
            yield return $"shops must be more than {ShopsApart} apart";
        }

        foreach (Point point in layout.Points)
        {
            // At twice the range the circles around two rivals just touch, so the player could
            // stand in reach of both: with a range of 3 they must be more than 6 apart.
            if (point.enemyOrCrell.SelectGroup.Exists(rival => Apart(point.Owner, rival) <= 2 * GameDefine.CollectGroupRange))
            {
                yield return $"'{point.Owner.Name}' is so near a rival that the player could not choose between them";
            }
        }

        // The distances are taken on the flat plan and would not show a raised or sunken object,
        // so height needs its own check.
        foreach (SceneObject obj in layout.Everything.Where(obj => obj.Position.Y != 0))
        {
            yield return $"'{obj.Name}' must stand at height 0";
        }
    }

    static IEnumerable<string> RouteFaults(Layout layout, WalkGrid grid, BoxCollider web)
    {
        // Any of the rivals may end up under a web, and the rest of the level must stay open.
        var rivals = layout.Points.Where(point => point.enemyOrCrell.SelectGroup.Count > 0).Select(point => point.Owner).ToList();
        // All the webs are laid at once and stay in the grid. That is stricter than any single
        // outcome: a route found now is also open with fewer webs.
        rivals.ForEach(rival => grid.Block(web, rival.Position.XZ));

        // The door and the goal fight end the level, so nothing may lie behind them.
        var ends = layout.Points.Where(point => point.isGoalie || point.PointType == PointType.Door)
            .Select(point => (point.Owner, Range: point.isGoalie ? GameDefine.enemyRange : GameDefine.openDoorRange)).ToList();
        foreach (SceneObject obj in layout.Everything)
        {
            // An end is not barred while it is itself the target, or it could not be reached. The
            // other ends stay barred, so a door behind the goal fight is a fault.
            var barred = ends.Where(end => end.Owner != obj)
                .Select(end => new WalkGrid.Zone(end.Owner.Position.XZ, end.Range, float.PositiveInfinity));
            // A rival has a web over it by now, so the route need only come one unit inside the
            // range at which it can be chosen. Anything else must be reached more closely.
            float reach = rivals.Contains(obj) ? GameDefine.CollectGroupRange - 1 : Reach;
            if (grid.FindRoute(layout.Start.XZ, [new(obj.Position.XZ, reach)], barred) is null)
            {
                yield return $"'{obj.Name}' cannot be walked to";
            }
        }
    }

    /// <summary>
    /// Sorts the level's objects into the groups that the checks measure. The lists are built anew
    /// at each use, so changing one does not affect the next.
    /// </summary>
    sealed record Layout(SceneObject Level, List<Point> Points, Vector3 Start)
    {
        /// <summary>
        /// The start walk begins here, startMoveDistance behind the start point, and ends at the
        /// start point itself.
        /// </summary>
        public Vector3 Entry => Start - Vector3.Forward * GameDefine.startMoveDistance;

        public List<SceneObject> Fights => Of(PointType.Monsters);

        public List<SceneObject> Traps => Owners<TrapTrigger>();

        /// <summary>What takes control from the player who comes near.</summary>
        public List<SceneObject> Stops => [.. Of(PointType.Door, PointType.BuffShop, PointType.SkillShop), .. Owners<RouteTrigger>()];

        public List<SceneObject> Everything => [.. Points.Select(point => point.Owner), .. Owners<RouteTrigger>(), .. Traps];

        public List<SceneObject> Of(params PointType[] types) =>
            [.. Points.Where(point => types.Contains(point.PointType)).Select(point => point.Owner)];

        /// <summary>
        /// Passing true takes in hidden objects as well, so something that is shown only later in
        /// the game is still measured.
        /// </summary>
        List<SceneObject> Owners<T>() where T : Behaviour => Level.GetAllInChildren<T>(true).ConvertAll(found => found.Owner);
    }
}
