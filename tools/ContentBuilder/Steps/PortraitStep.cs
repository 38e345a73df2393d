/*
 * Plans one picture for each portrait and draws it when its job runs. Planning follows the model
 * names in the text from file to file, so that a job's inputs include models used indirectly, and
 * a change to any of them changes its stamp. Drawing loads the model under a lock, then paints
 * outside it.
 */
using System.Text.RegularExpressions;

namespace Tarnveil.Tools;

/// <summary>Draws each .portrait from its model, so that a unit and its picture never disagree.</summary>
sealed partial class PortraitStep : IBuildStep
{
    /// <summary>
    /// The content root is shared by the whole process while jobs run in parallel, so only one at a
    /// time may redirect it.
    /// </summary>
    static readonly Lock Reading = new();

    public IEnumerable<BuildJob> Plan(SourceTree sources)
    {
        var models = sources.WithExtension(Model.Extension).ToDictionary(file => file.ResourcePath);
        var palette = sources.Files.Where(file => file.Path == "palette.yaml").Select(file => file.Info).ToList();
        return sources.WithExtension(".portrait").Select(file => new BuildJob(
            file.ResourcePath + Texture.Extension,
            [.. WithItsModels(file, models).Select(input => input.Info), .. palette],
            _ => Draw(file, sources.Folder)));
    }

    static byte[] Draw(SourceTree.Entry file, string sourceFolder)
    {
        var portrait = DataNode.Parse(file.ReadText(), file.Info.FullName).As<Portrait>();
        return PortraitPainter.Paint(ReadModel(portrait.Model, sourceFolder), portrait);
    }

    static List<SourceTree.Entry> WithItsModels(SourceTree.Entry portrait, Dictionary<string, SourceTree.Entry> models)
    {
        List<SourceTree.Entry> found = [portrait];
        // The list grows as it is walked, so models named by a found model are searched too.
        // Except drops those already listed, which ends the walk even when two models name each
        // other.
        for (int i = 0; i < found.Count; i++)
        {
            // A name without a model file gives null, which OfType drops below.
            var named = ModelReference().Matches(found[i].ReadText()).Select(match => models.GetValueOrDefault(match.Groups[1].Value));
            found.AddRange([.. named.OfType<SourceTree.Entry>().Except(found)]);
        }

        return found;
    }

    /// <summary>Models and colours are found through the engine's content folder, so for a moment that is the sources.</summary>
    static Model ReadModel(string path, string sourceFolder)
    {
        lock (Reading)
        {
            string root = Runtime.Host.ContentRoot;
            Runtime.Host.ContentRoot = sourceFolder;
            try
            {
                return Model.Load(Resources.Locate(path, Model.Extension) ?? throw new FormatException($"there is no model at '{path}'"));
            }
            finally
            {
                // Put back even when loading throws, or later lookups would go to the sources.
                Runtime.Host.ContentRoot = root;
            }
        }
    }

    /// <summary>
    /// Searches the raw text: "use: parts/arm" captures "parts/arm".
    /// </summary>
    [GeneratedRegex(@"\b(?:model|use): *([\w/]+)")]
    private static partial Regex ModelReference();
}
