using System.Globalization;

namespace Tarnveil.BattleFramework;

// The level template, and what each of its points is populated with.
public sealed partial class ObjectManager
{
    const string PlaneRootName = "PlaneRoot";
    public const string LevelFolder = ConStr.PrefabPathRoot2 + "Level_Scene/";
    const string NodeFolder = ConStr.PrefabPathRoot2 + "Furcation/";
    const string PropFolder = ConStr.PrefabPathRoot2 + "BattleScenePrefab/";
    const int GreenStone = 1;
    const int RedStone = 2;

    /// <summary>Every point of the current level.</summary>
    public readonly List<Point> allPoint = [];

    /// <summary>The monster points of the current level that are still to be fought.</summary>
    public readonly List<Point> enemyPoint = [];

    /// <summary>The current level's template object.</summary>
    public SceneObject? sceneObj { get; private set; }

    public void CreateLevelScene(string sceneStr)
    {
        ClearAllPointList();
        ClearEnemyPointList();
        RewardManager.Instance.ClearSceneList();
        sceneObj = LoadGround(LevelFolder + sceneStr);
    }

    public void CreateLevelScene() => LoadGround(LevelFolder + "Level1_1");

    public void DestroyLevel()
    {
        ClearNode();
        if (sceneObj.IsAlive())
        {
            // Destruction waits for the end of the frame; until then a search must not find the old level's start point.
            sceneObj.SetActive(false);
            sceneObj.Destroy();
        }

        sceneObj = null;
    }

    public void ClearAllPointList() => allPoint.Clear();

    public void ClearEnemyPointList() => enemyPoint.Clear();

    /// <summary>Builds what a level point stands for. The two ids come as decimal texts, or not at all.</summary>
    public void CreateObj(PointType pointType, SceneObject trans, string? name, string? buffid, string? dropid, Point point, int awardId)
    {
        switch (pointType)
        {
            case PointType.Soldiers when name != null:
                CreateSleepers(name, trans, point);
                break;
            case PointType.Monsters when name != null:
                EnemyManager.Instance.CreatTeam(name, trans, point);
                CreateAwardIfAny(trans, awardId);
                break;
            case PointType.Box:
                CreateNodeWith<TreasureBox>(trans, NodeFolder + "talent_obj").dropid = ParseId(dropid);
                CreateAwardIfAny(trans, awardId);
                break;
            case PointType.Well:
                CreateNodeWith<Well>(trans, NodeFolder + "plot_obj").Init(ParseId(buffid), awardId);
                break;
            case PointType.Door when !StageManager.Instance.IsOnLastLevel:
                CreateNodeWith<Door>(trans, NodeFolder + "Door").Owner.LocalEulerAngles = new Vector3(0, 180, 0);
                break;
            case PointType.Buff when !string.IsNullOrEmpty(buffid):
                CreatePickup(trans, ParseId(buffid), awardId);
                break;
            case PointType.StartPoint:
                CreateNodeWith<StartPoint>(trans, NodeFolder + "start_point");
                break;
            case PointType.TalentCrellPoint:
                TalentManager.Instance.ApplyTalent(TalentTime.BeforeFloorStart, point: point);
                break;
            case PointType.BuffShop:
                CreateNodeWith<BuffShop>(trans, NodeFolder + "BuffShop");
                break;
            case PointType.SkillShop:
                SkillRandomTrigger shop = CreateNodeWith<SkillRandomTrigger>(trans, NodeFolder + "SkillShop");
                shop.dorpId = ParseId(dropid);
                shop.point = point;
                break;
        }
    }

    /// <summary>Loads a template as a child of a point, at the point's position. It keeps the way it faces in the world.</summary>
    public SceneObject CreatePointNode(SceneObject trans, string path)
    {
        SceneObject node = LoadingManager.Instance.Spawn(path, null);
        node.Position = trans.Position;
        node.SetParent(trans);
        return node;
    }

    public void CreateAward(SceneObject trans, int awardId) => CreateAwardNode(trans, ConStr.PrefabPathRoot2 + "AwardPoints", awardId);

    public void CreateKey(SceneObject trans, int awardId)
    {
        CreateAwardNode(trans, PropFolder + "Key", awardId);
        CreateAwardNode(trans, ConStr.PrefabPathRoot2 + "AwardPoints_key", awardId);
    }

    /// <summary>Places the trigger that starts an enemy team's fight.</summary>
    public void CreateBattlePoint(List<Object_Base> obj, SceneObject teamObj, SceneObject tran)
    {
        Battle_Obj trigger = CreateNodeWith<Battle_Obj>(tran, NodeFolder + "Battle_obj");
        trigger.Owner.Position = teamObj.Position;
        trigger.Init(obj, teamObj, tran);
    }

    void CreateSleepers(string team, SceneObject trans, Point point)
    {
        CrellManager.Instance.CreatTeam(team, trans.Position, point);
        // Exclusive points find each other's web and stones by child index, so this order matters.
        CreateNodeWith<CobWeb>(trans, PropFolder + "Cobweb");
        CreateNodeWith<Stone>(trans, PropFolder + "StoneGreen").Init(GreenStone);
        CreateNodeWith<Stone>(trans, PropFolder + "StoneRed").Init(RedStone);
        trans.Add<PointCrells>();
    }

    void CreatePickup(SceneObject trans, int poolId, int awardId)
    {
        BuffManager buffs = BuffManager.Instance;
        buffs.InitBuff(poolId);
        if (buffs.RandomBuff() is { } drawn && buffs.GetBuffResPath(drawn) is { } model)
        {
            CreateNodeWith<Buff>(trans, ConStr.PrefabPathRoot3 + model).Init(drawn.id, awardId);
        }
    }

    void CreateAwardIfAny(SceneObject trans, int awardId)
    {
        if (awardId > 0)
        {
            CreateAward(trans, awardId);
        }
    }

    void CreateAwardNode(SceneObject trans, string path, int awardId)
    {
        ShowAward award = CreateNodeWith<ShowAward>(trans, path);
        award.Init();
        award.id = awardId;
    }

    T CreateNodeWith<T>(SceneObject trans, string path)
        where T : Behaviour, new() => CreatePointNode(trans, path).GetOrAdd<T>();

    static SceneObject LoadGround(string path)
    {
        SceneObject ground = LoadingManager.Instance.Spawn(path, Scene.Find(PlaneRootName));
        ground.Position = Vector3.Zero;
        return ground;
    }

    static int ParseId(string? text) => int.Parse(text ?? "", CultureInfo.InvariantCulture);
}
