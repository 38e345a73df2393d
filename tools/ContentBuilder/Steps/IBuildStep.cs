namespace Tarnveil.Tools;

/// <summary>Turns one kind of source into outputs. List a new one in <see cref="ContentBuild"/>.</summary>
interface IBuildStep
{
    IEnumerable<BuildJob> Plan(SourceTree sources);
}
