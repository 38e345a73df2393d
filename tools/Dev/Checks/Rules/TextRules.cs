using System.Text;
using System.Text.RegularExpressions;

namespace Tarnveil.Tools;

/// <summary>Every text exists in every language, and every translation takes the same arguments.</summary>
public sealed partial class TextRules : IContentRules
{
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
