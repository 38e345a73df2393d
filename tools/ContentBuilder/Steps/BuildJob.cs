namespace Tarnveil.Tools;

/// <summary>How to make one output file. Jobs run in parallel.</summary>
/// <param name="Inputs">The files it reads, the main one first: an exception is blamed on that.</param>
/// <param name="Make">Returns the bytes, or adds problems to the list.</param>
sealed record BuildJob(string Output, IReadOnlyList<FileInfo> Inputs, Func<List<Problem>, byte[]> Make)
{
    /// <summary>Differs whenever an input does.</summary>
    public string Stamp() =>
        string.Join('|', Inputs.Select(file => $"{file.Name}:{file.Length}@{file.LastWriteTimeUtc.Ticks}").Prepend(Output));
}
