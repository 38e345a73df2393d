/*
 * Passes the problems that ContentBuild.LastProblems returns to a ContentCheck, then prints what
 * its RunAll returns; the exit code is 0 only when that list is empty.
 */
namespace Tarnveil.Tools;

sealed class CheckCommand : IDevCommand
{
    public string Name => "check";
    public string Summary => "Reads all content and reports every problem with its file and line.";

    public int Run(string[] args)
    {
        var check = new ContentCheck(Repository.ContentSources);
        foreach (var (file, line, reason) in new ContentBuild(Repository.ContentSources, Repository.BuiltContent).LastProblems())
        {
            check.Report(file, line, reason);
        }

        var problems = check.RunAll();
        foreach (var problem in problems)
        {
            // The shortened path goes into a copy, so the problem in the list keeps its full one.
            Console.WriteLine(problem with { File = Path.GetRelativePath(Environment.CurrentDirectory, problem.File) });
        }

        Console.WriteLine(problems.Count == 0 ? "The content is sound." : $"Problems found: {problems.Count}.");
        return problems.Count == 0 ? 0 : 1;
    }
}
