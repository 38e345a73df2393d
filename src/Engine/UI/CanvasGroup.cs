namespace Tarnveil.Engine;

/// <summary>Fades, disables or lets the pointer through everything below it.</summary>
public sealed class CanvasGroup : Behaviour
{
    [Authored]
    public float Alpha { get; set; } = 1;

    [Authored]
    public bool BlocksRaycasts { get; set; } = true;

    [Authored]
    public bool Interactable { get; set; } = true;
}
