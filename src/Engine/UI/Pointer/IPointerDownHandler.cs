namespace Tarnveil.Engine;

/// <summary>Told when the pointer is pressed on the object or on something below it.</summary>
public interface IPointerDownHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}
