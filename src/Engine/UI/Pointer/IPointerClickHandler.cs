namespace Tarnveil.Engine;

/// <summary>Told when a press both begins and ends on the object, without turning into a drag.</summary>
public interface IPointerClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}
