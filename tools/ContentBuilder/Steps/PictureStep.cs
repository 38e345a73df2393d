namespace Tarnveil.Tools;

/// <summary>Builds each SVG to a PNG, at its own path and at any other that the aliases file gives it.</summary>
sealed class PictureStep : IBuildStep
{
    const string AliasesFile = "pictures.aliases";

    public IEnumerable<BuildJob> Plan(SourceTree sources)
    {
        var aliases = sources.Files.Where(file => file.Path == AliasesFile)
            .SelectMany(file => DataNode.Parse(file.ReadText(), file.Info.FullName).Entries)
            .ToList();
        return from file in sources.WithExtension(".svg")
               from path in aliases.Select(alias => Aliased(file.ResourcePath, alias.Key, alias.Value.Text)).Prepend(file.ResourcePath)
               where path is not null
               select new BuildJob(path + Texture.Extension, [file.Info], _ => PictureCompiler.Compile(file.ReadText()));
    }

    static string? Aliased(string picture, string alias, string source) =>
        picture == source || (source.EndsWith('/') && picture.StartsWith(source, StringComparison.Ordinal)) ? alias + picture[source.Length..] : null;
}
