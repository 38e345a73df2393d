namespace Tarnveil.BattleFramework;

// Floor planes: ground drawn floor by floor, with forks through which the player picks the next route.
public sealed partial class ObjectManager
{
    const string PlaneFolder = ConStr.PrefabPathRoot2 + "Plane_A/";

    static readonly Vector3 NoFloorPosition = new(0, 0, -1);

    /// <summary>The planes loaded in this battle; all but the current one are inactive.</summary>
    public readonly Dictionary<string, SceneObject> planedic = [];

    /// <summary>The story and talent nodes of the current plane.</summary>
    public readonly List<SceneObject> nodelist = [];

    /// <summary>The routes drawn for the current plane's forks.</summary>
    public readonly List<int> finish_randomarray = [];

    readonly List<int> routeIdArray = [];
    readonly List<int> prob_array = [];

    /// <summary>The floor table, by the run's floor index.</summary>
    static TabMgr_Hero_StageConfig hero_stageConfig => TabMgr_Hero_StageConfig.Instance;

    /// <summary>The running sums of the weights at the last fork draw.</summary>
    readonly List<int> scope_array = [];

    /// <summary>Moves on to the next floor, populates it for a route and returns where the hero should stand.</summary>
    public Vector3 CreatePlane(string route_id)
    {
        int floorIndex = ++TalentDataManager.Instance.cur_index;
        if (hero_stageConfig.GetDataBypassId(TalentDataManager.FloorKeyBase + floorIndex) is not { } floor)
        {
            return NoFloorPosition;
        }

        int forkCount = WeightedDraw.AnyOf(floor.routeNum);
        SceneObject plane = SwitchPlane("2000" + forkCount);
        ClearNode();
        DestoryCrellAndEnemy();
        Populate(plane, (Route)ParseId(route_id));
        PlaceForks(plane, floor, forkCount);
        return plane.Find("player_point")?.Position ?? plane.Position - Vector3.Forward * (plane.LocalScale.Z / 2);
    }

    /// <summary>Places a talent node at "talent_point", or a story node at "plot_point".</summary>
    public void CreateNode(SceneObject point)
    {
        string kind = point.Name.Split('_')[0];
        SceneObject node = CreatePointNode(point, NodeFolder + kind + "_obj");
        if (kind == "talent")
        {
            node.Add<Talent_Obj>();
        }
        else
        {
            node.Add<Plot_Obj>();
        }

        nodelist.Add(node);
    }

    /// <summary>Draws one more route for a fork; none comes up twice on a plane.</summary>
    public void RandomFurcat()
    {
        int sum = 0;
        int index = 0;
        if (WeightedDraw.Take(routeIdArray, prob_array, scope_array, ref sum, ref index) is { } route)
        {
            finish_randomarray.Add(route);
        }
    }

    public SceneObject Createfurcation(int id, Vector3 v3)
    {
        SceneObject fork = LoadingManager.Instance.Spawn(NodeFolder + "Furcat_" + id, Scene.Find("FurcationNodes"));
        fork.Position = v3;
        fork.Name = $"{id}";
        fork.Add<FurcatItem>().item_id = fork.Name;
        return fork;
    }

    public void ClearNode()
    {
        FurcationManager.DestroyAll(nodelist);
        nodelist.Clear();
    }

    public void DestroyAllPlane()
    {
        FurcationManager.DestroyAll(planedic.Values);
        planedic.Clear();
    }

    /// <summary>Removes the sleeping army units and the enemies.</summary>
    public void DestoryCrellAndEnemy()
    {
        CrellManager.Instance.RemoveCrells();
        EnemyManager.Instance.DestroyEnemys();
    }

    SceneObject SwitchPlane(string template)
    {
        foreach (SceneObject other in planedic.Values)
        {
            other.SetActive(false);
        }

        string key = template + "Plane";
        if (!planedic.TryGetValue(key, out SceneObject? plane))
        {
            planedic[key] = plane = LoadGround(PlaneFolder + template);
            plane.Name = key;
        }

        plane.SetActive(true);
        return plane;
    }

    void Populate(SceneObject plane, Route route)
    {
        switch (route)
        {
            case Route.Story:
                Log.Info("剧情");
                CreateNode(Spot("plot_point"));
                break;
            case Route.Talent:
                Log.Info("天赋");
                CreateNode(Spot("talent_point"));
                break;
            case Route.Army:
                Log.Info("兵种");
                CrellManager.Instance.CreateCollectTeam(Spot("crell_point").Position);
                break;
            case Route.Fight:
                PlaceEnemies("战斗", EnemyType.Ordinary);
                break;
            case Route.HardFight:
                PlaceEnemies("高级战斗", EnemyType.Hard);
                break;
            case Route.BossFight:
                PlaceEnemies("Boos战斗", EnemyType.Boss);
                break;
        }

        SceneObject Spot(string name) => plane.Find(name) ?? throw new InvalidOperationException($"{plane.Name} has no {name}.");

        void PlaceEnemies(string routeName, EnemyType type)
        {
            Log.Info(routeName);
            EnemyManager.Instance.CreateEnemyTeam(Spot("enemy_point").Position, type);
        }
    }

    void PlaceForks(SceneObject plane, Tab_Hero_StageConfig floor, int forkCount)
    {
        // A plane without forks must not keep those of the one before.
        FurcationManager.Instance.Clear();
        finish_randomarray.Clear();
        routeIdArray.Clear();
        routeIdArray.AddRange(floor.routeIdArray);
        prob_array.Clear();
        prob_array.AddRange(floor.probArray);

        for (int i = 0; i < forkCount; i++)
        {
            RandomFurcat();
        }

        if (plane.Find("createpoints") is { } spots)
        {
            FurcationManager.Instance.CreateFutcations([.. spots.Children.Select(spot => spot.Position)], finish_randomarray);
        }
    }
}
