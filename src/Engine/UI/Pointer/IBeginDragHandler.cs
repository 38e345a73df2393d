namespace Tarnveil.Engine;

/// <summary>Told when a press on an <see cref="IDragHandler"/> has moved far enough to be a drag.</summary>
public interface IBeginDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);
}
