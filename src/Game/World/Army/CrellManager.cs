namespace Tarnveil;

/// <summary>Creates army units and keeps those that are still waiting to be collected.</summary>
public sealed class CrellManager : MonoSingleton<CrellManager>
{
    const int FloorRowOffset = 1000;

    /// <summary>Units placed by team markers and not yet collected.</summary>
    public readonly List<Object_Base> crells = [];

    /// <summary>Units placed by markers that are flagged temporary.</summary>
    public readonly List<Object_Base> armsBySkill = [];
    public readonly List<Object_Base> skillCrells = [];

    /// <summary>The army team pools that route planes draw from.</summary>
    static CrellEnemyDataManager crellDataManager => CrellEnemyDataManager.Instance;

    /// <summary>Places a team template at a soldier point; its markers ask for their units when they start.</summary>
    public void CreatTeam(string name, Vector3 pos, Point point)
    {
        foreach (var marker in PlaceTeam(name, pos).GetAllInChildren<CrellTest>())
        {
            marker.point = point;
        }
    }

    /// <summary>Places a random team of the current floor's army pool.</summary>
    public void CreateCollectTeam(Vector3 position)
    {
        var floor = TabMgr_Hero_StageConfig.Instance[TalentDataManager.Instance.cur_index + FloorRowOffset];
        if (crellDataManager.crellpool.GetValueOrDefault(floor.armsPoolId) is not { Count: > 0 } teams)
        {
            Log.Error("表配该crell池路径为空");
            return;
        }

        PlaceTeam(WeightedDraw.AnyOf(teams).path, position);
    }

    /// <summary>Creates the unit that a team's marker stands for.</summary>
    public void AddCrell(CrellTest crell, bool isTemp) =>
        ObjectManager.Instance.CreateCrell(crell.m_CrellType, unit => PlaceAtMarker((Object_Crell)unit, crell, isTemp));

    /// <summary>Spawns a row of units at a point, which join the army when the hero comes near.</summary>
    public void TalentCreateCrell(int num, Point point, BehaviorType type, CrellType crellType, bool isSetPoint, bool isTemp) =>
        CrellCollector.GenerateCrell(num, point.Owner.Position, crellType, GameDefine.CollectPersonRange, type, unit =>
        {
            BattleManager.Current?.BattleModel?.CampAObjs.Add(unit);
            EffectManager.Instance.ShowEffect(ConStr.CollectEffectName, unit);
            EffectManager.Instance.HideEffect(ConStr.CollectEffectName, unit, GameDefine.collectSoilderEffectTimer);
        });

    /// <summary>Removes the sleepers that the hero left behind.</summary>
    public void RemoveCrells()
    {
        foreach (var unit in crells.Where(unit => unit.IsAlive()).ToArray())
        {
            unit.ClearData();
        }

        crells.Clear();
    }

    public void RemoveCollect(Object_Base unit) => crells.Remove(unit);

    public void AddSkillCrell(Object_Base unit) => skillCrells.Add(unit);

    public void ClearSkillCrell() => skillCrells.Clear();

    public void ClearData()
    {
        crells.Clear();
        skillCrells.Clear();
        CrellCollector.DropAll();
        DestroySelf();
    }

    SceneObject PlaceTeam(string name, Vector3 position)
    {
        var team = LoadingManager.Instance.Spawn(GameDefine.CrellTeamPath + name, Owner);
        Utility.InitTransformLocal(team);
        team.Position = position;
        return team;
    }

    void PlaceAtMarker(Object_Crell unit, CrellTest marker, bool isTemp)
    {
        unit.IsTemp = isTemp;
        unit.crellType = marker.m_CrellType;
        if (isTemp)
        {
            JoinFight(unit);
        }

        if (marker.point?.PointType != PointType.Soldiers)
        {
            EffectManager.Instance.ShowEffect(ConStr.CollectEffectName, unit);
        }

        if (!crells.Contains(unit))
        {
            crells.Add(unit);
        }

        unit.point = marker.point;
        unit.Owner.Position = marker.Owner.Position;
        unit.Owner.Rotation = marker.Owner.Rotation;
        unit.Owner.LocalScale = Vector3.One;
        unit.ChangeBehavior(DataManager.Instance.IsFighting ? BehaviorType.Fighting : BehaviorType.Sleep);
    }

    void JoinFight(Object_Crell unit)
    {
        if (!PlayerManager.Instance.crellGroup.crells.Contains(unit))
        {
            PlayerManager.Instance.CollectCrell(unit);
            armsBySkill.Add(unit);
        }

        BattleManager.Current?.BattleModel?.SetBattleObj(armsBySkill, EnemyManager.Instance.enemys);
    }
}
