namespace Tarnveil.Engine;

/// <summary>Keeps at most one of its toggles on: those that name it as their group, and those on its own children.</summary>
public sealed class ToggleGroup : Behaviour
{
    readonly List<Toggle> _joined = [];

    /// <summary>Whether tapping the chosen toggle switches it off. The game can always do so.</summary>
    [Authored]
    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles =>
        [.. Owner.Children.Select(child => child.Get<Toggle>()).OfType<Toggle>().Union(_joined).Where(t => t.IsAlive() && t.Group == this)];

    public void SwitchAllOff() => SwitchOffAllBut(null);

    internal void Add(Toggle toggle)
    {
        _joined.RemoveAll(other => other == toggle || !other.IsAlive());
        _joined.Add(toggle);
    }

    internal bool HasAnotherOn(Toggle toggle) => Toggles.Any(other => other != toggle && other is { IsOn: true, IsActiveAndEnabled: true });

    internal void SwitchOffAllBut(Toggle? chosen)
    {
        foreach (var toggle in Toggles.Where(toggle => toggle != chosen))
        {
            toggle.IsOn = false;
        }
    }
}
