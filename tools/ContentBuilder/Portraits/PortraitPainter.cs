/*
 * Rasterises a model's triangles in software into a colour and a depth buffer, then shrinks and
 * outlines the result with Skia. Paint sets the view, taking focus and span from the portrait or
 * from Fit, and passes each triangle to Fill, which calls Shade for every visible pixel. Encode
 * must come last, since it reads the finished colours. Colours stay premultiplied throughout, and
 * a smaller depth is nearer to the viewer.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnveil.Tools;

/// <summary>Draws a model at rest without a graphics card: lit as on the lobby's stands, outlined, on a clear ground.</summary>
public sealed class PortraitPainter
{
    /// <summary>The picture's width and height in canvas units, and its pixels to a unit.</summary>
    const int NativeSize = 128, Density = 2;

    /// <summary>It is drawn at twice its size and then halved, which smooths the edges.</summary>
    const int Side = NativeSize * Density * 2;

    /// <summary>
    /// In pixels of the large drawing: 512 / 70 is about 7.3, which halves to about 3.7 in the
    /// finished picture.
    /// </summary>
    const float OutlineWidth = Side / 70f;
    const float FitMargin = 1.08f;

    static readonly SKColor Ink = new(0x1c, 0x1b, 0x33);

    readonly Vector4[] _colors = new Vector4[Side * Side];
    readonly float[] _depths = new float[Side * Side];

    PortraitPainter() => Array.Fill(_depths, float.MaxValue);

    public static byte[] Paint(Model model, Portrait portrait)
    {
        // The viewer looks along +Z, so the half turn brings the model's +Z side to the front at a
        // yaw of 0.
        Matrix4x4 turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(180 - portrait.Yaw))
            * Matrix4x4.CreateRotationX(float.DegreesToRadians(-portrait.Pitch));
        // The focus is needed in turned space, because the translation below follows the turn.
        // Without a span, Fit replaces the portrait's focus as well.
        var (focus, span) = portrait.Span > 0 ? (Vector3.Transform(portrait.Focus, turn), portrait.Span) : Fit(model, turn);
        float scale = Side / span;
        // Y is flipped because pixel rows count downwards. With a span of 2 the scale is 256, so a
        // point 1 unit above the focus lands on row 0. Z keeps its scale and serves only as depth.
        Matrix4x4 toPixels = turn * Matrix4x4.CreateTranslation(-focus) * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(Side / 2, Side / 2, 0);

        var painter = new PortraitPainter();
        // Shadings below Glass write depth, so they must be drawn before the see-through ones that
        // blend over them or are hidden by them.
        foreach (Mesh mesh in model.GetMeshes(scale).OrderBy(mesh => mesh.Shading))
        {
            // Normals get the turn alone, without the flip, because Shade works with Y up.
            Corner[] corners = Array.ConvertAll(mesh.Vertices, vertex => new Corner(
                Vector3.Transform(vertex.Position, toPixels),
                Vector3.TransformNormal(vertex.Normal, turn),
                Unpack(vertex.Color),
                Unpack(vertex.Finish)));
            for (int i = 0; i < mesh.Indices.Length; i += 3)
            {
                painter.Fill(corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]], mesh.Shading);
            }
        }

        return painter.Encode();
    }

    static (Vector3 Focus, float Span) Fit(Model model, Matrix4x4 turn)
    {
        // The final scale depends on the span being worked out here, so the meshes are taken at a
        // fixed one.
        Vector3[] points =
            [.. model.GetMeshes(NativeSize / 4).SelectMany(mesh => mesh.Vertices).Select(vertex => Vector3.Transform(vertex.Position, turn))];
        Vector3 min = points.Aggregate(Vector3.Min), max = points.Aggregate(Vector3.Max);
        // The picture is square, so the larger side decides: a model 1 wide and 2 high gets a span
        // of 2.16.
        return ((min + max) / 2, MathF.Max(max.X - min.X, max.Y - min.Y) * FitMargin);
    }

    static Vector4 Unpack(PackedColor color) => new Vector4(color.R, color.G, color.B, color.A) / byte.MaxValue;

    /// <summary>
    /// Twice the signed area, positive when the corners run clockwise on screen, where Y points
    /// down.
    /// </summary>
    static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    /// <summary>The bands, rim and highlight of mesh.frag, as a premultiplied colour.</summary>
    static Vector4 Shade(Vector3 normal, Vector4 color, float glow, float shine, Shading shading)
    {
        Lighting light = Lighting.Studio;
        Vector3 paint = color.AsVector3();
        // 0 where the surface faces the viewer, 1 where it is seen edge on.
        float edge = 1 - MathF.Abs(normal.Z);
        if (shading == Shading.Light)
        {
            // With full shine the middle fades to 0.03 and the edge to 0.83; without shine the
            // colour is even.
            return new Vector4(paint, 1) * color.W * float.Lerp(1, edge * edge * 0.8f + 0.03f, shine);
        }

        float toSun = Vector3.Dot(normal, light.ToSun);
        float toHighlight = Vector3.Dot(normal, Vector3.Normalize(light.ToSun - Vector3.UnitZ));
        // The two narrow ramps make steps instead of a smooth falloff: a toSun of 0.4 gives about
        // 0.61, and 0.7 gives about 0.98.
        float bands = 0.55f * Ramp(-0.02f, 0.16f, toSun) + 0.33f * Ramp(0.5f, 0.64f, toSun) + 0.14f * MathF.Max(toSun, 0);
        Vector3 lit = Rgb(light.Ambient) * (0.9f + 0.12f * normal.Y) + Rgb(light.Sun) * bands;
        // Full glow swaps the light on the paint for a nearly even white; rim and highlight are
        // still added.
        Vector3 shade = paint * Vector3.Lerp(lit, new Vector3(0.95f + 0.15f * bands), glow)
            + Rgb(light.Rim) * (paint + new Vector3(0.3f)) * Ramp(0.58f, 0.8f, edge) * (0.6f + 0.4f * normal.Y)
            + shine * (new Vector3(0.4f * Ramp(0.975f, 0.988f, toHighlight)) + 0.28f * paint * Ramp(0.75f, 0.95f, toHighlight));
        // Glass thickens towards its edges: an alpha of 0.3 becomes 0.75 edge on. Shadings other
        // than Glass ignore alpha here and cover fully.
        float cover = shading == Shading.Glass ? MathF.Min(color.W * (1 + 1.5f * edge * edge), 1) : 1;
        return new Vector4(Vector3.Min(shade, Vector3.One), 1) * cover;

        static float Ramp(float from, float to, float value) => Math.Clamp((value - from) / (to - from), 0, 1);
        static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
    }

    void Fill(in Corner a, in Corner b, in Corner c, Shading shading)
    {
        float area = Area(a.At, b.At, c.At);
        // Drops triangles that face away, and those without area, which would divide by zero
        // below.
        if (area <= 0)
        {
            return;
        }

        // Clipping to the picture keeps the buffer index in range; a triangle wholly outside
        // leaves the loops empty.
        Vector3 min = Vector3.Max(Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Zero);
        Vector3 max = Vector3.Min(Vector3.Max(a.At, Vector3.Max(b.At, c.At)), new Vector3(Side - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector3(x + 0.5f, y + 0.5f, 0);
                // The weights of a, b and c at the pixel's middle. They add up to 1, and a
                // negative one means the point lies outside.
                float u = Area(b.At, c.At, at) / area, v = Area(c.At, a.At, at) / area, w = Area(a.At, b.At, at) / area;
                float depth = a.At.Z * u + b.At.Z * v + c.At.Z * w;
                int pixel = y * Side + x;
                if (u < 0 || v < 0 || w < 0 || depth >= _depths[pixel])
                {
                    continue;
                }

                Vector3 normal = Vector3.Normalize(a.Normal * u + b.Normal * v + c.Normal * w);
                // The finish comes from the first corner and is not blended across the triangle.
                Vector4 color = Shade(normal, a.Color * u + b.Color * v + c.Color * w, a.Finish.X, a.Finish.Y, shading);
                // Shade has already multiplied the colour by its alpha, so only what lies behind
                // is dimmed.
                _colors[pixel] = color + _colors[pixel] * (1 - color.W);
                // See-through surfaces leave the depth alone, so they do not hide one another.
                _depths[pixel] = shading < Shading.Glass ? depth : _depths[pixel];
            }
        }
    }

    byte[] Encode()
    {
        var format = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var figure = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(Array.ConvertAll(_colors, PackedColor.From).AsSpan()));
        using var surface = SKSurface.Create(format.WithSize(Side / 2, Side / 2));
        // SrcIn keeps the figure's alpha and replaces its colour, which makes a silhouette in ink.
        using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn) };
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(0.5f);
        // Silhouettes shifted every 30 degrees around a circle merge into a border; the figure
        // drawn last covers their middle.
        for (float angle = 0; angle < MathF.Tau; angle += MathF.Tau / 12)
        {
            surface.Canvas.DrawImage(figure, MathF.Cos(angle) * OutlineWidth, MathF.Sin(angle) * OutlineWidth, smooth, ink);
        }

        surface.Canvas.DrawImage(figure, 0, 0, smooth);
        return PictureCompiler.Encode(surface, new PictureHeader(Density, default, Repeats: false));
    }

    /// <param name="At">Pixels from the top left, and depth.</param>
    readonly record struct Corner(Vector3 At, Vector3 Normal, Vector4 Color, Vector4 Finish);
}
