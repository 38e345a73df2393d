/*
 * Builds a tree of DataNodes from the first document in a YAML text. Read opens the stream and
 * calls ReadNode, which recurses through ReadList and ReadMap. They share one forward-only parser,
 * so each must consume its events exactly up to its own end event.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tarnveil.Engine;

/// <summary>Turns YAML into <see cref="DataNode"/>s, with anchors, aliases and merge keys resolved.</summary>
sealed class YamlReader(IParser parser, string file)
{
    const string MergeKey = "<<";

    readonly Dictionary<AnchorName, DataNode> _anchors = [];

    public static DataNode Read(string yaml, string file)
    {
        try
        {
            var parser = new Parser(new StringReader(yaml));
            parser.Consume<StreamStart>();
            if (!parser.TryConsume<DocumentStart>(out _))
                return new(file, 1, null);
            var root = new YamlReader(parser, file).ReadNode();
            parser.Consume<DocumentEnd>();
            return root;
        }
        catch (YamlException exception)
        {
            throw new ContentException(file, (int)exception.Start.Line, exception.Message);
        }
    }

    DataNode ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return _anchors.GetValueOrDefault(alias.Value) ?? throw new YamlException(alias.Start, alias.End, $"unknown alias '{alias.Value}'");

        var start = parser.Consume<NodeEvent>();
        // Only unquoted text can mean null; a quoted "null" or "~" stays a string.
        var node = new DataNode(file, (int)start.Start.Line, start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => null,
            Scalar scalar => scalar.Value,
            SequenceStart => ReadList(),
            _ => ReadMap(),
        });
        // Stored once its content is read, so an alias inside its own anchor is unknown. Aliases
        // share this node, and a repeated anchor name replaces the earlier one.
        if (!start.Anchor.IsEmpty)
            _anchors[start.Anchor] = node;
        return node;
    }

    List<DataNode> ReadList()
    {
        var items = new List<DataNode>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return items;
    }

    OrderedDictionary<string, DataNode> ReadMap()
    {
        var entries = new OrderedDictionary<string, DataNode>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            if (!entries.TryAdd(key.Text, ReadNode()))
                throw key.Error($"'{key.Text}' is given twice");
        }
        // Merged last, so the map's own keys win wherever the merge key stands: with hp: 5 here
        // and hp: 3 inherited, hp stays 5.
        if (entries.Remove(MergeKey, out var inherited))
        {
            foreach (var (key, value) in inherited.Entries)
                entries.TryAdd(key, value);
        }
        return entries;
    }
}
