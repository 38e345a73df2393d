using SkiaSharp;

namespace Tarnveil.Engine;

/// <summary>Chooses the installed typeface for each character.</summary>
public static class Fonts
{
    // Each list names the Linux, the Windows and the macOS family, in that order.
    static readonly string[] Latin = ["Noto Sans", "Segoe UI", "Helvetica Neue", "Arial", "DejaVu Sans"];
    static readonly string[] Thai = ["Noto Sans Thai", "Leelawadee UI", "Thonburi"];
    static readonly string[] Simplified = ["Noto Sans CJK SC", "Noto Sans SC", "Microsoft YaHei", "PingFang SC"];
    static readonly string[] Traditional = ["Noto Sans CJK TC", "Noto Sans TC", "Microsoft JhengHei", "PingFang TC"];

    static Fonts() => Statics.OnReset(() => TraditionalChinese = false);

    /// <summary>Both kinds of Chinese share many characters but draw them differently, so the game says which is being read.</summary>
    public static bool TraditionalChinese { get; set; }

    /// <summary>Whether any installed typeface can draw the character.</summary>
    public static bool CanDraw(int codePoint) => FaceFor(codePoint).Has(codePoint);

    /// <summary>Has the system list its fonts, which it does once and slowly. Unlike the rest, this may run on any thread.</summary>
    public static void FindInstalled() => SKFontManager.Default.MatchFamily(Latin[0], SKFontStyle.Bold);

    internal static FontFace FaceFor(int codePoint)
    {
        var latin = Installed.First(Latin) ?? Installed.Of(SKTypeface.Default);
        if (LineBreaks.IsThai(codePoint) && Installed.First(Thai) is { } thai)
        {
            return thai;
        }

        if (!LineBreaks.IsIdeographic(codePoint) && latin.Has(codePoint))
        {
            return latin;
        }

        return Installed.First(TraditionalChinese ? Traditional : Simplified) is { } chinese && chinese.Has(codePoint)
            ? chinese
            : Installed.WithCharacter(codePoint) ?? latin;
    }

    [ProcessWide]
    static class Installed
    {
        static readonly Dictionary<string[], FontFace?> ByFamilies = [];
        static readonly Dictionary<int, FontFace?> ByCharacter = [];
        static readonly Dictionary<string, FontFace> ByName = [];

        public static FontFace? First(string[] families)
        {
            if (!ByFamilies.TryGetValue(families, out var face))
            {
                // Asked for a family it lacks, the system may offer a look-alike; only the real one will do.
                var typeface = families
                    .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
                    .FirstOrDefault(match => match != null && families.Contains(match.FamilyName));
                ByFamilies[families] = face = typeface == null ? null : Of(typeface);
            }

            return face;
        }

        public static FontFace? WithCharacter(int codePoint)
        {
            if (!ByCharacter.TryGetValue(codePoint, out var face))
            {
                var typeface = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, codePoint);
                ByCharacter[codePoint] = face = typeface == null ? null : Of(typeface);
            }

            return face;
        }

        public static FontFace Of(SKTypeface typeface)
        {
            if (!ByName.TryGetValue(typeface.FamilyName, out var face))
            {
                ByName[typeface.FamilyName] = face = new FontFace(typeface);
            }

            return face;
        }
    }
}
