namespace Tarnveil.Engine;

/// <summary>Scenery that stands between the camera and someone the game keeps in sight fades while it does.</summary>
public sealed partial class Terrain
{
    /// <summary>What is left of a piece of scenery while it hides someone: enough to tell what it is, little enough to see through.</summary>
    public const float SeeThrough = 0.3f;

    /// <summary>The time a piece takes to fade, or to come back: short enough to follow a walk, long enough not to pop.</summary>
    internal const float FadeSeconds = 0.25f;

    /// <summary>Lets a piece's box at rest take in every cut of its shape.</summary>
    const float ShapeMargin = 0.1f;

    readonly List<(Fades Fades, int Piece)> _fading = [];
    Vector2 _origin;
    int _columns;
    int _looks;

    /// <summary>Whether a piece stands up, so that it may hide someone; grass and bridges are walked over.</summary>
    public bool Stands(in SceneryPiece piece) => !piece.IsUnderfoot && Array.IndexOf(Plan.Bridges, piece.At) < 0;

    /// <summary>
    /// Fades what stands between the eye and any of the points, and brings back what no longer does.
    /// Call it once a frame, after the eye has moved.
    /// </summary>
    public void KeepInSight(Vector3 eye, ReadOnlySpan<Vector3> points)
    {
        if (_landscape is null || _tiles.Length == 0)
        {
            return;
        }

        _looks++;
        foreach (Vector3 point in points)
        {
            Uncover(new SightLine(eye, point));
        }

        Ease(Clock.Delta * (1 - SeeThrough) / FadeSeconds);
    }

    /// <summary>1 while a piece is drawn opaque, and down to <see cref="SeeThrough"/> while it fades.</summary>
    public float OpacityOf(in SceneryPiece piece)
    {
        if (_landscape is null || _tiles.Length == 0)
        {
            return 1;
        }

        // A piece belongs to the tile where it was first put, and its step back from the floor may have taken it out of that tile.
        (int column, int row) = TileAt(piece.At);
        for (int y = row - 1; y <= row + 1; y++)
        {
            for (int x = column - 1; x <= column + 1; x++)
            {
                if (TileAt(x, y) is { Fades: { } fades } tile && Array.IndexOf(tile.Plant(_landscape), piece) is >= 0 and var index)
                {
                    return fades.Opacity[index];
                }
            }
        }

        return 1;
    }

    void Uncover(in SightLine line)
    {
        (int fromColumn, int fromRow) = TileAt(Vector2.Min(line.Eye.XZ, line.Target.XZ));
        (int toColumn, int toRow) = TileAt(Vector2.Max(line.Eye.XZ, line.Target.XZ));
        // Pieces reach out of their tiles, into the neighbours'.
        for (int row = fromRow - 1; row <= toRow + 1; row++)
        {
            for (int column = fromColumn - 1; column <= toColumn + 1; column++)
            {
                if (TileAt(column, row) is { } tile && FadesOf(tile) is { Standing.Length: > 0 } fades && line.Crosses(fades.Min, fades.Max))
                {
                    Uncover(line, tile.Plant(_landscape!), fades);
                }
            }
        }
    }

    void Uncover(in SightLine line, SceneryPiece[] pieces, Fades fades)
    {
        foreach (int index in fades.Standing)
        {
            ref readonly SceneryPiece piece = ref pieces[index];
            if (fades.CoveredOn[index] != _looks && line.Grazes(CentreOf(piece), RadiusOf(piece))
                && line.Crosses(piece.Model, piece.Place, ShapeMargin))
            {
                fades.CoveredOn[index] = _looks;
                if (!fades.Listed[index])
                {
                    fades.Listed[index] = true;
                    _fading.Add((fades, index));
                }
            }
        }
    }

    void Ease(float step)
    {
        // Backwards, so that the last one, moved into a freed place, has had its turn.
        for (int i = _fading.Count - 1; i >= 0; i--)
        {
            (Fades fades, int index) = _fading[i];
            bool covered = fades.CoveredOn[index] == _looks;
            float opacity = fades.Opacity[index] = covered
                ? MathF.Max(fades.Opacity[index] - step, SeeThrough)
                : MathF.Min(fades.Opacity[index] + step, 1);
            if (!covered && opacity >= 1)
            {
                fades.Listed[index] = false;
                _fading[i] = _fading[^1];
                _fading.RemoveAt(_fading.Count - 1);
            }
        }
    }

    Fades FadesOf(Tile tile) => tile.Fades ??= MakeFades(tile);

    Fades MakeFades(Tile tile)
    {
        SceneryPiece[] pieces = tile.Plant(_landscape!);
        int[] standing = [.. Enumerable.Range(0, pieces.Length).Where(index => Stands(pieces[index]))];
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (int index in standing)
        {
            Vector3 reach = new(RadiusOf(pieces[index]));
            (min, max) = (Vector3.Min(min, CentreOf(pieces[index]) - reach), Vector3.Max(max, CentreOf(pieces[index]) + reach));
        }

        return new Fades(standing, pieces.Length, min, max);
    }

    static Vector3 CentreOf(in SceneryPiece piece) => Vector3.Transform(piece.Model.Centre, piece.Place);

    static float RadiusOf(in SceneryPiece piece) => piece.Model.Radius * piece.Scale;

    (int Column, int Row) TileAt(Vector2 at) =>
        (Maths.FloorToInt((at.X - _origin.X) / TileSize), Maths.FloorToInt((at.Y - _origin.Y) / TileSize));

    Tile? TileAt(int column, int row) =>
        column < 0 || column >= _columns || row < 0 || row >= _tiles.Length / _columns ? null : _tiles[row * _columns + column];

    /// <summary>How a tile's scenery fades. Only the main thread makes and changes it.</summary>
    sealed class Fades(int[] standing, int count, Vector3 min, Vector3 max)
    {
        /// <summary>The pieces that may fade, and a box about them all.</summary>
        public readonly int[] Standing = standing;
        public readonly Vector3 Min = min, Max = max;

        public readonly float[] Opacity = [.. Enumerable.Repeat(1f, count)];

        /// <summary>The last look that found each piece hiding someone.</summary>
        public readonly int[] CoveredOn = new int[count];

        /// <summary>Which pieces are in the list of those that are faded or fading.</summary>
        public readonly bool[] Listed = new bool[count];
    }
}
