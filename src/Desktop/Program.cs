/*
 * Runs the game in a window until it ends, and turns a save in use or unusable files into one line
 * on standard error and exit code 1; other exceptions escape.
 */
namespace Tarnveil.Desktop;

static class Program
{
    const string Name = "Tarnveil";

    static int Main()
    {
        try
        {
            DesktopGame.Launch(UserFolder.Create(Name), Random.Shared.Next(), window => window.Run());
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
}
