/*
 * Collects labelled pictures through Add, cropped there if asked, and has Save lay them out in
 * equal cells and write one image, which takes at least one picture, as IsEmpty can tell
 * beforehand.
 */
using SkiaSharp;

namespace Tarnveil.Tools;

/// <summary>Labelled pictures in a grid.</summary>
sealed class ContactSheet
{
    const int LabelHeight = 20;
    const int WidestSheet = 1800;

    readonly List<(string Label, SKImage Picture)> _cells = [];

    public bool IsEmpty => _cells.Count == 0;

    public void Add(string label, Texture picture, bool square)
    {
        SKImage image = SKImage.FromEncodedData(picture.EncodePng());
        // Cuts a square from the middle of a tall picture: 1000 by 1400 loses 200 at the top and
        // at the bottom.
        _cells.Add((label, square ? image.Subset(SKRectI.Create(0, (image.Height - image.Width) / 2, image.Width, image.Width)) : image));
    }

    public void Save(string path, int widestCell)
    {
        int width = Math.Min(_cells.Max(cell => cell.Picture.Width), widestCell);
        int height = (int)_cells.Max(cell => cell.Picture.Height * Shrink(cell.Picture, width)) + LabelHeight;
        // Cells 400 wide go four to a row. Fewer pictures narrow the sheet, and a cell wider than
        // 1800 still gets one column.
        int columns = Math.Clamp(WidestSheet / width, 1, _cells.Count);
        // Rows round up: ten cells in four columns take three.
        using var surface = SKSurface.Create(new SKImageInfo(columns * width, (_cells.Count + columns - 1) / columns * height));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(52, 60, 78));
        foreach (var (index, (label, picture)) in _cells.Index())
        {
            float x = index % columns * width, y = index / columns * height, shrink = Shrink(picture, width);
            SKRect cell = SKRect.Create(x, y + LabelHeight, picture.Width * shrink, picture.Height * shrink);
            surface.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // A label too long for its cell is cut where it would run over.
            surface.Canvas.DrawText(label[..font.BreakText(label, width - 6)], x + 4, y + LabelHeight - 5, SKTextAlign.Left, font, ink);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, surface.Snapshot().Encode().ToArray());
    }

    /// <summary>
    /// Pictures are never enlarged: in a width of 400, one 800 wide gives 0.5 and one 300 wide
    /// gives 1.
    /// </summary>
    static float Shrink(SKImage picture, int width) => MathF.Min((float)width / picture.Width, 1);
}
