using Tarnveil.BattleFramework;

namespace Tarnveil.Tools;

/// <summary>Loads the content into a fresh engine, runs rules over it, and traces what they find back to the sources.</summary>
public sealed class ContentCheck
{
    readonly List<Problem> problems = [];

    /// <summary>Tables are read from the sources, everything else from the content that was built beside this program.</summary>
    public ContentCheck(string sourceFolder)
    {
        Sources = new SourceTree(sourceFolder);
        Tables = TableSource.ReadAll(Sources, problems);
        StartAfresh();
    }

    public SourceTree Sources { get; }
    public IReadOnlyList<TableSource> Tables { get; }

    /// <summary>For rules that have run the game: leaves the engine as the next group expects it.</summary>
    public void StartAfresh()
    {
        Runtime.Start(new Host());
        TableManager.LoadTable(TableBlob.Write(Tables));
    }

    public IReadOnlyList<Problem> RunAll() => Run([.. Discovery.All<IContentRules>()]);

    public IReadOnlyList<Problem> Run(params IContentRules[] groups)
    {
        foreach (var rules in groups)
        {
            try
            {
                rules.Check(this);
            }
            catch (Exception error)
            {
                // Usually the result of a broken link that is reported as well; the other groups still get their turn.
                Report(Sources.Folder, 1, $"{rules.GetType().Name} could not finish: {error.Message}");
            }
        }

        return [.. problems.Distinct().OrderBy(problem => problem.File, StringComparer.Ordinal).ThenBy(problem => problem.Line)];
    }

    /// <param name="file">A full path, or one below the content folder.</param>
    public void Report(string file, int line, string reason) => problems.Add(new Problem(Path.Combine(Sources.Folder, file), line, reason));

    /// <summary>Reports against a row's line unless the condition holds, and returns the condition.</summary>
    public bool Require(bool holds, TableRow row, string reason)
    {
        if (!holds)
        {
            var table = SourceOf(row.GetType());
            int key = table.Schema.KeyOf(row);
            int line = table.Rows.LastOrDefault(source => table.Schema.KeyOf(source.Values) == key)?.Line ?? 1;
            Report(table.FilePath, line, $"row {key}: {reason}");
        }

        return holds;
    }

    /// <summary>The same for something that concerns a whole table.</summary>
    public bool Require<TRow>(bool holds, string reason) where TRow : TableRow =>
        Require(holds, SourceOf(typeof(TRow)).FilePath, 1, reason);

    /// <summary>The same for a template.</summary>
    /// <param name="at">The object of its prototype whose line is reported.</param>
    public bool Require(bool holds, Template template, string reason, SceneObject? at = null) =>
        Require(holds, template.Path + Template.Extension, template.LineOf(at ?? template.Prototype), reason);

    /// <summary>The asset, or null if it is missing or faulty. A fault is reported.</summary>
    public T? Load<T>(string path) where T : class, IAsset<T>
    {
        try
        {
            return Resources.Peek<T>(path);
        }
        catch (ContentException error)
        {
            Report(error);
        }
        catch (Exception error)
        {
            Report(path + T.Extension, 1, error.GetBaseException().Message);
        }

        return null;
    }

    /// <summary>Reports each fault that a judge finds in the template of a level, for every level that loads.</summary>
    public void EachLevel(Func<SceneObject, IEnumerable<string>> faultsOf)
    {
        foreach (var row in TabMgr_Level_SceneConfig.Instance.Dict.Values)
        {
            if (Load<Template>(ObjectManager.LevelFolder + row.sceneRes) is { } level)
            {
                foreach (string fault in faultsOf(level.Prototype))
                {
                    Require(false, level, fault);
                }
            }
        }
    }

    /// <summary>The templates in and below a folder that load without a fault.</summary>
    public List<Template> Templates(string folder = "") =>
        [.. Resources.List<Template>(folder).Where(AssetRules.IsTemplate).Select(Load<Template>).OfType<Template>()];

    bool Require(bool holds, string file, int line, string reason)
    {
        if (!holds)
        {
            Report(file, line, reason);
        }

        return holds;
    }

    void Report(ContentException error)
    {
        Report(error.File, error.Line, error.Reason);
        foreach (var further in error.Further)
        {
            Report(further);
        }
    }

    TableSource SourceOf(Type rowType) => Tables.First(table => table.Schema.RowType == rowType);
}
