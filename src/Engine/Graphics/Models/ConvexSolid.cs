namespace Tarnveil.Engine;

/// <summary>The space behind all the faces of a closed part: all of it if the part is convex, and otherwise its core.</summary>
sealed class ConvexSolid
{
    const float Skin = 0.002f;

    readonly Plane[] _faces;
    readonly Vector3 _min;
    readonly Vector3 _max;

    ConvexSolid(Vector3[] corners)
    {
        (_min, _max) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
        _faces = [.. corners.Chunk(3).Select(face => Plane.CreateFromVertices(face[0], face[1], face[2]))
            .Where(face => float.IsFinite(face.D))];
    }

    /// <summary>From the corners of a part's triangles; null when they leave an opening.</summary>
    public static ConvexSolid? From(Vector3[] corners)
    {
        var edges = corners.Select((corner, i) => (From: corner, To: corners[i % 3 == 2 ? i - 2 : i + 1])).ToHashSet();
        return edges.Count > 0 && edges.All(edge => edges.Contains((edge.To, edge.From))) ? new ConvexSolid(corners) : null;
    }

    public bool Buries(Vector3 a, Vector3 b, Vector3 c) => Contains(a) && Contains(b) && Contains(c);

    bool Contains(Vector3 point)
    {
        if (!Vector3.GreaterThanAll(point, _min) || !Vector3.LessThanAll(point, _max))
        {
            return false;
        }

        foreach (Plane face in _faces)
        {
            if (Plane.DotCoordinate(face, point) > -Skin)
            {
                return false;
            }
        }

        return true;
    }
}
