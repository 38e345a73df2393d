namespace Tarnveil.Engine;

/// <summary>A point of a model that parts turn about. A parent always comes before its children; the root has none (-1).</summary>
public readonly record struct Joint(string Name, int Parent, Vector3 Pivot);
