/*
 * Fills one folder of pictures for each group asked for. Groups pairs names with Fill actions; Run
 * picks from it by prefix and opens one hidden window for all, but gives each group its own Album,
 * whose Take receives the pictures. A DriverException ends only its own group, and the exit code
 * is then 1.
 */
using Tarnveil.Desktop;

namespace Tarnveil.Tools;

sealed class ShotsCommand : IDevCommand
{
    const int ScreenCell = 360;
    const int ModelCell = 225;

    static readonly string[] Creatures = ["Units", "Heroes", "Enemies", "Parts"];

    public string Name => "shots";
    public string Usage => "DIR [GROUP...]";
    public string Summary => "Saves pictures and contact sheets of the screens (or screens-th...), cards, levels, skills and models.";

    /// <summary>
    /// Built anew at each reading, with one screens group for each language tag; no picture is
    /// taken until Fill is called.
    /// </summary>
    static IEnumerable<Group> Groups =>
    [
        .. StagedGame.LanguageTags.Select(tag => new Group($"screens-{tag}", album => Screens(album, tag, cards: false))),
        new("cards", album => Screens(album, "en", cards: true)),
        new("levels-above", album => StagedWorld.LevelsFromAbove(album.Take)),
        new("levels-in-play", album => StagedWorld.LevelsInPlay(album.Take)),
        new("skills", album => StagedWorld.Skills(album.Take)),
        new("models", Models, CloseUps: true),
    ];

    public int Run(string[] args)
    {
        if (args is not [var folder, .. var wanted])
        {
            throw new UsageException("Name a folder for the pictures.");
        }

        // Checked before any window opens, so a misspelt group stops the run before the first
        // picture.
        if (Array.Find(wanted, name => !Groups.Any(group => group.Answers(name))) is { } unknown)
        {
            throw new UsageException($"There is no group '{unknown}', only {string.Join(", ", Groups.Select(group => group.Name))}.");
        }

        if (VirtualDisplay.IsNeeded)
        {
            // The arguments lack the command's own name, so it is put back in front for the second
            // run.
            return VirtualDisplay.RunAgain([Name, .. args]);
        }

        using var window = GameWindow.Open(new WindowOptions { Hidden = true });
        var failed = false;
        foreach (var group in Groups.Where(group => wanted.Length == 0 || wanted.Any(group.Answers)))
        {
            using var album = new Album(window, Path.Combine(folder, group.Name), group.CloseUps ? ModelCell : ScreenCell, group.CloseUps);
            try
            {
                group.Fill(album);
            }
            catch (DriverException error)
            {
                Console.Error.WriteLine($"{group.Name}: {error.Message}");
                failed = true;
            }
        }

        return failed ? 1 : 0;
    }

    /// <summary>
    /// Just one of the two callbacks is set, so a tour keeps either the screens or the cards.
    /// </summary>
    static void Screens(Album album, string language, bool cards) =>
        new StagedScreens(language, cards ? null : album.Take, cards ? album.Take : null).Tour();

    static void Models(Album album)
    {
        const string Folder = "GameRes/Models/";
        var studio = new Studio(new Host(), new ViewOptions(["--ground", "none"]));
        Runtime.Start(studio.Host);
        foreach (var path in Resources.List<Model>(Folder).ToList())
        {
            // Creatures face north, and whatever stands in a level faces the camera in the south.
            var shot = studio.Plan(path + Model.Extension).First();
            var isCreature = Creatures.Any(kind => path.StartsWith(Folder + kind, StringComparison.Ordinal));
            studio.StageCloseUp(isCreature ? shot : shot with { Yaw = shot.Yaw + 180 });
            // Slashes would make folders, so "Units/A" is saved as "Units-A".
            album.Take(path[Folder.Length..].Replace('/', '-'));
        }

        Runtime.Stop();
    }

    sealed record Group(string Name, Action<Album> Fill, bool CloseUps = false)
    {
        /// <summary>
        /// A prefix is enough: "levels" picks both levels groups, "screens" those of all languages.
        /// </summary>
        public bool Answers(string name) => Name.StartsWith(name, StringComparison.Ordinal);
    }
}
