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
    public Span<byte> Pixels => _pixels ??= MakePixels();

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

    /// <summary>
    /// For the host: copies rows with their colours multiplied by alpha. A loaded picture that nothing has read goes straight
    /// from its file, so that it is not kept in memory a second time.
    /// </summary>
    public unsafe void CopyPremultiplied(int firstRow, int rowCount, nint target)
    {
        SKImageInfo format = Format.WithSize(Width, rowCount), premultiplied = format.WithAlphaType(SKAlphaType.Premul);
        if (_png is not null && _pixels is null && rowCount == Height)
        {
            Decode(_png, premultiplied, new Span<byte>((void*)target, premultiplied.BytesSize));
            return;
        }

        fixed (byte* first = Pixels[(firstRow * format.RowBytes)..])
        {
            using var rows = new SKPixmap(format, (nint)first);
            rows.ReadPixels(premultiplied, target, format.RowBytes);
        }
    }

    public byte[] EncodePng()
    {
        byte[] rows = [.. Pixels];
        Flip(rows);
        using SKImage image = SKImage.FromPixelCopy(Format, rows);
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    byte[] MakePixels()
    {
        byte[] pixels = new byte[Format.BytesSize];
        if (_png is not null)
        {
            Decode(_png, Format, pixels);
        }

        return pixels;
    }

    unsafe void Decode(byte[] file, SKImageInfo format, Span<byte> target)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        fixed (byte* first = target)
        {
            if (codec?.GetPixels(format, (nint)first) != SKCodecResult.Success)
            {
                throw new InvalidDataException($"The picture {Name} is damaged.");
            }
        }

        Flip(target);
    }

    /// <summary>Files have their top row first.</summary>
    void Flip(Span<byte> rows)
    {
        int stride = Format.RowBytes;
        Span<byte> spare = new byte[stride];
        for (int y = 0; y < Height / 2; y++)
        {
            Span<byte> lower = rows.Slice(y * stride, stride), upper = rows.Slice((Height - 1 - y) * stride, stride);
            lower.CopyTo(spare);
            upper.CopyTo(lower);
            spare.CopyTo(upper);
        }
    }
}
