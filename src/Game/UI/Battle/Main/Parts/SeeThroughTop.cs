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

    // Kept from frame to frame, so that the watch over the screen makes no garbage.
    readonly List<Area> beneath = [];
    readonly List<Behaviour> found = [];
    readonly List<Behaviour> things = [];
    readonly List<ModelRenderer> models = [];
    readonly List<(Behaviour Thing, ModelRenderer Model)> thingModels = [];
    readonly List<Graphic> widgets = [];
    Vector3[] ends = new Vector3[2 * 64];
    float[] reaches = new float[64];
    int uprightCount;
    SceneObject[]? pieces;
    Area[] pieceAreas = [];

    /// <summary>The corners of a box about the pieces that may fade, outside which nothing lies beneath any of them.</summary>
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
            bool covers = MayFade(piece) && IsAnythingBeneath(pieceAreas[i]);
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

    /// <summary>Notes where each piece is now, and the box about those that something beneath can fade.</summary>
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
            // A hidden piece, such as the talent's card low on the screen between picks, would stretch the box over the crowd.
            if (MayFade(all[i]))
            {
                (bandMin, bandMax) = (Vector2.Min(bandMin, area.Min), Vector2.Max(bandMax, area.Max));
            }
        }
    }

    bool MayFade(SceneObject piece) => piece.ActiveInHierarchy && !IsBigMap(piece);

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
            thingModels.Clear();
            foreach (var thing in found)
            {
                if (IsWorthSeeing(thing))
                {
                    things.Add(thing);
                }
            }

            // The models of the chests, the key, the door and the shops, found with them instead of each frame.
            foreach (var thing in things)
            {
                if (thing is not (Object_Base or Point))
                {
                    thing.Owner.GetAllInChildren(models);
                    foreach (var model in models)
                    {
                        thingModels.Add((thing, model));
                    }

                    models.Clear();
                }
            }
        }

        if (Hero is { } hero)
        {
            AddBody(hero);
        }

        AddUnits(PlayerManager.Existing?.crellGroup.crells);
        AddUnits(EnemyManager.Existing?.enemys);
        AddUnits(CrellManager.Existing?.crells);
        foreach (var thing in things)
        {
            if (!IsStillThere(thing))
            {
                continue;
            }

            switch (thing)
            {
                case Object_Hero or Object_Crell:
                case Object_Enemy when DataManager.Instance.IsFighting:
                    // Seen already, through the lists of the army, the sleepers and the enemies in the fight.
                    break;
                case Object_Base unit:
                    AddBody(unit);
                    break;
                case Point team:
                    AddWidgets(team.Hud?.GetHUDItem(HUDItemType.EnemyFp)?.Owner);
                    break;
            }
        }

        foreach (var (thing, model) in thingModels)
        {
            if (model.IsAlive() && IsStillThere(thing))
            {
                AddModel(model);
            }
        }

        // The badges over the sleepers are this window's own, and go when their sleepers are collected.
        AddWidgets(View.CrellArmIcons);
        AddUprights(camera);
    }

    void AddUnits<T>(List<T>? units) where T : Object_Base
    {
        if (units is null)
        {
            return;
        }

        foreach (var unit in units)
        {
            if (unit.IsAlive())
            {
                AddBody(unit);
            }
        }
    }

    /// <summary>Notes where a unit's body is drawn, so that a tall one counts by its height and a broad one by its width.</summary>
    void AddBody(Object_Base unit)
    {
        if (unit.Figure.BodyRenderer is { } body)
        {
            AddModel(body);
        }
    }

    /// <summary>
    /// Puts down the upright that a model stands in as it is placed now, from its foot to its top along its own axis and as wide
    /// as it reaches from that axis, to be seen on the screen with the rest.
    /// </summary>
    void AddModel(ModelRenderer renderer)
    {
        if (renderer is not { Enabled: true, Model: { } model } || !renderer.Owner.ActiveInHierarchy)
        {
            return;
        }

        if (uprightCount == reaches.Length)
        {
            Array.Resize(ref reaches, reaches.Length * 2);
            Array.Resize(ref ends, ends.Length * 2);
        }

        var (low, high) = model.Bounds;
        ref readonly var place = ref renderer.Owner.LocalToWorld;
        reaches[uprightCount] = model.Footprint * new Vector3(place.M11, place.M12, place.M13).Length();
        ends[2 * uprightCount] = Vector3.Transform(Vector3.UnitY * low.Y, place);
        ends[(2 * uprightCount) + 1] = Vector3.Transform(Vector3.UnitY * high.Y, place);
        uprightCount++;
    }

    /// <summary>Notes the stretch of screen that each upright put down takes up, all of them seen through the camera at once.</summary>
    void AddUprights(Camera camera)
    {
        var seen = ends.AsSpan(0, 2 * uprightCount);
        camera.WorldToScreen(seen, seen);
        var scale = camera.CanvasScale;
        for (int i = 0; i < uprightCount; i++)
        {
            Vector3 foot = seen[2 * i], top = seen[(2 * i) + 1];
            // Partly behind the camera, a model is nowhere near the top of the screen.
            if (foot.Z > 0 && top.Z > 0)
            {
                var footReach = new Vector2(reaches[i] * scale.At(foot.Z));
                var topReach = new Vector2(reaches[i] * scale.At(top.Z));
                Add(Area.Between(
                    Vector2.Min(foot.XY - footReach, top.XY - topReach), Vector2.Max(foot.XY + footReach, top.XY + topReach)));
            }
        }

        uprightCount = 0;
    }

    /// <summary>Notes an area where something is drawn, when it can lie beneath a piece at all.</summary>
    void Add(Area area)
    {
        if (MayReachBand(area))
        {
            beneath.Add(area);
        }
    }

    /// <summary>Notes the rectangles of the pictures and texts shown below a widget, as they stand on their canvas.</summary>
    void AddWidgets(SceneObject? owner)
    {
        if (owner is null || !owner.ActiveInHierarchy)
        {
            return;
        }

        owner.GetAllInChildren(widgets);
        foreach (var widget in widgets)
        {
            if (widget is { Enabled: true, Color.A: > 0 })
            {
                Add(widget.Rect.ScreenArea());
            }
        }

        widgets.Clear();
    }

    /// <summary>Units waiting in the level, the labels over teams and sleepers, chests, the key, the door and the shops.</summary>
    static bool IsWorthSeeing(Behaviour thing) => thing switch
    {
        Object_Base unit => !unit.isDead(),
        Point point => point.PointType is PointType.Monsters,
        Reward drop => drop.data is { isKey: true },
        ProximityTrigger trigger => trigger is TreasureBox or Door or BuffShop,
        SkillRandomTrigger => true,
        _ => false,
    };

    static bool IsStillThere(Behaviour thing) => thing.IsAlive() && thing.Owner.ActiveInHierarchy && thing switch
    {
        Object_Base unit => !unit.isDead(),
        Point team => team.Hud is not null && ObjectManager.Instance.enemyPoint.Contains(team),
        ProximityTrigger trigger => trigger.istrigger,
        _ => true,
    };
}
