using System.Text.RegularExpressions;

namespace Tarnveil.Tools;

/// <summary>Draws each .portrait from its model, so that a unit and its picture never disagree.</summary>
sealed partial class PortraitStep : IBuildStep
{
    static readonly Lock Reading = new();

    public IEnumerable<BuildJob> Plan(SourceTree sources)
    {
        var models = sources.WithExtension(Model.Extension).ToDictionary(file => file.ResourcePath);
        var palette = sources.Files.Where(file => file.Path == "palette.yaml").Select(file => file.Info).ToList();
        return sources.WithExtension(".portrait").Select(file => new BuildJob(
            file.ResourcePath + Texture.Extension,
            [.. WithItsModels(file, models).Select(input => input.Info), .. palette],
            _ => PortraitPainter.Paint(Read(file, sources.Folder))));
    }

    static List<SourceTree.Entry> WithItsModels(SourceTree.Entry portrait, Dictionary<string, SourceTree.Entry> models)
    {
        List<SourceTree.Entry> found = [portrait];
        for (int i = 0; i < found.Count; i++)
        {
            var named = ModelReference().Matches(found[i].ReadText()).Select(match => models.GetValueOrDefault(match.Groups[1].Value));
            found.AddRange([.. named.OfType<SourceTree.Entry>().Except(found)]);
        }

        return found;
    }

    /// <summary>Models and colours are found through the engine's content folder, so for a moment that is the sources.</summary>
    static Portrait Read(SourceTree.Entry file, string sourceFolder)
    {
        lock (Reading)
        {
            string root = Runtime.Host.ContentRoot;
            Runtime.Host.ContentRoot = sourceFolder;
            try
            {
                return DataNode.Parse(file.ReadText(), file.Info.FullName).As<Portrait>();
            }
            finally
            {
                Runtime.Host.ContentRoot = root;
            }
        }
    }

    [GeneratedRegex(@"\b(?:model|use): *([\w/]+)")]
    private static partial Regex ModelReference();
}
