namespace Tarnveil;

/// <summary>The lobby's page of chapters.</summary>
public sealed class OptionCombatReadinessPanel : Panel
{
    public static OptionCombatReadinessPanel? Instance => Scene.FindOfType<OptionCombatReadinessPanel>();

    public void Refresh()
    {
    }
}
