namespace Tarnveil.Engine;

/// <summary>A mistake in a content file.</summary>
public sealed class ContentException(string file, int line, string reason) : Exception($"{file}:{line}: {reason}")
{
    public string File => file;
    public int Line => line;
    public string Reason => reason;

    /// <summary>The other mistakes that the same reading went on to find.</summary>
    public IReadOnlyList<ContentException> Further { get; init; } = [];
}
