namespace Tarnveil.Tools;

/// <summary>
/// What code writes onto the screens fits, in every language, and no window or tip covers another's texts and buttons.
/// It plays the tour of <see cref="StagedScreens"/>.
/// </summary>
public sealed class FilledScreenRules : IContentRules
{
    const string TextTable = "tables/PromptTextConfig.csv";

    /// <summary>What else the battle screen shows for a while, besides its banners.</summary>
    static readonly string[] BattleBanners = ["SkillsExpendMsg", "LastEnemy"];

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
                    var faults = Sight.Faults(Scene.FindAllOfType<Text>()).Concat(Sight.Coverings(Pieces)).Concat(Sight.OffScreen(Pieces)).Concat(Sight.OnFrames(Pieces));
                    foreach (var fault in faults.Where(known.Add))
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

    /// <summary>The open windows, oldest first, then the banners and hints that come and go on the battle screen, then the tip line.</summary>
    public static List<SceneObject> Pieces
    {
        get
        {
            var windows = UIManager.Instance.OpenInOrder.Select(window => window.m_GameObject).OfType<SceneObject>().ToList();
            var battle = windows.Find(screen => screen.Get<BattlePanel>() != null);
            IEnumerable<SceneObject> banners = battle == null ? [] : [
                .. battle.Find("Banners")?.Children ?? [],
                .. BattleBanners.Select(name => battle.Find(name)).OfType<SceneObject>()];
            return [.. windows, .. banners, .. UIManager.Instance.HintRoot?.Children ?? []];
        }
    }
}
