namespace Tarnveil.Engine;

/// <summary>Told when the drag of an <see cref="IDragHandler"/> ends.</summary>
public interface IEndDragHandler : IPointerHandler
{
    void OnEndDrag(PointerEvent pointer);
}
