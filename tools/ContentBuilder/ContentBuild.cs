using System.Collections.Concurrent;

namespace Tarnveil.Tools;

/// <summary>Brings an output folder up to date with the content sources, redoing only what changed.</summary>
/// <param name="codeVersion">Stands for the code that shapes the outputs: when it changes, everything is redone.</param>
public sealed class ContentBuild(string sourceFolder, string outputFolder, string codeVersion = "")
{
    static readonly IBuildStep[] Steps =
    [
        new TableStep(),
        new CopyStep(),
        new PictureStep(),
        new PortraitStep(),
        new MapStep(),
        new SoundStep(),
    ];

    /// <summary>Remembers what each output was made from. It sits beside the folder so that it is not shipped.</summary>
    string StampFile => Path.TrimEndingDirectorySeparator(outputFolder) + ".stamps";

    string ProblemFile => Path.TrimEndingDirectorySeparator(outputFolder) + ".problems";

    /// <summary>What the latest run into this output folder could not build.</summary>
    public IEnumerable<Problem> LastProblems() => File.Exists(ProblemFile) ? File.ReadLines(ProblemFile).Select(Problem.Parse) : [];

    public IReadOnlyList<Problem> Run()
    {
        Directory.CreateDirectory(outputFolder);
        var sources = new SourceTree(sourceFolder);
        var jobs = Steps.SelectMany(step => step.Plan(sources)).ToList();
        var earlier = File.Exists(StampFile) ? File.ReadAllLines(StampFile).ToHashSet() : [];
        var stamps = new ConcurrentBag<string>();
        var problems = new ConcurrentBag<Problem>();

        Parallel.ForEach(jobs, job =>
        {
            string stamp = $"{codeVersion}|{job.Stamp()}";
            string target = Path.Combine(outputFolder, job.Output);
            if ((earlier.Contains(stamp) && File.Exists(target)) || TryBuild(job, target, problems.Add))
            {
                stamps.Add(stamp);
            }
        });

        DeleteStaleOutputs(jobs);
        File.WriteAllLines(StampFile, stamps);
        File.WriteAllLines(ProblemFile, problems.Select(problem => problem.ToString()));
        return [.. problems.OrderBy(problem => problem.File, StringComparer.Ordinal).ThenBy(problem => problem.Line)];
    }

    static bool TryBuild(BuildJob job, string target, Action<Problem> report)
    {
        var found = new List<Problem>();
        byte[] bytes = [];
        try
        {
            bytes = job.Make(found);
        }
        catch (ContentException error)
        {
            found.Add(new Problem(error.File, error.Line, error.Reason));
        }
        catch (Exception error)
        {
            found.Add(new Problem(job.Inputs[0].FullName, (error as System.Xml.XmlException)?.LineNumber ?? 1, error.Message));
        }

        found.ForEach(report);
        if (found.Count > 0)
        {
            return false;
        }

        // An unchanged file keeps its date, which spares every project from copying it again.
        if (!File.Exists(target) || !File.ReadAllBytes(target).AsSpan().SequenceEqual(bytes))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllBytes(target, bytes);
        }

        return true;
    }

    void DeleteStaleOutputs(List<BuildJob> jobs)
    {
        var wanted = jobs.Select(job => job.Output).ToHashSet();
        foreach (var file in new SourceTree(outputFolder).Files.Where(file => !wanted.Contains(file.Path)))
        {
            file.Info.Delete();
        }
    }
}
