namespace Tarnveil.Engine;

/// <summary>Cuts a model's parts into triangles and merges them into one mesh for each joint and shading.</summary>
static class MeshBuilder
{
    /// <summary>Parts smaller than this on screen are left out.</summary>
    const float LeastPixels = 4;

    /// <summary>The pixels to a unit that flat-shaded parts are always cut for.</summary>
    const float FacetPixels = 22;

    /// <summary>Up to this many pixels to a unit, a model may be one of many.</summary>
    const float CrowdPixels = 60;

    /// <summary>The height at which a sway of 1 moves a point as far as it can.</summary>
    const float SwayHeight = 4;

    public static Mesh[] Build(IReadOnlyList<ModelPart> parts, float pixelsPerUnit) =>
    [
        .. parts.GroupBy(part => (part.Joint, part.Finish.Shading))
            .Select(group => Merge(group, group.Key.Joint, group.Key.Shading, pixelsPerUnit))
            .Where(mesh => mesh.Indices.Length > 0),
    ];

    static Mesh Merge(IEnumerable<ModelPart> parts, int joint, Shading shading, float pixelsPerUnit)
    {
        var vertices = new List<Mesh.Vertex>();
        var indices = new List<int>();
        var solids = new List<ConvexSolid>();
        foreach (ModelPart part in parts)
        {
            float scale = VisualBatch.ScaleOf(part.Place);
            // Facets are part of the look, so they must not change with distance.
            Detail detail = Detail.For(part.Finish.Flat ? FacetPixels : pixelsPerUnit).Times(scale * part.Finish.Detail);
            Shell shell = part.Shape(detail, part.Seed);
            if (shell.Points.Count == 0 || shell.Bounds() is var (min, max) && (max - min).Length() * scale * pixelsPerUnit < LeastPixels)
            {
                continue;
            }

            int firstIndex = indices.Count;
            Append(part, shell, vertices, indices);
            if (shading < Shading.Glass && pixelsPerUnit <= CrowdPixels && !shell.IsOpen
                && ConvexSolid.From([.. indices.Skip(firstIndex).Select(index => vertices[index].Position)]) is { } closed)
            {
                solids.Add(closed);
            }
        }

        // Parts are sunk into one another, and in a crowd the buried triangles would cost a good share of the frame.
        IEnumerable<int[]> seen = indices.Chunk(3).Where(triangle => !solids.Exists(solid =>
            solid.Buries(vertices[triangle[0]].Position, vertices[triangle[1]].Position, vertices[triangle[2]].Position)));
        return new Mesh(joint, shading, [.. vertices], [.. seen.SelectMany(triangle => triangle)]);
    }

    static void Append(ModelPart part, Shell shell, List<Mesh.Vertex> vertices, List<int> indices)
    {
        Finish finish = part.Finish;
        var (min, max) = shell.Bounds();
        if (finish.Rough > 0)
        {
            shell.Deform(point => point + Lump(point, (max - min) / 2, part.Seed) * finish.Rough);
        }

        shell.CreaseAngle = finish.Flat ? 0 : shell.CreaseAngle;
        var (corners, triangles) = shell.Triangulate();
        Matrix4x4.Invert(part.Place, out Matrix4x4 inverse);
        Matrix4x4 normalPlace = Matrix4x4.Transpose(inverse);
        bool mirrored = part.Place.GetDeterminant() < 0;
        foreach (float side in shell.IsOpen || finish.Shading == Shading.Light ? [1, -1] : (ReadOnlySpan<float>)[1])
        {
            int first = vertices.Count;
            foreach (var (point, normal) in corners)
            {
                Vector3 position = Vector3.Transform(point, part.Place);
                float sway = finish.Sway * MathF.Sqrt(MathF.Max(position.Y, 0) / SwayHeight);
                vertices.Add(new Mesh.Vertex(
                    position,
                    Vector3.Normalize(Vector3.TransformNormal(normal * side, normalPlace)),
                    PackedColor.From(finish.Paint.At(Height(point, min, max))),
                    PackedColor.From(new Vector4(finish.Glow, finish.Shine, sway, finish.Mottle))));
            }

            IEnumerable<int> wound = mirrored == side > 0 ? Enumerable.Reverse(triangles) : triangles;
            indices.AddRange(wound.Select(index => first + index));
        }
    }

    /// <summary>Where a point lies in a gradient: from bottom to top, or on a flat sheet from back to front.</summary>
    static float Height(Vector3 point, Vector3 min, Vector3 max) =>
        max.Y - min.Y > 1e-4f ? (point.Y - min.Y) / (max.Y - min.Y) : Maths.InverseLerp(min.Z, max.Z, point.Z);

    /// <summary>A smooth wobble, in proportion to the shape's size along each axis.</summary>
    static Vector3 Lump(Vector3 point, Vector3 radii, int seed)
    {
        Vector3 at = point / Vector3.Max(radii, new Vector3(1e-3f)) * 2.6f + new Vector3(1.7f, 4.1f, 2.9f) * (seed % 97);
        Vector3 swirl = new Vector3(at.Y, at.Z, at.X) + 1.3f * Vector3.Sin(new Vector3(at.Z, at.X, at.Y) * 1.4f);
        return Vector3.Sin(at * 0.6f + swirl) * Vector3.Min(radii, new Vector3(radii.X + radii.Z) / 2);
    }
}
