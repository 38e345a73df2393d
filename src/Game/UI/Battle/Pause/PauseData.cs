namespace Tarnveil;

/// <summary>The talents that the pause window lists.</summary>
public sealed class PauseData : Singleton<PauseData>
{
    public void Reset()
    {
    }
}
