using System.Text;
using System.Text.RegularExpressions;

namespace Tarnveil.Tools;

/// <summary>
/// Every text exists in every language, every translation takes the same arguments, and a Thai name of two words and the Crell's
/// name in Chinese are written as one, so that no line ends inside them.
/// </summary>
public sealed partial class TextRules : IContentRules
{
    const char WordEnd = '\u200B';
    const char WordJoiner = '\u2060';

    [GeneratedRegex(@"(?<=\{)\d+")]
    private static partial Regex Placeholder { get; }

    public void Check(ContentCheck check)
    {
        foreach (var row in TabMgr_PromptTextConfig.Instance.Dict.Values)
        {
            CheckText(check, row, "English", row.englishText);
            CheckText(check, row, "simplified Chinese", row.chineseText);
            CheckText(check, row, "traditional Chinese", row.FZText);
            CheckText(check, row, "Vietnamese", row.VNText);
            CheckText(check, row, "Thai", row.TText);
        }

        CheckThaiNames(check);
        CheckChineseNames(check);

        foreach (var template in check.Templates())
        {
            foreach (var text in template.Prototype.GetAllInChildren<LanguageText>(includeInactive: true))
            {
                bool exists = text.LanguageId == 0 || TabMgr_PromptTextConfig.Instance.Dict.ContainsKey(text.LanguageId);
                check.Require(exists, template, $"'{text.Owner.Name}' shows the missing text {text.LanguageId}", text.Owner);
            }

            foreach (var image in template.Prototype.GetAllInChildren<LanguageImage>(includeInactive: true))
            {
                bool exists = TabMgr_language_ImageTextConfig.Instance.Dict.ContainsKey(image.languageImageId);
                check.Require(exists, template, $"'{image.Owner.Name}' shows the missing picture {image.languageImageId}", image.Owner);
            }
        }
    }

    static void CheckText(ContentCheck check, Tab_PromptTextConfig row, string language, string text)
    {
        if (check.Require(!string.IsNullOrWhiteSpace(text), row, $"there is no {language} text"))
        {
            var undrawable = string.Concat(text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && !Fonts.CanDraw(rune.Value)));
            check.Require(undrawable == "", row, $"no typeface has \"{undrawable}\" of the {language} text");
            check.Require(IsValidFormat(text), row, $"the {language} text has an unmatched brace");
            check.Require(
                Placeholders(text).SetEquals(Placeholders(row.englishText)), row, $"the {language} placeholders differ from the English");
        }
    }

    /// <summary>
    /// Thai puts no space inside a name such as "Magic Crell", so its two words are joined, in the name's own row and wherever
    /// another Thai text uses the name.
    /// </summary>
    static void CheckThaiNames(ContentCheck check)
    {
        var texts = TabMgr_PromptTextConfig.Instance.Dict;
        var names = NameIds(check).Where(texts.ContainsKey).Select(id => texts[id]).Distinct()
            .Where(row => row.TText.Split([' ', WordEnd, WordJoiner]).Length == 2 && !row.TText.Contains(' ')).ToList();
        foreach (var name in names)
        {
            check.Require(!name.TText.Contains(WordEnd), name, $"the Thai name \"{name.TText}\" may break between its two words");
            var apart = new Regex($@"(?<![\u0E00-\u0E7F{WordJoiner}]){Regex.Escape(name.TText.Replace(WordJoiner, WordEnd))}(?![\u0E00-\u0E7F{WordJoiner}])");
            foreach (var row in texts.Values.Where(row => row != name && apart.IsMatch(row.TText)))
            {
                check.Require(false, row, $"the Thai text writes the name \"{name.TText}\" apart");
            }
        }
    }

    /// <summary>Chinese writes the Crell's name by its sounds, so its characters are joined wherever a text uses it.</summary>
    static void CheckChineseNames(ContentCheck check)
    {
        foreach (var row in TabMgr_PromptTextConfig.Instance.Dict.Values)
        {
            foreach (var (language, text) in new[] { ("simplified Chinese", row.chineseText), ("traditional Chinese", row.FZText) })
            {
                foreach (var name in Sight.ChineseNames.Where(name => WritesApart(text, name)))
                {
                    check.Require(false, row, $"the {language} text writes the name \"{name}\" apart");
                }
            }
        }
    }

    /// <summary>Whether the name stands in the text without a word joiner between each of its characters.</summary>
    static bool WritesApart(string text, string name) =>
        text.Replace(string.Join(WordJoiner, name.ToCharArray()), "").Replace(WordJoiner.ToString(), "").Contains(name, StringComparison.Ordinal);

    /// <summary>The texts that name something: the columns called names, and the table of attribute and kind names.</summary>
    static IEnumerable<int> NameIds(ContentCheck check) =>
        from table in check.Tables
        from column in table.Schema.Columns
        where column.Mark<TextIdAttribute>() != null
            && (column.Name.Contains("name", StringComparison.OrdinalIgnoreCase) || table.Schema.RowType == typeof(Tab_AttName))
        from row in table.Rows
        select (int)column.ValueIn(row.Values);

    static HashSet<string> Placeholders(string text) => [.. Placeholder.Matches(text).Select(match => match.Value)];

    static bool IsValidFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
