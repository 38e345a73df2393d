namespace Tarnveil;

/// <summary>A list row or another widget with behaviour of its own.</summary>
public abstract class BaseItem : Panel
{
    public void AddButtonClickListener(Button? btn, Action action)
    {
        if (btn is not null)
        {
            btn.Bind(action);
            btn.Clicked.Add(BtnPlaySound);
        }
    }

    public void AddToggleClickListener(Toggle? toggle, Action<bool> action)
    {
        if (toggle is not null)
        {
            toggle.Bind(action);
            toggle.Changed.Add(TogglePlaySound);
        }
    }

    /// <summary>Runs after every bound button's action; see <see cref="Window.BtnPlaySound"/>.</summary>
    public void BtnPlaySound()
    {
    }

    /// <summary>Runs after every bound toggle's action; see <see cref="Window.TogglePlaySound"/>.</summary>
    public void TogglePlaySound(bool isOn)
    {
    }
}
