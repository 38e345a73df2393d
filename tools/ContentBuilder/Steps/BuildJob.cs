namespace Tarnveil.Tools;

/// <summary>How to make one output file. Jobs run in parallel.</summary>
/// <param name="Inputs">The files it reads, the main one first: an exception is blamed on that.</param>
/// <param name="Make">Returns the bytes, or adds problems to the list.</param>
/// <param name="Maker">A type of the code that shapes the output; the job is redone when its assembly changes.</param>
sealed record BuildJob(string Output, IReadOnlyList<FileInfo> Inputs, Func<List<Problem>, byte[]> Make, Type? Maker = null)
{
    /// <summary>Differs whenever the output could.</summary>
    public string Stamp() =>
        $"{Output}|{Maker?.Module.ModuleVersionId}|"
        + string.Join('|', Inputs.Select(file => $"{file.Length}@{file.LastWriteTimeUtc.Ticks}"));
}
