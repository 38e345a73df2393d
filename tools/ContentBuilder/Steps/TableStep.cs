namespace Tarnveil.Tools;

/// <summary>Packs all the CSV tables into the one blob that the game loads.</summary>
sealed class TableStep : IBuildStep
{
    public IEnumerable<BuildJob> Plan(SourceTree sources) =>
    [
        new BuildJob(
            TableManager.BlobPath + ".bin",
            [.. sources.WithExtension(".csv").Select(file => file.Info)],
            problems => TableBlob.Write(TableSource.ReadAll(sources, problems))),
    ];
}
