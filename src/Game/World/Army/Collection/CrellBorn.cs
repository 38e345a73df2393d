namespace Tarnveil;

/// <summary>Creates the units of a team that belongs to no soldier point, whose markers would otherwise ask for none.</summary>
public sealed class CrellBorn : Behaviour
{
    /// <summary>The unit markers of the team, found when it starts.</summary>
    public List<CrellTest> crellTests { get; private set; } = [];

    protected override void Start()
    {
        crellTests = [.. Owner.GetAllInChildren<CrellTest>()];
        foreach (var marker in crellTests)
        {
            CrellManager.Instance.AddCrell(marker, false);
        }
    }
}
