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

    readonly List<(Fades Fades, int Slot)> _fading = [];
    Vector2 _origin;
    int _columns;
    int _looks;

    // The points of a look, sorted by the tile that they stand in, so that those of one tile are looked at as one bundle first:
    // a whole crowd's bundle would take in far more than any of its lines.
    readonly List<int> _groupKeys = [];
    readonly List<int> _groupSizes = [];
    int[] _groupOf = [];
    int[] _groupNext = [];
    Vector3[] _grouped = [];

    /// <summary>The tiles with standing pieces that the bundle being looked along may pass through.</summary>
    readonly List<(int Column, int Row, Tile Tile)> _nearBundle = [];

    /// <summary>How the balls of the standing pieces lie from the eye, for the tiles that this look's lines have crossed so far.</summary>
    SightSpread[] _spreads = new SightSpread[256];
    int _spreadsUsed;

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

        (_looks, _spreadsUsed) = (_looks + 1, 0);
        SortIntoTiles(points);
        for (int group = 0, start = 0; group < _groupKeys.Count; start += _groupSizes[group++])
        {
            Uncover(eye, _grouped.AsSpan(start, _groupSizes[group]));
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

    /// <summary>
    /// Looks along the lines to targets that stand close together. Each line looks through the tiles about the ground that it
    /// spans, and one more all round, for pieces reach out of their tiles into the neighbours'. The tiles that the lines as a
    /// bundle come nowhere near are passed over for all of them at once.
    /// </summary>
    void Uncover(Vector3 eye, ReadOnlySpan<Vector3> targets)
    {
        var bundle = SightBundle.About(eye, targets);
        (int fromColumn, int fromRow, int toColumn, int toRow) = TilesAbout(bundle.Ground.Min, bundle.Ground.Max);
        _nearBundle.Clear();
        for (int row = fromRow; row <= toRow; row++)
        {
            for (int column = fromColumn; column <= toColumn; column++)
            {
                if (TileAt(column, row) is { } tile && FadesOf(tile) is { Standing.Length: > 0 } fades && bundle.MayCross(fades.Min, fades.Max))
                {
                    if (tile.SpreadOn != _looks)
                    {
                        (tile.Spread, tile.SpreadOn) = (SightSpread.Box(eye, fades.Min, fades.Max), _looks);
                    }

                    _nearBundle.Add((column, row, tile));
                }
            }
        }

        foreach (Vector3 target in targets)
        {
            var line = new SightLine(eye, target);
            var spread = SightSpread.Line(eye, target);
            (fromColumn, fromRow, toColumn, toRow) = TilesAbout(Vector2.Min(eye.XZ, target.XZ), Vector2.Max(eye.XZ, target.XZ));
            foreach ((int column, int row, Tile tile) in _nearBundle)
            {
                if (column >= fromColumn && column <= toColumn && row >= fromRow && row <= toRow && tile.Spread.MayMeet(spread)
                    && tile.Fades is { } fades && line.Crosses(fades.Min, fades.Max))
                {
                    Uncover(line, spread, tile, fades);
                }
            }
        }
    }

    /// <summary>The tiles under a stretch of ground, and one more all round.</summary>
    (int FromColumn, int FromRow, int ToColumn, int ToRow) TilesAbout(Vector2 min, Vector2 max)
    {
        ((int fromColumn, int fromRow), (int toColumn, int toRow)) = (TileAt(min), TileAt(max));
        return (fromColumn - 1, fromRow - 1, toColumn + 1, toRow + 1);
    }

    /// <summary>
    /// Counts the points of each tile, in the order their tiles first come up, and copies them into one run for each tile. The
    /// order in which lines are looked along changes nothing: each line marks what it finds, and every piece fades alike.
    /// </summary>
    void SortIntoTiles(ReadOnlySpan<Vector3> points)
    {
        _groupKeys.Clear();
        _groupSizes.Clear();
        if (_groupOf.Length < points.Length)
        {
            (_groupOf, _groupNext, _grouped) = (new int[points.Length * 2], new int[points.Length * 2], new Vector3[points.Length * 2]);
        }

        for (int i = 0; i < points.Length; i++)
        {
            (int column, int row) = TileAt(points[i].XZ);
            int key = (row * _columns) + column, group = _groupKeys.IndexOf(key);
            if (group < 0)
            {
                _groupOf[i] = _groupKeys.Count;
                _groupKeys.Add(key);
                _groupSizes.Add(1);
                continue;
            }

            _groupOf[i] = group;
            _groupSizes[group]++;
        }

        // Where each tile's run starts, then each point put at the end of its run so far.
        Span<int> next = _groupNext.AsSpan(0, _groupKeys.Count);
        for (int group = 0, start = 0; group < next.Length; start += _groupSizes[group++])
        {
            next[group] = start;
        }

        for (int i = 0; i < points.Length; i++)
        {
            _grouped[next[_groupOf[i]]++] = points[i];
        }
    }

    void Uncover(in SightLine line, in SightSpread spread, Tile tile, Fades fades)
    {
        Shape[] shapes = fades.Shapes ??= ShapesOf(fades);
        ReadOnlySpan<SightSpread> spreads = SpreadsOf(tile, shapes, line.Eye);
        for (int slot = 0; slot < shapes.Length; slot++)
        {
            if (!spreads[slot].MayMeet(spread))
            {
                continue;
            }

            ref Shape shape = ref shapes[slot];
            if (shape.CoveredOn != _looks && line.Grazes(shape.Centre, shape.Radius) && shape.IsSolid
                && line.Crosses(EyeIn(ref shape, line.Eye), shape.ToModel, shape.Min, shape.Max))
            {
                shape.CoveredOn = _looks;
                if (!shape.IsListed)
                {
                    shape.IsListed = true;
                    _fading.Add((fades, slot));
                }
            }
        }
    }

    void Ease(float step)
    {
        // Backwards, so that the last one, moved into a freed place, has had its turn.
        for (int i = _fading.Count - 1; i >= 0; i--)
        {
            (Fades fades, int slot) = _fading[i];
            ref Shape shape = ref fades.Shapes![slot];
            int index = fades.Standing[slot];
            bool covered = shape.CoveredOn == _looks;
            float opacity = fades.Opacity[index] = covered
                ? MathF.Max(fades.Opacity[index] - step, SeeThrough)
                : MathF.Min(fades.Opacity[index] + step, 1);
            if (!covered && opacity >= 1)
            {
                shape.IsListed = false;
                _fading[i] = _fading[^1];
                _fading.RemoveAt(_fading.Count - 1);
            }
        }
    }

    /// <summary>This look's eye in the piece's own frame, worked out at the first line of the look that comes near it.</summary>
    Vector3 EyeIn(ref Shape shape, Vector3 eye)
    {
        if (shape.EyeOn != _looks)
        {
            (shape.Eye, shape.EyeOn) = (Vector3.Transform(eye, shape.ToModel), _looks);
        }

        return shape.Eye;
    }

    /// <summary>
    /// How the balls of a tile's standing pieces lie from this look's eye, worked out at the first line of the look that crosses
    /// the tile's box. Each look keeps them one tile after another, in a run that every look uses again.
    /// </summary>
    ReadOnlySpan<SightSpread> SpreadsOf(Tile tile, Shape[] shapes, Vector3 eye)
    {
        if (tile.SpreadsOn != _looks)
        {
            if (_spreads.Length < _spreadsUsed + shapes.Length)
            {
                Array.Resize(ref _spreads, Math.Max(_spreadsUsed + shapes.Length, 2 * _spreads.Length));
            }

            (tile.SpreadsAt, tile.SpreadsOn) = (_spreadsUsed, _looks);
            for (int slot = 0; slot < shapes.Length; slot++)
            {
                var reach = new Vector3(MathF.Abs(shapes[slot].Radius));
                _spreads[_spreadsUsed++] = SightSpread.Box(eye, shapes[slot].Centre - reach, shapes[slot].Centre + reach);
            }
        }

        return _spreads.AsSpan(tile.SpreadsAt, shapes.Length);
    }

    Fades FadesOf(Tile tile) => tile.Fades ??= MakeFades(tile);

    Fades MakeFades(Tile tile)
    {
        SceneryPiece[] pieces = tile.Plant(_landscape!);
        int count = 0;
        foreach (SceneryPiece piece in pieces)
        {
            count += Stands(piece) ? 1 : 0;
        }

        var standing = new int[count];
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int index = 0, slot = 0; index < pieces.Length; index++)
        {
            if (Stands(pieces[index]))
            {
                standing[slot++] = index;
                Vector3 reach = new(RadiusOf(pieces[index]));
                (min, max) = (Vector3.Min(min, CentreOf(pieces[index]) - reach), Vector3.Max(max, CentreOf(pieces[index]) + reach));
            }
        }

        return new Fades(pieces, standing, min, max);
    }

    static Shape[] ShapesOf(Fades fades)
    {
        var shapes = new Shape[fades.Standing.Length];
        for (int slot = 0; slot < shapes.Length; slot++)
        {
            ref readonly SceneryPiece piece = ref fades.Pieces[fades.Standing[slot]];
            bool isSolid = Matrix4x4.Invert(piece.Place, out Matrix4x4 toModel);
            var widening = new Vector3(ShapeMargin / VisualBatch.ScaleOf(piece.Place));
            (Vector3 min, Vector3 max) = piece.Model.Bounds;
            shapes[slot] = new Shape
            {
                Centre = CentreOf(piece),
                Radius = RadiusOf(piece),
                IsSolid = isSolid,
                ToModel = toModel,
                Min = min - widening,
                Max = max + widening,
            };
        }

        return shapes;
    }

    static Vector3 CentreOf(in SceneryPiece piece) => Vector3.Transform(piece.Model.Centre, piece.Place);

    static float RadiusOf(in SceneryPiece piece) => piece.Model.Radius * piece.Scale;

    (int Column, int Row) TileAt(Vector2 at) =>
        (Maths.FloorToInt((at.X - _origin.X) / TileSize), Maths.FloorToInt((at.Y - _origin.Y) / TileSize));

    Tile? TileAt(int column, int row) =>
        column < 0 || column >= _columns || row < 0 || row >= _tiles.Length / _columns ? null : _tiles[row * _columns + column];

    /// <summary>
    /// What the look whose number is kept has worked out about a tile. It is kept with the tile, which is made with the level,
    /// rather than with the fades, which are made as the lines first come near.
    /// </summary>
    sealed partial class Tile
    {
        /// <summary>How the box about the tile's standing pieces lies from the eye.</summary>
        public SightSpread Spread;
        public int SpreadOn;

        /// <summary>Where in the look's run of spreads the balls of the tile's standing pieces are, in their order.</summary>
        public int SpreadsAt;
        public int SpreadsOn;
    }

    /// <summary>How a tile's scenery fades. Only the main thread makes and changes it.</summary>
    sealed class Fades(SceneryPiece[] pieces, int[] standing, Vector3 min, Vector3 max)
    {
        public readonly SceneryPiece[] Pieces = pieces;

        /// <summary>The pieces that may fade, and a box about them all.</summary>
        public readonly int[] Standing = standing;
        public readonly Vector3 Min = min, Max = max;

        /// <summary>The shapes of the standing pieces, in their order, worked out when a line of sight first crosses the box.</summary>
        public Shape[]? Shapes;

        public readonly float[] Opacity = NewOpacity(pieces.Length);

        static float[] NewOpacity(int count)
        {
            var opacity = new float[count];
            Array.Fill(opacity, 1f);
            return opacity;
        }
    }

    /// <summary>A standing piece as the lines of sight see it.</summary>
    struct Shape
    {
        /// <summary>A ball about the piece, for a quick look first.</summary>
        public Vector3 Centre;
        public float Radius;

        /// <summary>False for a piece squashed flat, which no line can be taken back into.</summary>
        public bool IsSolid;

        /// <summary>The way into the piece's own frame, and its box at rest there, widened to take in every cut of its shape.</summary>
        public Matrix4x4 ToModel;
        public Vector3 Min, Max;

        /// <summary>The eye in the piece's frame, and the look that it was worked out for.</summary>
        public Vector3 Eye;
        public int EyeOn;

        /// <summary>The last look that found the piece hiding someone, and whether it is in the list of those faded or fading.</summary>
        public int CoveredOn;
        public bool IsListed;
    }
}
