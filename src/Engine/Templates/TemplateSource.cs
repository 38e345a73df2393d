/*
 * Expand fills the document's parameters in, then walks the tree and replaces each "use" with what
 * it names. Include looks for a part of the same file first and for another template second, and
 * expands what it finds by the same steps. Merge then lays the including node's own entries over
 * the result. Parameters are filled in before a definition is walked, so they may also stand in
 * its "use" and "with".
 */
using System.Text.RegularExpressions;
using Map = System.Collections.Generic.OrderedDictionary<string, Tarnveil.Engine.DataNode>;

namespace Tarnveil.Engine;

/// <summary>A template's file, and the expansion of its <c>use</c>, <c>with</c>, <c>params</c> and <c>parts</c> into a plain tree.</summary>
public sealed partial class TemplateSource(string name, DataNode document) : IAsset<TemplateSource>
{
    /// <summary>Takes away an inherited component, asset or reference.</summary>
    internal const string None = "none";

    const int MaxNesting = 24;

    public static string Extension => ".yaml";

    [GeneratedRegex(@"\$\{(\w+)\}")]
    private static partial Regex EmbeddedParameter { get; }

    public static TemplateSource Load(AssetFile file) => new(file.Name, file.ReadYaml());

    /// <summary>The tree with nothing left to include; every node still knows its file and line.</summary>
    public DataNode Expand() => Expand(null, 0);

    DataNode Expand(DataNode? arguments, int depth)
    {
        var root = Apply(document, arguments);
        // The parts are read after Apply, so the file's parameters already stand in them. A root
        // without a name takes the template's.
        return Named(ExpandNode(root, root["parts"], depth), root["name"] ?? root.With(name));
    }

    static DataNode ExpandNode(DataNode node, DataNode? parts, int depth)
    {
        var own = new Map(node.Entries.Where(entry => entry.Key is not ("use" or "with" or "params" or "parts")));
        // Children are expanded before any merge, so they see the parts of the file they are
        // written in, not those of an included template.
        if (node["children"] is { } children)
            own["children"] = children.With(children.Items.Select(child => ExpandNode(child, parts, depth)).ToList());
        return node["use"] is { } use ? Merge(Include(use, node["with"], parts, depth + 1), node.With(own)) : node.With(own);
    }

    static DataNode Include(DataNode use, DataNode? arguments, DataNode? parts, int depth)
    {
        // Depth counts the includes followed, not nested children: the 25th include inside one
        // another throws, which ends a cycle.
        if (depth > MaxNesting)
            throw use.Error($"'{use.Text}' includes itself");
        if (parts?[use.Text] is { } part)
        {
            var applied = Apply(part, arguments);
            // A part without a name is called after the word that included it, until the including
            // node's own name is merged over that.
            return Named(ExpandNode(applied, parts, depth), applied["name"] ?? use);
        }
        var source = Resources.Peek<TemplateSource>(use.Text) ?? throw use.Error($"there is no template or part '{use.Text}'");
        return source.Expand(arguments, depth);
    }

    static DataNode Named(DataNode node, DataNode name) => node.With(new Map(node.Entries) { ["name"] = name });

    /// <summary>Fills in a definition's parameters from the arguments, or else from its defaults.</summary>
    static DataNode Apply(DataNode definition, DataNode? arguments)
    {
        // Defaults go in first, and an argument may only replace one of them, so a misspelt name
        // is an error.
        var values = new Map(definition["params"]?.Entries ?? new Map());
        foreach (var (key, value) in arguments?.Entries ?? new Map())
            values[key] = values.ContainsKey(key) ? value : throw value.Error($"unknown parameter '{key}'");
        // Substitute would let the definition's own "params" hide the very values being filled in,
        // so its entries are taken directly.
        return values.Count == 0 ? definition : SubstituteEntries(definition, values);
    }

    static DataNode Substitute(DataNode node, Map values)
    {
        if (node.IsList)
            return node.With(node.Items.Select(item => Substitute(item, values)).ToList());
        if (node.IsMap)
        {
            // A part's own parameters hide the file's.
            var visible = node["params"] is { IsMap: true } own ? new Map(values.Where(value => !own.Entries.ContainsKey(value.Key))) : values;
            return SubstituteEntries(node, visible);
        }
        if (node.IsNull || !node.Text.Contains('$'))
            return node;
        // A text that is just "$size" becomes the argument's node itself, which may be a list or a
        // map. "${size}" is replaced inside the text: with size 3, "${size}px" gives "3px".
        // Unknown names stay as written.
        return node.Text[0] == '$' && values.TryGetValue(node.Text[1..], out var whole)
            ? whole
            : node.With(EmbeddedParameter.Replace(node.Text, match => values.GetValueOrDefault(match.Groups[1].Value)?.Text ?? match.Value));
    }

    static DataNode SubstituteEntries(DataNode map, Map values) =>
        map.With(new Map(map.Entries.Select(entry => KeyValuePair.Create(entry.Key, Substitute(entry.Value, values)))));

    static DataNode Merge(DataNode inherited, DataNode own)
    {
        var merged = new Map(inherited.Entries);
        foreach (var (key, value) in own.Entries)
        {
            // An empty value keeps what is inherited, and maps merge key by key: {speed: 1, tag:
            // a} under {speed: 2, tag: null} gives {speed: 2, tag: a}. Other values, lists
            // included, replace the earlier one whole; only "children" are matched by name.
            merged[key] = !merged.TryGetValue(key, out var earlier) ? value
                : value.IsNull ? earlier
                : key == "children" ? value.With(MergeChildren(earlier.Items, value.Items))
                : earlier.IsMap && value.IsMap ? Merge(earlier, value)
                : value;
        }
        return own.With(merged);
    }

    static List<DataNode> MergeChildren(IReadOnlyList<DataNode> inherited, IReadOnlyList<DataNode> own)
    {
        var merged = inherited.ToList();
        foreach (var child in own.Select(Unfold))
        {
            // Only the inherited children are searched. They keep their places as new ones go to
            // the end, and two new children of the same name stay separate.
            var index = merged.FindIndex(0, inherited.Count, other => other["name"]?.Text is { } name && name == child["name"]?.Text);
            if (index < 0)
                merged.Add(child);
            else
                merged[index] = Merge(merged[index], child);
        }
        return merged;
    }

    /// <summary>Turns a child named "Frame/Title" into a "Frame" that holds it, so that it merges into the inherited one.</summary>
    static DataNode Unfold(DataNode child)
    {
        if (child["name"] is not { } name || name.Text.Split('/', 2) is not [var outer, var inner])
            return child;
        // "A/B/C" splits into "A" and "B/C", and the rest unfolds in turn. The innermost child
        // keeps all its entries; the holders have only a name and children, so merging them
        // changes nothing else.
        var children = child.With(new List<DataNode> { Unfold(Named(child, name.With(inner))) });
        return child.With(new Map { ["name"] = name.With(outer), ["children"] = children });
    }
}
