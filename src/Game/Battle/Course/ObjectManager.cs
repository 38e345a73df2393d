using Tarnveil.Crell.Factory;

namespace Tarnveil.BattleFramework;

/// <summary>Creates the units of a battle and keeps them by id.</summary>
public sealed partial class ObjectManager : MonoSingleton<ObjectManager>
{
    /// <summary>The radius of the ball that every unit, the hero too, collides with.</summary>
    internal const float BodyRadius = 0.3f;
    const string HeroTemplate = "GameRes/Prefabs/Player/Player";
    const string ScopeTemplate = "GameRes/Prefabs/Player/Scope";

    /// <summary>The last id handed out. It outlives the manager, so ids stay unique across battles.</summary>
    static long objectId;

    readonly Dictionary<long, Object_Base> allObjects = [];

    bool isCleared;

    static ObjectManager() => Statics.OnReset(() => objectId = 0);

    /// <summary>Where the hero enters the current level.</summary>
    public SceneObject? StartPoint { get; private set; }

    public long GetObjId() => ++objectId;

    public Object_Base? GetObject(long objId) => allObjects.GetValueOrDefault(objId);

    public static int GetTableIdByCrellType(CrellType crellType) => crellType switch
    {
        CrellType.Shield => 3001,
        CrellType.Knife => 4001,
        _ => 2001,
    };

    /// <summary>Gives a unit the body with which it jostles others and is stopped by walls.</summary>
    public static void AddCollider(SceneObject obj)
    {
        obj.Add(new SphereCollider { Radius = BodyRadius, Center = Vector3.Up });
        obj.Add<Body>();
    }

    public static void AddCollider(Object_Base obj) => AddCollider(obj.Owner);

    /// <summary>Builds a unit at once, without waiting for the model pools.</summary>
    public Object_Base? DoCreate(ObjectData objData)
    {
        if (objData.objectType is not (ObjectType.Hero or ObjectType.Crell or ObjectType.Monster or ObjectType.Boss))
        {
            Log.Error("创建对象失败");
            return null;
        }

        var shell = new SceneObject(objData.objectType.ToString(), Owner);
        Object_Base unit = objData.objectType switch
        {
            ObjectType.Hero => shell.Add<Object_Hero>(),
            ObjectType.Crell => shell.Add<Object_Crell>(),
            _ => shell.Add<Object_Enemy>(),
        };

        if (unit is not Object_Enemy)
        {
            AddCollider(shell);
        }

        if (unit is Object_Hero)
        {
            shell.Layer = GameDefine.HeroLayer;
        }

        Embody(unit, objData);
        return unit;
    }

    /// <summary>Builds a unit from a pooled model, which may arrive some frames later.</summary>
    public void DoCreate(ObjectData objData, Action<Object_Base>? onCreated) => CrellFactory.Instance.Create(objData, unit =>
    {
        if (isCleared)
        {
            unit.ClearData();
            return;
        }

        unit.Owner.SetParent(Owner);
        allObjects[objData.objectId] = unit;
        if (objData.objectType == ObjectType.Boss)
        {
            EventManager.Instance.Broadcast(EventDefine.CreateBoss, [unit]);
        }

        onCreated?.Invoke(unit);
    });

    public Object_Enemy? CreateEnemy(int tableId) => DoCreate(Filled(new ObjectData(), tableId)) as Object_Enemy;

    public void CreateEnemy(int tableId, Action<Object_Enemy> onCreated) =>
        DoCreate(Filled(new ObjectData(), tableId), unit => onCreated((Object_Enemy)unit));

    public Object_Crell? CreateCrell(CrellType crellType) => DoCreate(NewCrellData(crellType)) as Object_Crell;

    public void CreateCrell(CrellType crellType, Action<Object_Crell> onCreated) =>
        DoCreate(NewCrellData(crellType), unit => onCreated((Object_Crell)unit));

    public Object_Hero CreateHero()
    {
        ObjectData data = Filled(new HeroData(), DataManager.Instance.GetPlayerInfo().modeId);
        SceneObject root = LoadingManager.Instance.Spawn(HeroTemplate, Owner);
        PlaceBehindStartPoint(root);
        root.SetActive(true);

        Object_Hero hero = root.Add<Object_Hero>();
        Embody(hero, data);
        EventCenter.Broadcast(EventDefine.HeroCreated);
        return hero;
    }

    /// <summary>Puts the hero and the army behind the start point of a new level.</summary>
    public void HeroResetStartPoint()
    {
        Object_Hero? hero = PlayerManager.Instance.hero;
        if (hero.IsAlive())
        {
            hero.Owner.SetParent(Owner);
            PlaceBehindStartPoint(hero.Owner);
            PlayerManager.Instance.ResetHeroPos(hero.Owner.Position);
        }
    }

    /// <summary>Loads the guide arrow.</summary>
    public void CreateScope()
    {
        SceneObject scope = LoadingManager.Instance.Spawn(ScopeTemplate, Owner);
        scope.LocalPosition = Vector3.Zero;
        scope.LocalScale = Vector3.One;
    }

    public void ClearData()
    {
        isCleared = true;
        foreach (Object_Base unit in allObjects.Values.Where(unit => unit.IsAlive()))
        {
            unit.ClearData();
        }

        allObjects.Clear();
        ClearNode();
        DestroyAllPlane();
        // The level lingers until the scene unloads; its points must not go on building things for a battle that is over.
        if (sceneObj.IsAlive())
        {
            sceneObj.SetActive(false);
        }

        DestroySelf();
    }

    ObjectData NewCrellData(CrellType crellType) => Filled(new CrellData { crellType = crellType }, GetTableIdByCrellType(crellType));

    ObjectData Filled(ObjectData data, int tableId)
    {
        data.Init(GetObjId(), tableId);
        return data;
    }

    void Embody(Object_Base unit, ObjectData data)
    {
        unit.Model = LoadingManager.Instance.Spawn(data.ResPath, unit.Owner);
        Utility.InitTransformLocal(unit.Model);
        unit.Init(data);
        allObjects[data.objectId] = unit;
    }

    void PlaceBehindStartPoint(SceneObject hero)
    {
        StartPoint = Scene.FindOfType<StartPoint>()?.Owner ?? throw new InvalidOperationException("The level has no start point.");
        Utility.InitTransformLocal(hero);
        hero.LocalPosition = StartPoint.Position - Vector3.Forward * GameDefine.startMoveDistance;
    }
}
