namespace Tarnveil.Engine;

/// <summary>Fires when a press that began on it is released on it.</summary>
public class Button : Control, IPointerClickHandler
{
    public Signal Clicked { get; } = new();

    /// <summary>Whether the button and everything on it turn grey while it is not interactable.</summary>
    [Authored]
    public bool GreyWhenDisabled { get; set; } = true;

    internal override bool LooksDisabled => GreyWhenDisabled && !Interactable;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Clicked.Invoke();
        }
    }
}
