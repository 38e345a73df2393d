using System.Runtime.InteropServices;

namespace Tarnveil.Engine;

/// <summary>Finds the colliders near a place, by hashing the squares of ground that each one covers.</summary>
sealed class ColliderGrid(float cellSize)
{
    // The ground wraps round onto a table of this many squares a side; far-apart colliders that share a square fail the bounds test.
    const int Side = 64;
    const int MaxCellsOfOne = 256;

    readonly int[] heads = new int[Side * Side];
    readonly List<Link> links = [];
    readonly List<int> oversized = [];
    readonly List<Collider> members = [];

    // Each member's bounds as they stood when it was added, side by side, so that a query reads them without visiting the colliders.
    readonly List<Bounds> bounds = [];
    readonly List<int> lastSeen = [];
    int query;

    public void Clear()
    {
        Array.Clear(heads);
        links.Clear();
        oversized.Clear();
        members.Clear();
        bounds.Clear();
        lastSeen.Clear();
        query = 0;
    }

    public void Add(Collider collider)
    {
        var member = members.Count;
        members.AddUnchecked(collider);
        bounds.Add(new Bounds(collider.Volume.Center, collider.Volume.Extent));
        lastSeen.Add(0);
        var (minX, minZ, width, depth) = Cells(collider.Volume, 0);
        if (width * depth > MaxCellsOfOne)
        {
            oversized.Add(member);
            return;
        }
        for (var z = 0; z < depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                ref var head = ref Head(minX + x, minZ + z);
                links.Add(new Link(member, head));
                head = links.Count;
            }
        }
    }

    /// <summary>Fills <paramref name="found"/> with the members whose bounds come within <paramref name="margin"/> of a volume.</summary>
    public void Find(in Volume volume, float margin, List<Collider> found)
    {
        found.Clear();
        query++;
        foreach (var member in oversized)
            Consider(member, volume, margin, found);

        var chain = CollectionsMarshal.AsSpan(links);
        var (minX, minZ, width, depth) = Cells(volume, margin);
        for (var z = 0; z < depth; z++)
        {
            for (var x = 0; x < width; x++)
            {
                for (var link = Head(minX + x, minZ + z); link != 0; link = chain[link - 1].Next)
                    Consider(chain[link - 1].Member, volume, margin, found);
            }
        }
    }

    void Consider(int member, in Volume volume, float margin, List<Collider> found)
    {
        ref var seen = ref CollectionsMarshal.AsSpan(lastSeen)[member];
        if (seen != query && CollectionsMarshal.AsSpan(bounds)[member].IsNear(volume, margin))
            found.AddUnchecked(members[member]);
        seen = query;
    }

    ref int Head(int x, int z) => ref heads[(z & (Side - 1)) * Side + (x & (Side - 1))];

    (int MinX, int MinZ, int Width, int Depth) Cells(in Volume volume, float margin)
    {
        var reach = volume.Extent + new Vector3(margin);
        var min = Floor((volume.Center - reach) / cellSize);
        var span = Vector3.Min(Floor((volume.Center + reach) / cellSize) - min + Vector3.One, new Vector3(Side));
        return ((int)min.X, (int)min.Z, (int)span.X, (int)span.Z);
    }

    static Vector3 Floor(Vector3 v) => new(MathF.Floor(v.X), 0, MathF.Floor(v.Z));

    readonly record struct Bounds(Vector3 Center, Vector3 Extent)
    {
        /// <summary>Whether these bounds and those of the volume come within <paramref name="margin"/> of each other.</summary>
        public bool IsNear(in Volume other, float margin) =>
            Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Extent + other.Extent + new Vector3(margin));
    }

    /// <summary>One entry of a square's chain. <c>Next</c> and the heads count from 1, so that 0 ends a chain.</summary>
    readonly record struct Link(int Member, int Next);
}
