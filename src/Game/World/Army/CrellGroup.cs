namespace Tarnveil;

/// <summary>The hero's army: its units, a follow point for each, and the formation that places those points.</summary>
public sealed class CrellGroup
{
    const int FirstFormationGroupId = 1;

    // The children of a soldier point, in the order in which the object manager builds them.
    const int WebChild = 0;
    const int GreenStoneChild = 1;
    const int RedStoneChild = 2;

    /// <summary>In order of joining.</summary>
    public readonly List<Object_Crell> crells = [];

    /// <summary>Sorted by kind.</summary>
    public readonly List<FollowPoint> followPoints = [];
    public readonly FormationGroup m_Formation = new();
    public readonly List<SceneObject> exclusionList = [];

    public CrellGroup() => m_Formation.Init(FirstFormationGroupId, followPoints);

    public enum FormationType
    {
        None = 0,
        Grid = 1,
    }

    public void Collect(Object_Crell unit)
    {
        crells.Add(unit);
        EventCenter.Broadcast(EventDefine.AddCrellNum, unit.crellType);
        CreateFollowPoint(unit);
    }

    public void CreateFollowPoint(Object_Crell unit)
    {
        var point = new FollowPoint();
        point.Init(unit);
        followPoints.Add(point);
        SortPoints();
        unit.SetFollowPoint(point);
    }

    public void RemoveCrell(Object_Crell unit)
    {
        crells.Remove(unit);
        if (unit.followPoint is { } point && followPoints.Remove(point))
        {
            point.Destroy();
        }

        EventCenter.Broadcast(EventDefine.SubCrellNum, unit.crellType);
        UpdateFormation();
    }

    /// <summary>A stable sort, so that units do not trade places whenever someone joins.</summary>
    public void SortPoints()
    {
        var sorted = followPoints.OrderBy(point => point.pointType).ToArray();
        followPoints.Clear();
        followPoints.AddRange(sorted);
    }

    /// <summary>Calls the army back into formation after a won fight.</summary>
    public void BattleOver()
    {
        SortPoints();
        foreach (var unit in crells)
        {
            if (unit.IsAlive() && !unit.IsTemp)
            {
                unit.ChangeBehavior(BehaviorType.Follow);
            }
        }

        UpdateFormation();
    }

    /// <summary>Kills the <paramref name="num"/> longest-serving units.</summary>
    public void ReduceCrell(int num)
    {
        for (var i = Math.Min(num, crells.Count) - 1; i >= 0; i--)
        {
            crells[i].Die();
        }
    }

    public void ResetCrellsPos() => crells.ForEach(unit => unit.RefreshPosToFollowPoint());

    public void UpdateFormation() => m_Formation.RefreshFormationGroup();

    public void ClearData()
    {
        crells.Clear();
        followPoints.Clear();
    }

    public void ReleaseExclusionList() => exclusionList.Clear();

    /// <summary>
    /// Whether the soldier point <paramref name="tran"/> may be collected, given the other points of its group.
    /// A yes is final: it webs the others over.
    /// </summary>
    public bool JudgeCrell(List<SceneObject> pointList, SceneObject tran, bool isPoint)
    {
        if (pointList.Exists(other => other.Require<PointCrells>().ISCollect()))
        {
            return false;
        }

        var chosen = tran.Require<Point>();
        if (pointList.Count == 0 && isPoint)
        {
            chosen.RemoveMapIcon();
        }

        Block(pointList, chosen);
        return true;
    }

    /// <summary>The same rule for a single sleeper, kept in <see cref="exclusionList"/>.</summary>
    public bool JudgeCrell(Object_Base? unit)
    {
        if (unit?.point is not { } chosen || exclusionList.Contains(chosen.Owner))
        {
            return false;
        }

        exclusionList.AddRange(chosen.enemyOrCrell.SelectGroup);
        Block(exclusionList, chosen);
        var greenStone = chosen.Owner.GetChild(GreenStoneChild).Require<Stone>();
        if (exclusionList.Count == 0 && !greenStone.IconShow)
        {
            chosen.RemoveMapIcon();
            greenStone.IconShow = true;
        }

        return true;
    }

    static void Block(List<SceneObject> points, Point chosen)
    {
        foreach (var point in points)
        {
            var web = point.GetChild(WebChild);
            if (!web.ActiveInHierarchy)
            {
                web.Require<CobWeb>().ShowCobWeb();
                chosen.RemoveMapIcon();
            }

            point.GetChild(GreenStoneChild).Require<Stone>().Hide();
            point.GetChild(RedStoneChild).Require<Stone>().Show();
        }
    }
}
