namespace Tarnveil;

/// <summary>Gives a control exactly one listener. Screens and rows are reused, so an earlier one must not linger.</summary>
public static class ControlBinding
{
    public static void Bind(this Button button, Action action)
    {
        button.Clicked.Clear();
        button.Clicked.Add(action);
    }

    public static void Bind(this Toggle toggle, Action<bool> action)
    {
        toggle.Changed.Clear();
        toggle.Changed.Add(action);
    }
}
