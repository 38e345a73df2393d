namespace Tarnveil;

/// <summary>Marks where a unit of an army team template sleeps, and asks for that unit once the team has its level point.</summary>
public sealed class CrellTest : Behaviour
{
    const int RandomKind = -1;

    [Authored] public CrellType m_CrellType;
    [Authored] public bool isTemp;

    public Point? point { get; set; }

    /// <summary>A <paramref name="type"/> of -1 draws the kind: knife half the time, shield and magic a quarter each.</summary>
    public void Init(Point point, int type)
    {
        this.point = point;
        m_CrellType = (CrellType)(type == RandomKind ? Maths.RoundToInt(Rng.Value * 2) : type);
    }

    protected override void Start()
    {
        if (point != null)
        {
            CrellManager.Instance.AddCrell(this, isTemp);
        }
    }
}
