namespace Tarnveil.Engine;

/// <summary>Where a cast first met a collider.</summary>
public readonly record struct RaycastHit(Vector3 Point, float Distance, Collider Collider);
