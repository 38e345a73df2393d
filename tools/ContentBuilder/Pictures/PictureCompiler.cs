/*
 * Draws SVG text onto a transparent surface and returns it as a PNG that carries a PictureHeader.
 * Compile reads density, border and repeat from data attributes on the root element, sizes the
 * surface by that density and hands it to Encode. PortraitPainter ends in the same Encode with a
 * surface and header of its own.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Tarnveil.Tools;

/// <summary>Rasterises an SVG whose width and height are its native size in canvas units.</summary>
public static class PictureCompiler
{
    /// <summary>Twice the canvas, which stays sharp in a window up to 2560 pixels high.</summary>
    const float DefaultDensity = 2;

    public static byte[] Compile(string svgText)
    {
        PictureHeader header = ReadHeader(XDocument.Parse(svgText).Root!);
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(svgText) is { CullRect.IsEmpty: false } drawn
            ? drawn
            : throw new FormatException("the picture has no size");
        SKRect size = picture.CullRect;
        var format = new SKImageInfo(Pixels(size.Width), Pixels(size.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(header.Density);
        surface.Canvas.DrawPicture(picture);
        return Encode(surface, header);

        // A width of 100.3 units at density 2 makes 201 pixels. The floor of 1 keeps a very thin
        // picture from rounding to an empty surface.
        int Pixels(float units) => Math.Max(1, (int)MathF.Round(units * header.Density));
    }

    internal static byte[] Encode(SKSurface surface, PictureHeader header)
    {
        using SKPixmap pixels = surface.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return header.WriteInto(png.AsSpan());
    }

    static PictureHeader ReadHeader(XElement root)
    {
        // A missing attribute counts as 0, no border, but an empty one yields no numbers and is
        // refused below.
        float[] slice = [.. (root.Attribute("data-slice")?.Value ?? "0").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(System.Xml.XmlConvert.ToSingle)];
        // Four numbers are written left, top, right, bottom, while the border is built with bottom
        // second and top last. "4 8" puts 4 on the left and right and 8 on the top and bottom.
        SpriteBorder border = slice switch
        {
            [var all] => new(all, all, all, all),
            [var sides, var ends] => new(sides, ends, sides, ends),
            [var left, var top, var right, var bottom] => new(left, bottom, right, top),
            _ => throw new FormatException("data-slice takes one, two or four numbers"),
        };
        float density = (float?)root.Attribute("data-scale") ?? DefaultDensity;
        return new PictureHeader(density, border, (bool?)root.Attribute("data-repeat") ?? false);
    }
}
