namespace Tarnveil.Engine;

/// <summary>The folder that holds one application's files for the current user.</summary>
public sealed record UserFolder(string Root)
{
    public string SavePath => Path.Combine(Root, "save.db");

    public string SettingsPath => Path.Combine(Root, "settings.json");

    public string LogPath => Path.Combine(Root, "game.log");

    /// <summary>Finds or makes the folder under the local application data, which on Linux follows XDG_DATA_HOME.</summary>
    public static UserFolder Create(string application)
    {
        var data = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return new UserFolder(Directory.CreateDirectory(Path.Combine(data, application)).FullName);
    }
}
