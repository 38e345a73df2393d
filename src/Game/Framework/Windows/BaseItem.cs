namespace Tarnveil;

/// <summary>A list row or another widget with behaviour of its own.</summary>
public abstract class BaseItem : Panel
{
    public void AddButtonClickListener(Button? btn, Action action) => btn?.Bind(action);

    public void AddToggleClickListener(Toggle? toggle, Action<bool> action) => toggle?.Bind(action);
}
