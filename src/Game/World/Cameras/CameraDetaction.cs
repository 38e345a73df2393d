namespace Tarnveil;

/// <summary>Keeps its children active only while the interface camera can see its position.</summary>
public sealed class CameraDetaction : Behaviour
{
    protected override void Update()
    {
        if (Owner.ChildCount == 0 || UIManager.Instance.GetUICamera() is not { } camera)
        {
            return;
        }

        var isInView = camera.WorldToViewport(Owner.Position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };
        if (Owner.GetChild(0).ActiveSelf == isInView)
        {
            return;
        }

        for (var i = 0; i < Owner.ChildCount; i++)
        {
            Owner.GetChild(i).SetActive(isInView);
        }
    }
}
