namespace Tarnveil.Engine;

/// <summary>The parts of a model that move with one joint and share a shading. Front faces wind clockwise.</summary>
public sealed class Mesh(int joint, Shading shading, Mesh.Vertex[] vertices, int[] indices)
{
    public int Joint { get; } = joint;

    public Shading Shading { get; } = shading;

    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public bool Glows { get; } = Array.Exists(vertices, vertex => vertex.Finish.R > 0);

    /// <param name="Finish">Glow, shine, sway and mottle.</param>
    public readonly record struct Vertex(Vector3 Position, Vector3 Normal, PackedColor Color, PackedColor Finish);
}
