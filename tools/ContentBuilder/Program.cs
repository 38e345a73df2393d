/*
 * Runs a build from three command-line arguments and reports through the exit code: 0 for no
 * problems, 1 when some were printed to standard error, 2 for a wrong number of arguments.
 */
namespace Tarnveil.Tools;

static class Program
{
    static int Main(string[] args)
    {
        if (args is not [var source, var output, var codeVersion])
        {
            Console.Error.WriteLine("Usage: ContentBuilder SOURCE_FOLDER OUTPUT_FOLDER CODE_VERSION");
            return 2;
        }

        var problems = new ContentBuild(source, output, codeVersion).Run();
        foreach (var problem in problems)
        {
            Console.Error.WriteLine(problem);
        }

        return problems.Count == 0 ? 0 : 1;
    }
}
