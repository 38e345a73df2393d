namespace Tarnveil;

/// <summary>Lays its children out like a winding road: left to right, then back along the row below.</summary>
public sealed class AllLevelGrid : Behaviour
{
    [Authored]
    public int Col { get; set; } = 1;

    [Authored]
    public Vector2 Space { get; set; }

    /// <summary>The rows of the last layout.</summary>
    public int Row { get; private set; }

    public bool IsRowLast(int index) => Col == (index % Col) + 1;

    public void Calc()
    {
        var activitedCount = Owner.Children.Count(child => child.ActiveInHierarchy);
        Row = Maths.CeilToInt((float)activitedCount / Col);
        for (var i = 0; i < activitedCount; i++)
        {
            var (row, step) = Math.DivRem(i, Col);
            var column = row % 2 == 0 ? step : Col - 1 - step;
            Owner.GetChild(i).LocalPosition = new Vector3(Space.X * column, -Space.Y * row, 0f);
        }
    }
}
