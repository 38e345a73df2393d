/*
 * Prints the commands that Discovery finds, in order of class name, so a new one shows up without
 * an edit here.
 */
namespace Tarnveil.Tools;

sealed class HelpCommand : IDevCommand
{
    public string Name => "help";
    public string Summary => "Lists these commands.";

    public int Run(string[] args)
    {
        foreach (var command in Discovery.All<IDevCommand>())
        {
            // An empty Usage would leave a space at the end.
            Console.WriteLine($"./dev {command.Name} {command.Usage}".TrimEnd());
            Console.WriteLine($"    {command.Summary}");
        }

        // The script runs this one itself, without the game's code.
        Console.WriteLine("./dev view PATH... [options]");
        Console.WriteLine("    Renders models, templates and pictures to a contact sheet.");
        return 0;
    }
}
