namespace Tarnveil.Engine;

/// <summary>The faces of one shape. A face looks along the cross product of its first two edges.</summary>
sealed class Shell
{
    const float WeldScale = 8192;

    readonly Dictionary<(int, int, int), int> _welded = [];

    public List<Vector3> Points { get; } = [];

    /// <summary>Quads; a triangle repeats a corner.</summary>
    public List<(int A, int B, int C, int D)> Faces { get; } = [];

    /// <summary>Faces that meet at more than this many degrees keep a hard edge.</summary>
    public float CreaseAngle { get; set; } = 70;

    /// <summary>Both sides can be seen, as on a cape.</summary>
    public bool IsOpen { get; set; }

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c) => AddQuad(a, b, c, c);

    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Faces.Add((Weld(a), Weld(b), Weld(c), Weld(d)));

    /// <summary>Joins two rings of equal length with a band of quads.</summary>
    public void AddBand(Vector3[] from, Vector3[] to, bool closed = true)
    {
        for (int i = 0; i < from.Length - (closed ? 0 : 1); i++)
        {
            int next = (i + 1) % from.Length;
            AddQuad(from[i], from[next], to[next], to[i]);
        }
    }

    public void Deform(Func<Vector3, Vector3> move)
    {
        for (int i = 0; i < Points.Count; i++)
        {
            Points[i] = move(Points[i]);
        }
    }

    public (Vector3 Min, Vector3 Max) Bounds() => (Points.Aggregate(Vector3.Min), Points.Aggregate(Vector3.Max));

    /// <summary>Cuts the faces into triangles over shared corners. Large faces weigh more, so bevelled sides stay flat.</summary>
    public (List<(Vector3 Point, Vector3 Normal)> Corners, List<int> Triangles) Triangulate()
    {
        var areas = new Vector3[Faces.Count];
        var facesAt = new List<int>?[Points.Count];
        for (int face = 0; face < Faces.Count; face++)
        {
            var (a, b, c, d) = Faces[face];
            areas[face] = Vector3.Cross(Points[c] - Points[a], Points[d] - Points[b]);
            foreach (int point in (ReadOnlySpan<int>)[a, b, c, d])
            {
                List<int> touching = facesAt[point] ??= [];
                if (areas[face] != Vector3.Zero && !touching.Contains(face))
                {
                    touching.Add(face);
                }
            }
        }

        Vector3[] normals = Array.ConvertAll(areas, Vector3.Normalize);
        float crease = MathF.Cos(float.DegreesToRadians(CreaseAngle)) - 1e-4f;
        var corners = new List<(Vector3, Vector3)>();
        var cornerIndex = new Dictionary<(int, Vector3), int>();
        var triangles = new List<int>();
        for (int face = 0; face < Faces.Count; face++)
        {
            var (a, b, c, d) = Faces[face];
            Emit(face, a, b, c);
            Emit(face, a, c, d);
        }

        return (corners, triangles);

        void Emit(int face, int a, int b, int c)
        {
            if (a != b && b != c && a != c && areas[face] != Vector3.Zero)
            {
                triangles.AddRange(Corner(face, a), Corner(face, b), Corner(face, c));
            }
        }

        int Corner(int face, int point)
        {
            Vector3 sum = Vector3.Zero;
            foreach (int other in facesAt[point]!)
            {
                sum += Vector3.Dot(normals[face], normals[other]) >= crease ? areas[other] : Vector3.Zero;
            }

            Vector3 normal = sum == Vector3.Zero ? normals[face] : Vector3.Normalize(sum);
            if (cornerIndex.TryAdd((point, normal), corners.Count))
            {
                corners.Add((Points[point], normal));
            }

            return cornerIndex[(point, normal)];
        }
    }

    int Weld(Vector3 point)
    {
        Vector3 cell = Vector3.Round(point * WeldScale);
        var key = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        if (_welded.TryAdd(key, Points.Count))
        {
            Points.Add(point);
        }

        return _welded[key];
    }
}
