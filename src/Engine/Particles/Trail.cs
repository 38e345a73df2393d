namespace Tarnveil.Engine;

/// <summary>A ribbon that its object leaves behind as it moves.</summary>
public sealed class Trail : Visual
{
    /// <summary>Newest last.</summary>
    readonly List<(Vector3 Position, float Time)> _points = [];

    /// <summary>Seconds until a piece of the ribbon is gone.</summary>
    [Authored]
    public float Life { get; set; } = 0.25f;

    [Authored]
    public float Width { get; set; } = 0.3f;

    /// <summary>The colour from head to tail.</summary>
    [Authored]
    public Color[] Colors { get; set; } = [];

    /// <summary>The opacity from head to tail.</summary>
    [Authored]
    public float[] Fade { get; set; } = [1, 0];

    /// <summary>The factor on the width from head to tail.</summary>
    [Authored]
    public float[] Grow { get; set; } = [1, 0.2f];

    /// <summary>Stretched from the head, at its left, to the tail; none gives soft edges.</summary>
    [Authored]
    public Texture? Picture { get; set; }

    [Authored]
    public Blending Blend { get; set; } = Blending.Glow;

    public void Clear() => _points.Clear();

    internal override bool IsSeenFrom(in Viewpoint view) =>
        _points.Count > 1 && view.Sees(_points[^1].Position, Vector3.Distance(_points[0].Position, _points[^1].Position) + 2 * Width);

    internal override void Draw(VisualBatch batch)
    {
        float half = Width / 2 * VisualBatch.ScaleOf(Owner.LocalToWorld);
        Span<FlatVertex> quad = stackalloc FlatVertex[4];
        for (int i = 0; i < _points.Count; i++)
        {
            (Vector3 position, float time) = _points[i];
            float life = (Clock.Time - time) / Life;
            Vector3 heading = _points[Math.Min(i + 1, _points.Count - 1)].Position - _points[Math.Max(i - 1, 0)].Position;
            Vector3 across = Vector3.Cross(heading, batch.View.Forward).Normalized * half * OverLife.Sample(Grow, life);
            Vector4 tint = OverLife.Sample(Colors, life) * Material.Tint;
            PackedColor color = batch.Pack(tint with { W = tint.W * OverLife.Sample(Fade, life) });
            (quad[0], quad[1]) = (quad[3], quad[2]);
            quad[2] = new FlatVertex(position + across, new Vector2(life, 1), color);
            quad[3] = new FlatVertex(position - across, new Vector2(life, 0), color);
            if (i > 0)
            {
                batch.AddQuad(VisualBatch.Layer.Effects, order: -1, Picture ?? SoftTextures.Ribbon, Blend, quad);
            }
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void LateUpdate()
    {
        // The oldest pieces go in one move: one at a time from the front, a long ribbon would be shifted over and over.
        var expired = 0;
        while (expired < _points.Count && Clock.Time - _points[expired].Time > Life)
        {
            expired++;
        }

        _points.RemoveRange(0, expired);

        if (_points.Count == 0 || _points[^1].Position != Owner.Position)
        {
            _points.Add((Owner.Position, Clock.Time));
        }
    }
}
