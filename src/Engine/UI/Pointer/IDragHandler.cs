namespace Tarnveil.Engine;

/// <summary>Told of every movement of a drag that began on the object or on something below it.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}
