namespace Tarnveil.Crell.Formation;

/// <summary>The dimensions of a second, five-wide kind of grid. No formation type selects it, and it has no layout.</summary>
public sealed class FormationGridAdditional : FormationBase
{
    public int Col = 5;
    public Vector2 m_Spearation = new(-1.7f, -2f);

    public int Row => m_Points.Count / Col;

    public override Vector3 CalcPosition(int index) => throw new NotImplementedException();
}
