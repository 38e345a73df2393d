namespace Tarnveil;

/// <summary>
/// Lets each piece at the top of the screen (the buttons, the level's name, the gold and key pills, the map, the army's counters
/// and the talent icons), and a talent's card low on it where the army follows, ease to see-through while a unit, a team's
/// label, a chest, the key, the door or a shop is drawn beneath it, and come back when nothing is, as scenery does over the
/// hero. The pieces still answer a press.
/// </summary>
public sealed class SeeThroughTop(BattleWindow window) : BattleWindowPart(window)
{
    /// <summary>What is left of a piece while something lies beneath it: enough to read it, little enough to see through.</summary>
    public const float SeeThrough = Terrain.SeeThrough;

    /// <summary>The time a piece takes to fade, or to come back.</summary>
    const float FadeSeconds = 0.25f;

    /// <summary>Things that appear in the level as the hero goes (teams, drops) are looked for this often.</summary>
    const float SurveyEvery = 0.5f;

    /// <summary>How much of the screen, in pixels, a unit and a thing take up about the point where they stand.</summary>
    static readonly Vector2 UnitReach = new(30, 60);
    static readonly Vector2 ThingReach = new(50, 90);

    /// <summary>A team's power label, or the badge over sleepers, floats this high over its point and takes up this much.</summary>
    const float LabelHeight = 3f;
    static readonly Vector2 LabelReach = new(70, 26);

    // Kept from frame to frame, so that the watch over the screen makes no garbage.
    readonly List<Area> beneath = [];
    readonly List<Behaviour> found = [];
    readonly List<Behaviour> things = [];
    SceneObject[]? pieces;
    Area[] pieceAreas = [];

    /// <summary>The corners of a box about all the pieces, outside which nothing lies beneath any of them.</summary>
    Vector2 bandMin, bandMax;
    SceneObject? level;
    float nextSurvey;

    public override void Update()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        MeasureBand();
        Survey(camera);
        float step = Clock.Delta * (1 - SeeThrough) / FadeSeconds;
        var all = Pieces();
        for (int i = 0; i < all.Length; i++)
        {
            var piece = all[i];
            var group = piece.GetOrAdd<CanvasGroup>();
            bool covers = piece.ActiveInHierarchy && !IsBigMap(piece) && IsAnythingBeneath(pieceAreas[i]);
            group.Alpha = covers ? MathF.Max(group.Alpha - step, SeeThrough) : MathF.Min(group.Alpha + step, 1);
        }
    }

    /// <summary>Puts every piece back to full strength, as the next run expects to find it.</summary>
    public override void Close()
    {
        foreach (var piece in Pieces())
        {
            if (piece.Get<CanvasGroup>() is { } group)
            {
                group.Alpha = 1;
            }
        }
    }

    SceneObject[] Pieces() => pieces ??=
    [
        View.SetBtn.Owner, View.IconBtn.Owner, View.PassNum_lan.Owner, View.StageNum.Owner, View.GoldGroup, View.KeyPill,
        View.MiniMap.Owner, View.TalentsPoint, .. View.ArmsNum.Children, View.TalentEffect,
    ];

    /// <summary>Notes where each piece is now, and the box about them all.</summary>
    void MeasureBand()
    {
        var all = Pieces();
        if (pieceAreas.Length != all.Length)
        {
            pieceAreas = new Area[all.Length];
        }

        (bandMin, bandMax) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < all.Length; i++)
        {
            var area = pieceAreas[i] = all[i].Rect.ScreenArea();
            (bandMin, bandMax) = (Vector2.Min(bandMin, area.Min), Vector2.Max(bandMax, area.Max));
        }
    }

    /// <summary>
    /// Whether an area can overlap any piece: most of a crowd stands well below the top of the screen, and is left out of the
    /// list before every piece is held against it.
    /// </summary>
    bool MayReachBand(Area area)
    {
        Vector2 min = area.Min, max = area.Max;
        return max.X > bandMin.X && max.Y > bandMin.Y && bandMax.X > min.X && bandMax.Y > min.Y;
    }

    /// <summary>The big map lies over the middle of the screen on purpose, to be looked at.</summary>
    bool IsBigMap(SceneObject piece) => piece == View.MiniMap.Owner && View.Map.MapMod == EMapMode.EBigMap;

    bool IsAnythingBeneath(Area piece)
    {
        foreach (var area in beneath)
        {
            if (area.Overlaps(piece))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Lists where on the screen something stands now that the player would want to see.</summary>
    void Survey(Camera camera)
    {
        beneath.Clear();
        if (ObjectManager.Instance.sceneObj is not { } scene)
        {
            return;
        }

        if (scene != level || Clock.Time >= nextSurvey)
        {
            (level, nextSurvey) = (scene, Clock.Time + SurveyEvery);
            found.Clear();
            scene.GetAllInChildren(found);
            things.Clear();
            foreach (var thing in found)
            {
                if (IsWorthSeeing(thing))
                {
                    things.Add(thing);
                }
            }
        }

        if (Hero is { } hero)
        {
            Add(camera, hero.getPosition(), UnitReach);
        }

        AddUnits(camera, PlayerManager.Existing?.crellGroup.crells);
        AddUnits(camera, EnemyManager.Existing?.enemys);
        AddUnits(camera, CrellManager.Existing?.crells);
        foreach (var thing in things)
        {
            if (!IsStillThere(thing))
            {
                continue;
            }

            switch (thing)
            {
                case Object_Base unit:
                    Add(camera, unit.getPosition(), UnitReach);
                    break;
                case Point point:
                    Add(camera, point.Owner.Position + Vector3.Up * LabelHeight, LabelReach);
                    break;
                default:
                    Add(camera, thing.Owner.Position, ThingReach);
                    break;
            }
        }
    }

    void AddUnits<T>(Camera camera, List<T>? units) where T : Object_Base
    {
        if (units is null)
        {
            return;
        }

        foreach (var unit in units)
        {
            if (unit.IsAlive())
            {
                Add(camera, unit.getPosition(), UnitReach);
            }
        }
    }

    /// <summary>Notes the stretch of screen that a thing standing at a spot takes up, upward from where it stands.</summary>
    void Add(Camera camera, Vector3 spot, Vector2 reach)
    {
        Vector3 seen = camera.WorldToScreen(spot);
        var area = new Area(seen.X - reach.X, seen.Y - reach.X / 2, reach.X * 2, reach.Y + reach.X / 2);
        if (seen.Z > 0 && MayReachBand(area))
        {
            beneath.Add(area);
        }
    }

    /// <summary>Units waiting in the level, the labels over teams and sleepers, chests, the key, the door and the shops.</summary>
    static bool IsWorthSeeing(Behaviour thing) => thing switch
    {
        Object_Base unit => !unit.isDead(),
        Point point => point.PointType is PointType.Monsters or PointType.Soldiers,
        Reward drop => drop.data is { isKey: true },
        ProximityTrigger trigger => trigger is TreasureBox or Door or BuffShop,
        SkillRandomTrigger => true,
        _ => false,
    };

    static bool IsStillThere(Behaviour thing) => thing.IsAlive() && thing.Owner.ActiveInHierarchy && thing switch
    {
        Object_Base unit => !unit.isDead(),
        Point { PointType: PointType.Monsters } team => team.Hud is not null && ObjectManager.Instance.enemyPoint.Contains(team),
        Point sleepers => sleepers.Get<PointCrells>() is { isCollect: false },
        ProximityTrigger trigger => trigger.istrigger,
        _ => true,
    };
}
