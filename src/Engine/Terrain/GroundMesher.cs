/*
 * Builds a square of ground as one mesh for each shading in use. Build surveys the corners and
 * hands each cell to AddCell, where the theme's layers claim it in order: Split cuts off what a
 * layer covers, AddPolygon adds that to the mesh of the layer's shading, and the rest goes on to
 * the next layer. Ground that no layer claims is not drawn.
 */
namespace Tarnveil.Engine;

/// <summary>Cuts a square of ground where its theme's layers meet, so that each has a crisp edge and nothing is drawn twice.</summary>
sealed class GroundMesher(Landscape landscape)
{
    /// <summary>
    /// Sorted, so that the meshes come out in the order of their shading, whichever layer was met
    /// first.
    /// </summary>
    readonly SortedDictionary<Shading, (List<Mesh.Vertex> Vertices, List<int> Indices)> _meshes = [];

    public static Mesh[] Build(Landscape landscape, Vector2 min, int size)
    {
        var corners = new Corner[size + 1, size + 1];
        for (int x = 0; x <= size; x++)
        {
            for (int z = 0; z <= size; z++)
            {
                Vector2 at = min + new Vector2(x, z);
                corners[x, z] = new Corner(at, landscape.Survey(at));
            }
        }

        var mesher = new GroundMesher(landscape);
        for (int x = 0; x < size; x++)
        {
            for (int z = 0; z < size; z++)
            {
                // Taken this way round, the corners make the cross products in AddPolygon point
                // up.
                mesher.AddCell([corners[x, z], corners[x, z + 1], corners[x + 1, z + 1], corners[x + 1, z]]);
            }
        }

        return [.. mesher._meshes.Select(mesh => new Mesh(0, mesh.Key, [.. mesh.Value.Vertices], [.. mesh.Value.Indices]))];
    }

    static (List<Corner> Covered, List<Corner> Left) Split(List<Corner> polygon, GroundLayer layer)
    {
        List<Corner> covered = [], left = [];
        for (int i = 0; i < polygon.Count; i++)
        {
            Corner from = polygon[i], to = polygon[(i + 1) % polygon.Count];
            float before = layer.Depth(from.Site), after = layer.Depth(to.Site);
            (before > 0 ? covered : left).Add(from);
            if (before > 0 != after > 0)
            {
                // Depth is taken to change evenly along the side: 3 before and -1 after cut it at
                // 0.75. Both parts get the same corner, so their edges meet.
                float share = before / (before - after);
                var cut = new Corner(Vector2.Lerp(from.At, to.At, share), Site.Lerp(from.Site, to.Site, share));
                covered.Add(cut);
                left.Add(cut);
            }
        }

        return (covered, left);
    }

    void AddCell(List<Corner> polygon)
    {
        foreach (GroundLayer layer in landscape.Theme.Ground)
        {
            // Without this test, a layer that misses the cell could still leave an empty mesh for
            // its shading.
            if (polygon.Exists(corner => layer.Depth(corner.Site) > 0))
            {
                (List<Corner> covered, polygon) = Split(polygon, layer);
                AddPolygon(covered, layer);
            }
        }
    }

    void AddPolygon(List<Corner> polygon, GroundLayer layer)
    {
        if (!_meshes.TryGetValue(layer.Surface, out var mesh))
        {
            _meshes[layer.Surface] = mesh = ([], []);
        }

        var points = polygon.ConvertAll(corner => new Vector3(corner.At.X, landscape.Theme.HeightAt(corner.Site), corner.At.Y));
        // Never quite zero, even for a sliver.
        Vector3 normal = Vector3.UnitY * 1e-6f;
        int first = mesh.Vertices.Count;
        for (int i = 2; i < points.Count; i++)
        {
            // Each cross product is twice as long as its triangle's area, so larger triangles
            // weigh more in the one normal the polygon shares.
            normal += Vector3.Cross(points[i - 1] - points[0], points[i] - points[0]);
            mesh.Indices.AddRange(first, first + i - 1, first + i);
        }

        var finish = PackedColor.From(new Vector4(layer.Glow, 0, 0, layer.Mottle));
        for (int i = 0; i < points.Count; i++)
        {
            var color = PackedColor.From(Paint(layer, polygon[i].Site));
            mesh.Vertices.Add(new Mesh.Vertex(points[i], Vector3.Normalize(normal), color, finish));
        }
    }

    Color Paint(GroundLayer layer, in Site site)
    {
        Color color = layer.ColorAt(site);
        foreach (GroundLayer wash in layer.Surface == Shading.Water ? [] : landscape.Theme.Washes)
        {
            // The wash's alpha is its strength: 0.5 at a share of 0.5 moves the colour a quarter
            // of the way. Later washes go over earlier ones.
            color = Color.Lerp(color, wash.Colors[0].WithAlpha(1), wash.Colors[0].A * wash.Share(site));
        }

        return color;
    }

    readonly record struct Corner(Vector2 At, Site Site);
}
