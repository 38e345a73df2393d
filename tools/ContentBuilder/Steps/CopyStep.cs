namespace Tarnveil.Tools;

/// <summary>The sources that the game reads as they are.</summary>
sealed class CopyStep : IBuildStep
{
    public IEnumerable<BuildJob> Plan(SourceTree sources) =>
        sources.WithExtension(".yaml", ".model", ".clips", ".sky", ".theme", ".ids", ".json", ".txt", ".bin")
            .Select(file => new BuildJob(file.Path, [file.Info], _ => File.ReadAllBytes(file.Info.FullName)));
}
