namespace Tarnveil;

/// <summary>A window paired with the view that finds its widgets.</summary>
public abstract class Window<TPanel> : Window where TPanel : Panel, new()
{
    /// <summary>The view on the screen object, added on first use unless the template carries it.</summary>
    public TPanel View => field ??= (m_GameObject ?? throw new InvalidOperationException($"{Name} is not open.")).GetOrAdd<TPanel>();
}
