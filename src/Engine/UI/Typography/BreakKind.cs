namespace Tarnveil.Engine;

/// <summary>How good a place is for ending a line.</summary>
enum BreakKind : byte
{
    Never,

    /// <summary>Inside a word: only when the word is longer than the line.</summary>
    Letter,

    /// <summary>Between two Thai syllables, which may or may not be the end of a word.</summary>
    Syllable,
    Word,
}
