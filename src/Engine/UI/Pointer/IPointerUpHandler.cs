namespace Tarnveil.Engine;

/// <summary>Told when a press that began on the object ends, wherever the pointer is by then.</summary>
public interface IPointerUpHandler : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}
