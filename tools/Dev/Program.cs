/*
 * Runs the command that the first argument names, or "help" without one, and returns its exit
 * code; an unknown name or wrong usage returns 2.
 */
namespace Tarnveil.Tools;

static class Program
{
    const int UsageError = 2;

    static int Main(string[] args)
    {
        string name = args.FirstOrDefault() ?? "help";
        var command = Discovery.All<IDevCommand>().FirstOrDefault(command => command.Name == name);
        if (command is null)
        {
            Console.Error.WriteLine($"There is no command '{name}'. Try ./dev help.");
            return UsageError;
        }

        try
        {
            // Only a UsageException becomes a usage message; any other exception ends the program.
            return command.Run([.. args.Skip(1)]);
        }
        catch (UsageException error)
        {
            Console.Error.WriteLine($"{error.Message}\nUsage: ./dev {command.Name} {command.Usage}");
            return UsageError;
        }
    }
}
