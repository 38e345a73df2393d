namespace Tarnveil;

/// <summary>Creates the units of a team that belongs to no soldier point, whose markers would otherwise ask for none.</summary>
public sealed class CrellBorn : Behaviour
{
    protected override void Start()
    {
        foreach (var marker in Owner.GetAllInChildren<CrellTest>())
        {
            CrellManager.Instance.AddCrell(marker, false);
        }
    }
}
