namespace Tarnveil.Engine;

/// <summary>Where a line may end in the scripts the game is written in.</summary>
static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    /// <summary>Holds the words on either side together, as the parts of a Thai name that is written as one.</summary>
    public const char WordJoiner = '\u2060';

    const string NeverStartLine = "，。、！？：；）】》」』〉”’…～％,.!?:;)]%";
    const string NeverEndLine = "（【《「『〈“‘([";
    const string ThaiLeadingVowels = "เแโใไ";
    const string ThaiTrailingSigns = "ะาำๅๆฯ";
    const string ThaiSyllableEnds = "ะำๆฯ์";

    /// <summary>Vowels that sit on the first consonant of a syllable, and so show where one begins.</summary>
    const string ThaiOpeningVowels = "ัิีึืุู็่้๊๋าะำ";

    /// <summary>Consonants that are often the second of a pair, or a vowel's tail, rather than the start of a syllable.</summary>
    const string ThaiFollowers = "รลวอยญนม";

    public static bool IsThai(int codePoint) => codePoint is >= 0x0E00 and <= 0x0E7F;

    /// <summary>A Chinese character, as against the punctuation and full-width forms that are set like one.</summary>
    public static bool IsHan(int codePoint) => codePoint is (>= 0x3400 and <= 0x4DBF) or (>= 0x4E00 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF);

    public static bool IsIdeographic(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFE30 and <= 0xFE4F) or (>= 0xFF00 and <= 0xFFEF);

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\u3000' or ZeroWidthSpace;

    /// <summary>Words that belong to the number in front of them, as "s" in "3 s".</summary>
    static readonly HashSet<string> Units = ["s", "ms", "min", "h", "k", "tr", "giây", "วินาที"];

    /// <summary>Judges a break in front of the character at <paramref name="index"/>.</summary>
    public static BreakKind Before(string text, int index)
    {
        if (index == 0)
        {
            return BreakKind.Never;
        }

        var (previous, next) = (text[index - 1], text[index]);
        if (IsSpace(next) || ThaiTrailingSigns.Contains(next) || ThaiLeadingVowels.Contains(previous)
            || previous == WordJoiner || next == WordJoiner || (char.IsDigit(previous) && CountsNumber(next)))
        {
            return BreakKind.Never;
        }

        if (IsSpace(previous))
        {
            return GluedAcrossSpace(text, index) ? BreakKind.Never : BreakKind.Word;
        }

        if (NeverStartLine.Contains(next) || NeverEndLine.Contains(previous))
        {
            return BreakKind.Letter;
        }

        if (IsIdeographic(next) && EndsLine(text, index + 1))
        {
            // The last character of a sentence would stand alone on its line.
            return BreakKind.Never;
        }

        if (IsIdeographic(previous) || IsIdeographic(next) || (previous == '-' && char.IsLetter(next)))
        {
            return BreakKind.Word;
        }

        return StartsThaiSyllable(text, index) ? BreakKind.Syllable : BreakKind.Letter;
    }

    /// <summary>The Thai word or the Chinese character after a number says what it counts, as 秒 in "2秒", and keeps to its line.</summary>
    static bool CountsNumber(char next) => IsThai(next) || IsHan(next);

    /// <summary>
    /// A slash, a closing mark or a unit never starts a line, nor does what follows a slash, nor the Thai word after a number,
    /// which says what it counts.
    /// </summary>
    static bool GluedAcrossSpace(string text, int index)
    {
        var before = index - 1;
        while (before > 0 && IsSpace(text[before]))
        {
            before--;
        }

        var wordEnd = index;
        while (wordEnd < text.Length && !IsSpace(text[wordEnd]) && !NeverStartLine.Contains(text[wordEnd]))
        {
            wordEnd++;
        }

        var (next, last) = (text[index], text[before]);
        return next == '/' || NeverStartLine.Contains(next) || last == '/'
            || (char.IsDigit(last) && (Units.Contains(text[index..wordEnd]) || IsThai(next)));
    }

    /// <summary>Whether only closing marks stand between a place and the end of the text or its line.</summary>
    static bool EndsLine(string text, int index)
    {
        var closing = index;
        while (closing < text.Length && NeverStartLine.Contains(text[closing]))
        {
            closing++;
        }

        return closing > index && (closing == text.Length || text[closing] == '\n');
    }

    // Thai puts no spaces between words. Without a dictionary, the spelling still shows most syllable starts.
    static bool StartsThaiSyllable(string text, int index)
    {
        var (previous, next) = (text[index - 1], text[index]);
        if (IsThai(previous) != IsThai(next) || ThaiLeadingVowels.Contains(next) || ThaiSyllableEnds.Contains(previous))
        {
            return true;
        }

        return IsThai(next) && !ThaiFollowers.Contains(next) && index + 1 < text.Length && ThaiOpeningVowels.Contains(text[index + 1]);
    }
}
