namespace Tarnveil.Engine;

/// <summary>One shaped glyph. Its measures are in ems, so they hold for every font size.</summary>
/// <param name="Index">The first of the characters that the glyph stands for.</param>
/// <param name="Break">Whether a line may end in front of it.</param>
readonly record struct Glyph(FontFace Face, ushort Id, float Advance, Vector2 Offset, int Index, BreakKind Break);
