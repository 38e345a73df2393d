/*
 * Finds the working copy by climbing from the program's own folder to the nearest one that holds
 * Tarnveil.slnx, and joins the other paths to it.
 */
namespace Tarnveil.Tools;

/// <summary>The working copy that the running program was built in.</summary>
public static class Repository
{
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Tarnveil.slnx")))
            {
                // Parent is null at the top of the drive, which ends the climb.
                folder = folder.Parent ?? throw new DirectoryNotFoundException("This only works inside a clone of the repository.");
            }

            return folder.FullName;
        }
    }

    public static string ContentSources => Path.Combine(Root, "content");

    public static string BuiltContent => Path.Combine(Root, "artifacts", "content");

    public static string GameSources => Path.Combine(Root, "src", "Game");
}
