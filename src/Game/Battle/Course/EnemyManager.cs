namespace Tarnveil.BattleFramework;

/// <summary>Builds enemy teams from their templates and lists the enemies of the current fight.</summary>
public sealed class EnemyManager : MonoSingleton<EnemyManager>
{
    public readonly List<Object_Base> enemys = [];

    /// <summary>The team object built or met last.</summary>
    public SceneObject? enemyTeam { get; set; }

    /// <summary>The drop pool of the current fight.</summary>
    public int shedpoolid { get; set; }

    public void AddEnemy(Object_Base unit) => enemys.Add(unit);

    public void RemoveEnemy(Object_Base unit) => enemys.Remove(unit);

    public void SetEnemyTemp(SceneObject teamObj) => enemyTeam = teamObj;

    public void BattleOver() => enemys.Clear();

    public void DestroyEnemys()
    {
        foreach (Object_Base unit in enemys.Where(unit => unit.IsAlive()))
        {
            unit.ClearData();
        }

        enemys.Clear();
    }

    public void ClearData()
    {
        enemys.Clear();
        if (enemyTeam.IsAlive())
        {
            enemyTeam.Destroy();
        }

        enemyTeam = null;
        DestroySelf();
    }

    /// <summary>Builds a monster point's team: an enemy for each marker, and the trigger that starts their fight.</summary>
    public void CreatTeam(string name, SceneObject tran, Point point)
    {
        SceneObject team = LoadTeam(name);
        team.Position = tran.Position;
        team.Rotation = tran.Rotation;

        // The trigger shares this list, so enemies whose models arrive later still join their team.
        List<Object_Base> units = [];
        foreach (EnemyTest marker in team.GetAllInChildren<EnemyTest>())
        {
            marker.point = point;
            CreateEnemy(marker, units.Add);
        }

        ObjectManager.Instance.CreateBattlePoint(units, team, tran);
    }

    public void CreateEnemy(EnemyTest enemyTest, Action<Object_Base>? onCreated) =>
        ObjectManager.Instance.CreateEnemy(enemyTest.enemyID, enemy =>
        {
            // The level can be gone by the time the model has loaded.
            if (!enemyTest.IsAlive() || !enemyTest.point.IsAlive())
            {
                enemy.ClearData();
                return;
            }

            PlaceAtMarker(enemy, enemyTest);
            onCreated?.Invoke(enemy);
        });

    public Object_Base? CreateEnemy(EnemyTest enemyTest)
    {
        Object_Enemy? enemy = ObjectManager.Instance.CreateEnemy(enemyTest.enemyID);
        if (enemy != null)
        {
            PlaceAtMarker(enemy, enemyTest);
        }

        return enemy;
    }

    /// <summary>Puts a team drawn from the current floor's pool at a position.</summary>
    public void CreateEnemyTeam(Vector3 pos, EnemyType type)
    {
        Tab_Hero_StageConfig? floor = TalentDataManager.Instance.CurrentFloor;
        int poolId = type switch
        {
            EnemyType.Ordinary => floor?.enemyPoolID,
            EnemyType.Hard => floor?.enemyPoolHardID,
            EnemyType.Boss => floor?.enemyBossID,
            _ => null,
        } ?? 0;

        if (!CrellEnemyDataManager.Instance.enemypool.TryGetValue(poolId, out List<EnemyListData>? pool))
        {
            Log.Error("表配该enemy池路径为空 enemypoolid = " + poolId);
            return;
        }

        EnemyListData entry = WeightedDraw.AnyOf(pool);
        if (entry.reward_id != 0 && TabMgr_Stage_AwardConfig.Instance.GetDataByid(entry.reward_id) is { } award)
        {
            shedpoolid = award.shedpoolid;
            Log.Info("士兵战利品配置完毕");
        }
        else
        {
            Log.Error("找不到Monster表里的simpleawardid或者Stage_AwardConfig表里的shedpoolid为空");
        }

        LoadTeam(entry.path).Position = pos;
    }

    /// <summary>Plays the award burst of a point whose team has been beaten.</summary>
    public void ShowAward(Point? point)
    {
        if (point?.Owner.GetInChildren<ShowAward>() is { } award)
        {
            EventCenter.Broadcast(EventDefine.ShowAward, award.id, 0);
        }
    }

    public void TestEnemyTeam() => LoadTeam("EnemyTeam1");

    SceneObject LoadTeam(string name)
    {
        enemyTeam = LoadingManager.Instance.Spawn(GameDefine.EnemyTeamPath + name, Owner);
        Utility.InitTransformLocal(enemyTeam);
        return enemyTeam;
    }

    static void PlaceAtMarker(Object_Enemy enemy, EnemyTest marker)
    {
        enemy.EnemyPoint = marker.point;
        enemy.point = marker.point;
        enemy.Owner.SetParent(marker.point?.Owner);
        Utility.InitTransformLocal(enemy.Owner);
        enemy.Owner.Position = marker.Owner.Position;
        enemy.FaceDir(marker.Owner.Forward);
        enemy.ChangeBehavior(BehaviorType.Idle);
    }
}
