namespace Tarnveil.Engine;

/// <summary>
/// The ground, walls and scenery of a place, made from a plan and a theme. It lies in world space with its floor at height 0.
/// Only the colliders are built at once; each tile of the rest is made when a camera first sees it, or ahead of that.
/// </summary>
public sealed partial class Terrain : Visual
{
    /// <summary>How far the ground and scenery carry on past the floor.</summary>
    const float Surround = 70;

    const int TileSize = 10;
    const float GroundRadius = 8;

    /// <summary>Takes in the crowns of trees, and landmarks.</summary>
    const float SceneryRadius = 16;

    /// <summary>How far outside the view a host that works ahead makes the tiles.</summary>
    const float LookAhead = 36;

    /// <summary>The ground's collider stays this far below the floor, where a ray along the floor does not graze it.</summary>
    const float GroundGap = 0.05f;
    const float LightLift = 0.08f;

    /// <summary>Past the middle of a wall, a body would be pushed out of its far side.</summary>
    const float StrayDepth = Wall.Thickness / 2;
    const int BodiesCheckedPerStep = 8;

    int _nextCollider;
    TerrainPlan? _ground;
    Landscape? _landscape;
    Tile[] _tiles = [];

    [Authored]
    public TerrainPlan Plan { get; set; } = new();

    [Authored]
    public TerrainTheme? Theme { get; set; }

    /// <summary>
    /// The plan with the footings of the level's own objects walled off in it. The walls, ground and scenery are made from this,
    /// and whatever measures where one can walk asks it.
    /// </summary>
    public TerrainPlan Ground => _ground ??= Footings is { Length: > 0 } blocks ? Plan.With(blocks) : Plan;

    Block[] Footings =>
        [.. Owner.Children.SelectMany(child => child.Get<Footing>()?.Blocks.Select(block => block.Placed(child)) ?? [])];

    internal override bool IsSeenFrom(in Viewpoint view) => _landscape is not null;

    internal override void Draw(VisualBatch batch)
    {
        foreach (Tile tile in _tiles)
        {
            var centre = new Vector3(tile.Min.X + TileSize / 2f, 0, tile.Min.Y + TileSize / 2f);
            if (batch.View.Sees(centre, LookAhead))
            {
                tile.Order(_landscape);
            }

            if (!batch.View.Sees(centre, SceneryRadius))
            {
                continue;
            }

            SceneryPiece[] pieces = tile.Plant(_landscape!);
            for (int i = 0; i < pieces.Length; i++)
            {
                Draw(batch, pieces[i], tile.Fades?.Opacity[i] ?? 1);
            }

            if (batch.View.Sees(centre, GroundRadius))
            {
                batch.AddMeshes(tile.Cut(_landscape!), Matrix4x4.Identity, Vector4.One, default);
            }
        }
    }

    /// <summary>Everything that the terrain plants, seen or not. It also answers before the terrain is built.</summary>
    public IEnumerable<SceneryPiece> Scenery()
    {
        if ((_landscape ?? MakeLandscape()) is not { } landscape)
        {
            return [];
        }

        return (_tiles.Length > 0 ? _tiles : MakeTiles()).SelectMany(tile => tile.Plant(landscape));
    }

    Vector2[] Spots => [.. Owner.Children.Where(child => child.Get<ViewAnchor>() is null).Select(child => child.Position.XZ)];

    (Vector2 Min, Vector2 Size) Extent
    {
        get
        {
            Vector2 min = Vector2.Round(Plan.Bounds.Min) - new Vector2(Surround);
            return (min, Plan.Bounds.Max + new Vector2(Surround) - min);
        }
    }

    Landscape? MakeLandscape() => Theme is null ? null : new Landscape(Ground, Theme, Spots);

    Tile[] MakeTiles()
    {
        (Vector2 min, Vector2 size) = Extent;
        return
        [
            .. from row in Enumerable.Range(0, Maths.CeilToInt(size.Y / TileSize))
               from column in Enumerable.Range(0, Maths.CeilToInt(size.X / TileSize))
               select new Tile(min + new Vector2(column, row) * TileSize),
        ];
    }

    protected override void Awake()
    {
        Vector2[] spots = Spots;
        _landscape = MakeLandscape();
        (Vector2 min, Vector2 size) = Extent;
        _tiles = MakeTiles();
        (_origin, _columns) = (min, Maths.CeilToInt(size.X / TileSize));

        var colliders = new SceneObject("Colliders", Owner);
        AddBox(colliders, "Ground", min + size / 2, -GroundGap, new Vector3(size.X, 1, size.Y), 0);
        foreach (Wall wall in Ground.Walls)
        {
            AddBox(colliders, "Wall", wall.Centre, Wall.Top, wall.Size, wall.Heading);
        }

        // The first of a level's objects is where the camera begins.
        foreach (Tile tile in _tiles.Where(tile => Vector2.Distance(tile.Min, spots.FirstOrDefault()) < LookAhead))
        {
            tile.Order(_landscape);
        }
    }

    /// <summary>Brings back the bodies that were thrown or put beyond the walls, which would otherwise keep them out for good.</summary>
    protected override void FixedUpdate()
    {
        List<Collider> colliders = Physics.Colliders;
        for (int seen = 0, bodies = 0; seen < colliders.Count && bodies < BodiesCheckedPerStep; seen++)
        {
            _nextCollider = (_nextCollider + 1) % colliders.Count;
            if (colliders[_nextCollider] is { Body: not null, Owner: var body })
            {
                bodies++;
                if (Ground.Survey(body.Position.XZ).Wall > StrayDepth && Ground.NearestFloor(body.Position.XZ) is var back)
                {
                    body.Position = new Vector3(back.X, body.Position.Y, back.Y);
                }
            }
        }
    }

    static void AddBox(SceneObject parent, string name, Vector2 centre, float top, Vector3 size, float heading)
    {
        var box = new SceneObject(name, parent)
        {
            Position = new Vector3(centre.X, top - size.Y / 2, centre.Y),
            EulerAngles = new Vector3(0, heading, 0),
        };
        box.Add(new BoxCollider { Size = size });
    }

    static void Draw(VisualBatch batch, in SceneryPiece piece, float opacity)
    {
        if (piece.Model.IsSeenFrom(batch.View, piece.Place))
        {
            batch.AddScenery(piece.Model, piece.Place, piece.Tint, default, opacity);
        }

        Vector3 foot = piece.Place.Translation + Vector3.UnitY * LightLift;
        if (piece.Light is { } light && light.Radius * VisualBatch.ScaleOf(piece.Place) is var radius && batch.View.Sees(foot, radius))
        {
            batch.AddQuad(
                VisualBatch.Layer.Decals, -1, SoftTextures.Glow, Blending.Alpha,
                foot, Vector3.UnitX * radius, Vector3.UnitZ * radius, Area.Unit, light.Color.AsVector4());
        }
    }

    /// <summary>Two threads may make the same tile at once; both get the same result.</summary>
    sealed partial class Tile(Vector2 min)
    {
        Mesh[]? _ground;
        SceneryPiece[]? _scenery;
        bool _isOrdered;

        public Vector2 Min => min;

        /// <summary>Made when the tile is first looked through.</summary>
        public Fades? Fades { get; set; }

        public void Order(Landscape? landscape)
        {
            if (!_isOrdered && landscape is not null && Runtime.Host.WorksAhead)
            {
                _isOrdered = true;
                ThreadPool.QueueUserWorkItem(static order => order.Tile.Make(order.landscape), (Tile: this, landscape), preferLocal: false);
            }
        }

        public Mesh[] Cut(Landscape landscape) => _ground ??= GroundMesher.Build(landscape, min, TileSize);

        public SceneryPiece[] Plant(Landscape landscape) => _scenery ??= new SceneryPlanter(landscape, min, TileSize).Plant();

        void Make(Landscape landscape)
        {
            Plant(landscape);
            Cut(landscape);
        }
    }
}
