namespace Tarnveil.Engine;

/// <summary>Keeps its object on the ground in the middle of the main camera's view: one emitter then fills a level's air.</summary>
public sealed class ViewAnchor : Behaviour
{
    protected override void LateUpdate()
    {
        if (Camera.Main?.Owner is { Forward.Y: < 0 } eye)
        {
            Owner.Position = eye.Position - eye.Forward * (eye.Position.Y / eye.Forward.Y);
        }
    }
}
