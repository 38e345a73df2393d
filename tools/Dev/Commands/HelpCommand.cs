namespace Tarnveil.Tools;

sealed class HelpCommand : IDevCommand
{
    public string Name => "help";
    public string Summary => "Lists these commands.";

    public int Run(string[] args)
    {
        foreach (var command in Discovery.All<IDevCommand>())
        {
            Console.WriteLine($"./dev {command.Name} {command.Usage}".TrimEnd());
            Console.WriteLine($"    {command.Summary}");
        }

        return 0;
    }
}
