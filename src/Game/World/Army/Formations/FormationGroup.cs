namespace Tarnveil.Crell.Formation;

/// <summary>Picks the <c>Formations</c> row that suits the army, deals the follow points to its grids and places the grids.</summary>
public sealed partial class FormationGroup
{
    /// <summary>The <c>SortID</c> of a formation that takes units of every kind.</summary>
    public const int AnyKind = -1;

    // What the entries of a row's Relate list mean.
    const int Behind = 0;
    const int RightOf = 2;
    const int LeftOf = 3;

    readonly List<Condition> m_Condition =
        [.. TabMgr_Formations.Instance.Dict.Values.OrderBy(row => row.rankId).Select(row => new Condition(row))];

    readonly SortedDictionary<int, FormationBase> m_Formations = [];
    readonly Dictionary<int, List<FollowPoint>> m_FormationIdFP = [];

    /// <summary>By <c>SortID</c>: the points not yet dealt out. The queues are kept, since every death in a fight deals anew.</summary>
    readonly Dictionary<int, Queue<FollowPoint>> _tmpSortFP =
        Enum.GetValues<CrellType>().Select(kind => (int)kind).Append(AnyKind).ToDictionary(kind => kind, _ => new Queue<FollowPoint>());

    /// <summary>The army's points of every kind, in army order, for the formations that take any kind.</summary>
    Queue<FollowPoint> AllFollPoint => _tmpSortFP[AnyKind];

    /// <summary>By <c>SortID</c>: how many points there were before the deal.</summary>
    readonly Dictionary<int, int> _tmpSortCount = [];

    /// <summary>By <c>SortID</c>: how many formations of the current group share those points.</summary>
    Dictionary<int, int> m_SortFormationCount = [];

    List<FollowPoint> m_Points = [];

    /// <summary>The <c>Formations</c> row of the current group.</summary>
    Tab_Formations? m_FormationConfig;

    /// <summary>The rows of the current group's formations, in the group's order.</summary>
    List<Tab_Arms_RankConfig> rows = [];

    /// <summary>The <c>rankId</c> of the current group.</summary>
    public int CacheGroupId { get; private set; } = -1;

    /// <summary>Switches to a group and lays it out. The list is the army's own and keeps changing.</summary>
    public void Init(int groupId, List<FollowPoint> followPoint)
    {
        m_Points = followPoint;
        CacheGroupId = groupId;
        m_FormationConfig = TabMgr_Formations.Instance[groupId];
        rows = [.. m_FormationConfig.Formations.Where(id => id > 0).Select(RowOf)];
        GeneraicFormationData();
        GeneraicFormation();
        Arrange();
    }

    /// <summary>To be called whenever the army has changed.</summary>
    public void RefreshFormationGroup()
    {
        if (UpdateCondition() is { } groupId)
        {
            Init(groupId, m_Points);
        }
        else
        {
            Arrange();
        }
    }

    /// <summary>Gives up the current formations and notes another group, without laying anything out.</summary>
    public void ChangeFormationGroup(int id)
    {
        if (id == CacheGroupId)
        {
            return;
        }

        foreach (var formation in m_Formations.Values)
        {
            FormationPool.Release(formation.type, formation);
        }

        m_Formations.Clear();
        CacheGroupId = id;
    }

    public List<FollowPoint> GetFollowPoint(int formationId) => m_FormationIdFP.GetValueOrDefault(formationId) ?? [];

    /// <summary>The ground covered by a formation or, if it is empty, by the nearest one in front of it that is not.</summary>
    public Area GetUpRect(int id)
    {
        if (!m_Formations.TryGetValue(id, out var formation))
        {
            return default;
        }

        return GetFollowPoint(id).Count > 0 ? formation.GetRect() : GetUpRect(RowOf(id).Relate[Behind]);
    }

    static Tab_Arms_RankConfig RowOf(int id) => TabMgr_Arms_RankConfig.Instance[id];

    static float HalfWidth(Tab_Arms_RankConfig row) => FormationGrid.RowWidth(row, row.arg1) / 2;

    /// <summary>The best other group whose condition holds. The current group stays until there is one.</summary>
    int? UpdateCondition() => m_Condition
        .Where(condition => condition.GroupId != CacheGroupId && condition.Priority >= 0 && condition.Trigger(m_Points))
        .MaxBy(condition => condition.Priority)?.GroupId;

    void GeneraicFormation()
    {
        m_Formations.Clear();
        foreach (var row in rows)
        {
            var type = (CrellGroup.FormationType)row.Ftype;
            if (FormationPool.Get(type) is { } formation)
            {
                formation.SetType(type);
                m_Formations[row.ID] = formation;
            }
        }
    }

    void Arrange()
    {
        GeneraicSortFP();
        GeneraciSortCount();
        rows.ForEach(GeneraicFollowPoint);
        SetFormationPosition();

        // A grid that stands behind one with a higher id has measured that one's old places; a second pass settles it.
        Qarb.TimerManager.Instance?.StartRoutine(LayOutNextFrame());
    }

    IEnumerator<Wait> LayOutNextFrame()
    {
        yield return Wait.Frame;
        SetFormationPosition();
    }

    void GeneraicFormationData() => m_SortFormationCount = rows.CountBy(row => row.SortID).ToDictionary();

    /// <summary>Lines the army's points up by kind, and once more all together, for the formations to take from.</summary>
    void GeneraicSortFP()
    {
        foreach (var (kind, waiting) in _tmpSortFP)
        {
            waiting.Clear();
            foreach (var point in m_Points)
            {
                if (kind == AnyKind || (int)point.pointType == kind)
                {
                    waiting.Enqueue(point);
                }
            }
        }
    }

    void GeneraciSortCount()
    {
        foreach (var (kind, waiting) in _tmpSortFP)
        {
            _tmpSortCount[kind] = waiting.Count;
        }
    }

    /// <summary>Formations that take the same kind share its points, the earlier ones getting a little more than their part.</summary>
    void GeneraicFollowPoint(Tab_Arms_RankConfig row)
    {
        var points = m_FormationIdFP[row.ID] = GetFollowPoint(row.ID);
        points.Clear();
        if (!_tmpSortFP.TryGetValue(row.SortID, out var waiting))
        {
            return;
        }

        var whole = row.SortID == AnyKind ? AllFollPoint.Count : _tmpSortCount[row.SortID];
        var share = whole / m_SortFormationCount[row.SortID] + 1;
        while (points.Count < share && waiting.TryDequeue(out var point))
        {
            points.Add(point);
        }
    }

    void SetFormationPosition()
    {
        foreach (var (id, formation) in m_Formations)
        {
            if (formation is FormationGrid grid)
            {
                SetFormationGrid(grid, RowOf(id));
            }
        }
    }

    void SetFormationGrid(FormationGrid grid, Tab_Arms_RankConfig row)
    {
        grid.Init(GetFollowPoint(row.ID), row.ID);
        var back = row.Relate[Behind] == 0 ? 0 : GetUpRect(row.Relate[Behind]).Y + row.StartPosition[1];
        grid.Offset = new Vector2(SideOffset(row), back);
        grid.Spearation = new Vector2(row.arg3[0], row.arg3[1]);
        grid.Col = row.arg1;
        grid.RowStartPos = (FormationGrid.StartPos)row.arg4;
    }

    float SideOffset(Tab_Arms_RankConfig row)
    {
        if (m_Formations.ContainsKey(row.Relate[RightOf]))
        {
            return HalfWidth(row) + HalfWidth(RowOf(row.Relate[RightOf])) + row.StartPosition[0];
        }

        return m_Formations.ContainsKey(row.Relate[LeftOf])
            ? HalfWidth(row) - HalfWidth(RowOf(row.Relate[LeftOf])) + row.StartPosition[0]
            : 0;
    }
}
