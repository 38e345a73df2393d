namespace Tarnveil.Engine;

/// <summary>Clips by name: a .clips file, or written out in a model or template, where "use" brings in a file's clips first.</summary>
public sealed class ClipSet : IAsset<ClipSet>, IAuthoredValue<ClipSet>
{
    readonly Dictionary<string, Clip> _clips;

    ClipSet(Dictionary<string, Clip> clips) => _clips = clips;

    public static string Extension => ".clips";

    [ProcessWide]
    public static ClipSet Empty { get; } = new([]);

    public int Count => _clips.Count;

    public IEnumerable<Clip> All => _clips.Values;

    public static ClipSet Load(AssetFile file) => Read(file.ReadYaml());

    public static ClipSet Read(DataNode node) => Empty.With(node);

    public Clip? Find(string? name) => name is null ? null : _clips.GetValueOrDefault(name);

    /// <summary>These clips and those that a path or map gives, which replace any of the same name.</summary>
    internal ClipSet With(DataNode node)
    {
        var merged = new ClipSet(new(_clips));
        if ((node.IsText ? node : node["use"]) is { } path)
        {
            foreach (Clip clip in (Resources.Peek<ClipSet>(path.Text) ?? throw path.Error($"there are no clips at '{path.Text}'")).All)
            {
                merged._clips[clip.Name] = clip;
            }
        }

        foreach (var (name, clip) in node.IsText ? [] : node.Entries.Where(entry => entry.Key != "use"))
        {
            merged._clips[name] = new Clip(name, clip, merged);
        }

        return merged;
    }
}
