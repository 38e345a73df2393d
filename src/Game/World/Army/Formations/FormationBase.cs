namespace Tarnveil.Crell.Formation;

/// <summary>One block of the army: lays its follow points out behind the hero, as an <c>Arms_RankConfig</c> row says.</summary>
public abstract class FormationBase
{
    public List<FollowPoint> m_Points = [];
    public CrellGroup.FormationType type;
    public int Id;
    public Tab_Arms_RankConfig m_Config = null!;

    public static FormationBase? CreateFormation(CrellGroup.FormationType type) =>
        type == CrellGroup.FormationType.Grid ? new FormationGrid() : null;

    public virtual void Init(List<FollowPoint> points, int id)
    {
        m_Points = points;
        Id = id;
        m_Config = TabMgr_Arms_RankConfig.Instance[id];
    }

    public void SetType(CrellGroup.FormationType type) => this.type = type;

    /// <summary>Moves every point to its place.</summary>
    public virtual void Use()
    {
        for (var i = 0; i < m_Points.Count; i++)
        {
            m_Points[i].SetPostion(CalcPosition(i));
        }
    }

    /// <summary>A point's place in the hero's own space: x sideways, negative z behind.</summary>
    public abstract Vector3 CalcPosition(int index);

    /// <summary>The ground that the points and the hero cover together, with z as the area's y.</summary>
    public Area GetRect()
    {
        Vector2 min = Vector2.Zero, max = Vector2.Zero;
        foreach (var point in m_Points)
        {
            var place = point.followObj?.LocalPosition ?? Vector3.Zero;
            min = Vector2.Min(min, new Vector2(place.X, place.Z));
            max = Vector2.Max(max, new Vector2(place.X, place.Z));
        }

        return new Area(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
