namespace Tarnveil.Tools;

static class Program
{
    static int Main(string[] args)
    {
        if (args is not [var source, var output])
        {
            Console.Error.WriteLine("Usage: ContentBuilder SOURCE_FOLDER OUTPUT_FOLDER");
            return 2;
        }

        var problems = new ContentBuild(source, output).Run();
        foreach (var problem in problems)
        {
            Console.Error.WriteLine(problem);
        }

        return problems.Count == 0 ? 0 : 1;
    }
}
