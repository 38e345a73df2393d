namespace Tarnveil.Tools;

/// <summary>Builds each SVG to a PNG.</summary>
sealed class PictureStep : IBuildStep
{
    public IEnumerable<BuildJob> Plan(SourceTree sources) =>
        sources.WithExtension(".svg").Select(file =>
            new BuildJob(file.ResourcePath + Texture.Extension, [file.Info], _ => PictureCompiler.Compile(file.ReadText()), typeof(PictureCompiler)));
}
