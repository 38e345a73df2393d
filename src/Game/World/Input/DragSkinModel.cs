/*
 * Update searches until it holds a live model, and again once that one is destroyed; OnDrag turns
 * whichever it holds.
 */
namespace Tarnveil;

/// <summary>A drag area that turns the model standing under its sibling "Point".</summary>
public sealed class DragSkinModel : Behaviour, IDragHandler
{
    const float DegreesPerUnit = 10f;

    SceneObject? skinModel;

    public void OnDrag(PointerEvent pointer)
    {
        if (skinModel.IsAlive())
        {
            // Motion is a tenth of the pixels moved, so 5 pixels give 0.5 units and 5 degrees.
            skinModel.RotateAround(skinModel.Position, Vector3.Down, PointerAxes.Motion.X * DegreesPerUnit);
        }
    }

    protected override void Update()
    {
        if (!skinModel.IsAlive() && Owner.Parent?.Find("Point") is { ChildCount: > 0 } stand)
        {
            skinModel = stand.GetChild(0);
        }
    }
}
