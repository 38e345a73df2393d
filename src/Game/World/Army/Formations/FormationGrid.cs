namespace Tarnveil.Crell.Formation;

/// <summary>Rows and columns, filled from the front.</summary>
public sealed class FormationGrid : FormationBase
{
    /// <summary>The tables give the gaps between units; each unit takes this much more.</summary>
    const float UnitSize = 1f;
    const float FrontGap = 2f;

    float maxWidth;

    public enum StartPos
    {
        None = 0,
        Left = 1,
        Right = 2,
    }

    public int Row { get; private set; } = 1;
    public int LastRowCount { get; private set; }

    public int Col
    {
        get;
        set
        {
            field = value;
            Row = Maths.CeilToInt(m_Points.Count / (float)value);
        }
    } = 1;

    /// <summary>The sideways and the forward shift of the whole grid.</summary>
    public Vector2 Offset
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    public StartPos RowStartPos
    {
        get;
        set => SetAndLayOut(ref field, value);
    }

    /// <summary>The gap between columns and the gap between rows.</summary>
    public Vector2 Spearation
    {
        get;
        set => SetAndLayOut(ref field, value);
    } = new(10, 10);

    /// <summary>The distance from the first to the last of <paramref name="count"/> units in a row.</summary>
    public static float RowWidth(Tab_Arms_RankConfig config, int count) => (config.arg3[0] + UnitSize) * (count - 1);

    public override void Init(List<FollowPoint> points, int id)
    {
        base.Init(points, id);
        maxWidth = RowWidth(m_Config, m_Config.arg1);
        RowStartPos = StartPos.Left;
    }

    public override void Use()
    {
        LastRowCount = m_Points.Count - Col * (Row - 1);
        base.Use();
    }

    public override Vector3 CalcPosition(int index)
    {
        var (row, column) = Math.DivRem(index, Col);
        var side = RowStartPos == StartPos.Right ? -1 : 1;
        var centring = (maxWidth - CurrentRowWidth(row)) / 2;

        // Both sides start at the left edge, so a row that runs from the right lies wholly beside the grid's centre.
        var x = Offset.X - maxWidth / 2 + side * ((Spearation.X + UnitSize) * column + centring);
        var z = Offset.Y - (Spearation.Y + UnitSize) * row - FrontGap;
        return new Vector3(x, 0, z);
    }

    public float CurrentRowWidth(int row) => row + 1 < Row ? maxWidth : RowWidth(m_Config, LastRowCount);

    void SetAndLayOut<T>(ref T setting, T value)
    {
        setting = value;
        Use();
    }
}
