using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnveil.Engine;

/// <summary>A picture with its origin at the bottom left. Changed pixels show after <see cref="Apply"/>.</summary>
public sealed class Texture : IAsset<Texture>
{
    readonly byte[]? _png;
    byte[]? _pixels;
    (int First, int End) _changedRows;

    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height) => (Width, Height) = (width, height);

    Texture(byte[] png)
    {
        _png = png;
        (Width, Height) = PictureHeader.SizeOf(_png);
        Header = PictureHeader.Read(_png);
    }

    public static string Extension => ".png";

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    public PictureHeader Header { get; init; } = new(1, default, Repeats: false);

    /// <summary>Loaded pictures are often drawn smaller than they are; painted ones change too often to keep mipmaps.</summary>
    public bool WantsMipmaps => _png is not null;

    /// <summary>Red, green, blue and straight alpha, bottom row first. Decoded on first use.</summary>
    public Span<byte> Pixels => _pixels ??= _png is null ? new byte[Width * Height * 4] : Decode(_png);

    Span<PackedColor> Colors => MemoryMarshal.Cast<byte, PackedColor>(Pixels);

    SKImageInfo Format => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public static Texture Load(AssetFile file) => new(file.ReadBytes()) { Name = file.Name };

    public static Texture FromPng(byte[] png) => new(png);

    /// <summary>A place outside the picture gives the nearest pixel inside.</summary>
    public Color GetPixel(int x, int y)
    {
        PackedColor pixel = Colors[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];
        return Color.FromBytes(pixel.R, pixel.G, pixel.B, pixel.A);
    }

    /// <summary>A place outside the picture is ignored.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x < Width && (uint)y < Height)
        {
            Colors[y * Width + x] = PackedColor.From(color);
        }
    }

    public void Apply() => ApplyRows(0, Height);

    public void ApplyRows(int first, int count) => _changedRows = _changedRows.End == 0
        ? (first, first + count)
        : (Math.Min(_changedRows.First, first), Math.Max(_changedRows.End, first + count));

    /// <summary>For the host: the rows applied since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        (int first, int end) = _changedRows;
        _changedRows = default;
        return (first, Math.Min(end, Height) - first);
    }

    public byte[] EncodePng()
    {
        using SKImage image = SKImage.FromPixelCopy(Format, Flipped(Pixels));
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    byte[] Decode(byte[] file)
    {
        using SKBitmap bitmap = SKBitmap.Decode(file, Format) ?? throw new InvalidDataException($"The picture {Name} is damaged.");
        return Flipped(bitmap.GetPixelSpan());
    }

    byte[] Flipped(ReadOnlySpan<byte> rows)
    {
        int stride = Width * 4;
        byte[] flipped = new byte[stride * Height];
        for (int y = 0; y < Height; y++)
        {
            rows.Slice(y * stride, stride).CopyTo(flipped.AsSpan((Height - 1 - y) * stride));
        }

        return flipped;
    }
}
