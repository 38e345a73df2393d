using System.Globalization;

namespace Tarnveil.Desktop;

static class Program
{
    const string Name = "Tarnveil";

    static int Main()
    {
        try
        {
            Play(UserFolder.Create(Name));
            return 0;
        }
        catch (SaveInUseException)
        {
            Console.Error.WriteLine($"{Name} is already running on this save.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{Name} cannot use its files: {error.Message}");
        }
        return 1;
    }

    static void Play(UserFolder folder)
    {
        using var log = new LogFile(folder.LogPath);
        var host = new Host
        {
            Log = log.Write,
            DataFolder = folder.Root,
            Seed = Random.Shared.Next(),
            SystemLanguage = CultureInfo.CurrentUICulture.Name,
        };
        // An empty engine first, so that trouble with the save already reaches the log.
        Runtime.Start(host);

        using var store = KeyValueStore.Open(folder.SavePath);
        host.Provide(store).Provide(LoadSettings(folder));
        using var window = GameWindow.Open();
        using var sound = AudioDevice.TryOpen();
        if (sound is not null)
            host.Provide(sound.Mixer);

        try
        {
            Runtime.Start(GameHost.Compose(host));
            window.Run();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            throw;
        }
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
