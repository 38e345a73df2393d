namespace Tarnveil.Tools;

/// <summary>What code writes onto the screens fits, in every language. It plays the tour of <see cref="StagedScreens"/>.</summary>
public sealed class FilledScreenRules : IContentRules
{
    const string TextTable = "tables/PromptTextConfig.csv";

    public void Check(ContentCheck check)
    {
        try
        {
            foreach (var language in StagedGame.LanguageTags)
            {
                HashSet<string> known = [];
                new StagedScreens(language, Read, Read).Tour();

                void Read(string stop)
                {
                    foreach (var fault in Sight.Faults(Scene.FindAllOfType<Text>()).Where(known.Add))
                    {
                        check.Report(TextTable, 1, $"in {language} at {stop}, {fault}");
                    }
                }
            }
        }
        finally
        {
            check.StartAfresh();
        }
    }
}
