namespace Tarnveil.Tools;

/// <summary>Draws each level's map picture from the terrain plan in its template.</summary>
sealed class MapStep : IBuildStep
{
    const string LevelFolder = "GameRes/Prefabs/Level_Scene/";
    const string MapFolder = "GameRes/Texture/Minimap/";

    public IEnumerable<BuildJob> Plan(SourceTree sources)
    {
        var files = sources.Files.ToDictionary(file => file.Path);
        // A level takes its corners from a place and its colours from a theme.
        var shared = sources.Files.Where(file => file.Path.StartsWith(LevelSource.PlaceFolder, StringComparison.Ordinal))
            .Select(file => file.Info).ToList();
        var table = TableSource.Read(sources, TabMgr_Level_SceneConfig.Instance.Schema);
        return from row in table.Rows.Select(row => (Tab_Level_SceneConfig)row.Values).DistinctBy(row => row.mapPath)
               let level = files.GetValueOrDefault(LevelFolder + row.sceneRes + Template.Extension)
               where level is not null
               select new BuildJob(
                   MapFolder + row.mapPath + Texture.Extension,
                   [level.Info, .. shared],
                   _ => PictureCompiler.Compile(MapPicture.Draw(new LevelSource(level, files))));
    }
}
