/*
 * Puts the words for a language id into the Text component on the same object when it is enabled,
 * from a table column that is read on first need and then shared by all instances.
 */
namespace Tarnveil.Tools;

/// <summary>Stands in for the game's component of this name, so that screens are seen with their words.</summary>
sealed class LanguageText : Behaviour
{
    static Dictionary<int, string>? _texts;

    [Authored]
    public int LanguageId { get; set; }

    protected override void OnEnable()
    {
        if (LanguageId != 0)
        {
            _texts ??= ReadTexts(Runtime.Service<ViewOptions>().Text("--language") ?? "englishText");
            Owner.Require<Text>().Value = _texts.GetValueOrDefault(LanguageId, $"[{LanguageId}]");
        }
    }

    static Dictionary<int, string> ReadTexts(string column)
    {
        TableSource table = TableSource.ReadAll(new SourceTree(Repository.ContentSources), [])
            .Single(source => source.Schema.Name == "PromptTextConfig");
        Column words = table.Schema.FindColumn(column) ?? throw new FormatException($"The texts have no column '{column}'.");
        // ToDictionary throws on a repeated key, so only the first row of each id is kept.
        return table.Rows.DistinctBy(KeyOf).ToDictionary(KeyOf, row => (string)words.ValueIn(row.Values));

        int KeyOf(TableSource.Row row) => (int)table.Schema.Columns[0].ValueIn(row.Values);
    }
}
