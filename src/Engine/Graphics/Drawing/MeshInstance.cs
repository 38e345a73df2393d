namespace Tarnveil.Engine;

/// <summary>One drawn copy of a mesh: the rows that give its world x, y and z, its tint, and its flash, dissolve, grey and glow.</summary>
public readonly record struct MeshInstance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Vector4 Tint, Vector4 State)
{
    public Vector3 Position => new(RowX.W, RowY.W, RowZ.W);
}
