using System.Globalization;

namespace Tarnveil.Desktop;

/// <summary>The game as a player gets it: with a window, sound, a save file and a log.</summary>
public static class DesktopGame
{
    /// <param name="play">Runs the frames, once the first scene is up.</param>
    public static void Launch(UserFolder folder, int seed, Action<GameWindow> play)
    {
        using var log = new LogFile(folder.LogPath);
        var host = new Host
        {
            Log = log.Write,
            DataFolder = folder.Root,
            Seed = seed,
            WorksAhead = true,
            TidiesUp = true,
            SystemLanguage = CultureInfo.CurrentUICulture.Name,
        };
        // An empty engine first, so that trouble with the save already reaches the log.
        Runtime.Start(host);
        WarmUp();

        using var store = KeyValueStore.Open(folder.SavePath);
        host.Provide(store).Provide(LoadSettings(folder));
        using var window = GameWindow.Open();
        using var sound = AudioDevice.TryOpen();
        if (sound is not null)
            host.Provide(sound.Mixer);

        try
        {
            Runtime.Start(GameHost.Compose(host));
            play(window);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            throw;
        }
    }

    static void WarmUp()
    {
        const string Music = "GameRes/Sound/Music/";

        Task.Run(Fonts.FindInstalled);
        Warmup.Compile(typeof(Runtime).Assembly, typeof(TableManager).Assembly, typeof(ResourceManager).Assembly, typeof(Game).Assembly);
        Warmup.LoadContent("Scenes", "GameRes/Prefabs/UI/Panel");
        // A chapter's music is large, and is read behind that chapter's loading screen.
        Warmup.LoadSounds(Resources.List<AudioClip>().Where(path => !path.StartsWith(Music, StringComparison.Ordinal)).Prepend(Music + "Lobby"));
        Task.Run(() => LoadingManager.Rehearse(new PlayerData()));
    }

    static Settings LoadSettings(UserFolder folder)
    {
        var settings = Settings.Load(folder.SettingsPath, out var problem);
        if (problem is not null)
        {
            Log.Warning(problem);
            Console.Error.WriteLine(problem);
        }
        return settings;
    }
}
