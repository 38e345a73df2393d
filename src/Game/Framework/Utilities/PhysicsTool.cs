namespace Tarnveil;

/// <summary>Ray casts for picking things in the world. They find nothing while a control of the interface is selected.</summary>
public sealed class PhysicsTool : Singleton<PhysicsTool>
{
    public bool Linecast(Vector3 beginPos, Vector3 endPos, out RaycastHit hitInfo) => Physics.Linecast(beginPos, endPos, out hitInfo);

    public RaycastHit? RayCastLayer(int distance, int layer) => RayCastLayers(distance, 1 << layer);

    /// <summary>What lies under the pointer, among the layers of a mask.</summary>
    public RaycastHit? RayCastLayers(int distance, int layer) => Camera.Main?.ScreenPointToRay(Input.PointerPosition) is { } ray
        ? LineCastLayers(ray.Origin, ray.Direction, distance, layer)
        : null;

    public RaycastHit? LineCastLayer(Vector3 origin, Vector3 drection, float distance, int layer) =>
        LineCastLayers(origin, drection, distance, 1 << layer);

    public RaycastHit? LineCastLayers(Vector3 origin, Vector3 drection, float distance, int layer) =>
        Scene.FindOfType<EventSystem>()?.Selected is null && Physics.Raycast(origin, drection, out var hit, distance, layer) ? hit : null;
}
