using System.Globalization;

namespace Tarnveil.Engine;

/// <summary>A piece of a YAML file that knows where it came from: nothing, a text, a list or an ordered map.</summary>
public sealed class DataNode
{
    readonly object? _value;

    internal DataNode(string file, int line, object? value) => (File, Line, _value) = (file, line, value);

    public string File { get; }
    public int Line { get; }

    public bool IsNull => _value is null;
    public bool IsText => _value is string;
    public bool IsList => _value is List<DataNode>;
    public bool IsMap => _value is OrderedDictionary<string, DataNode>;

    public string Text => _value as string ?? throw Error("expected a single value");

    /// <summary>The items of a list; none for an empty value.</summary>
    public IReadOnlyList<DataNode> Items => IsNull ? [] : _value as List<DataNode> ?? throw Error("expected a list");

    /// <summary>The entries of a map in file order; none for an empty value.</summary>
    public IReadOnlyDictionary<string, DataNode> Entries =>
        IsNull ? [] : _value as OrderedDictionary<string, DataNode> ?? throw Error("expected names with values");

    /// <summary>The value under a key; null when the key is absent or has no value.</summary>
    public DataNode? this[string key] => Entries.GetValueOrDefault(key) is { IsNull: false } value ? value : null;

    public static DataNode Parse(string yaml, string file) => YamlReader.Read(yaml, file);

    /// <summary>Reads a number, text, enumeration, vector, colour, asset, list, dictionary, or a plain class by its public members.</summary>
    public T As<T>() => (T)ValueReader.Read(this, typeof(T), null)!;

    public float Float() =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : throw Error($"'{Text}' is not a number");

    /// <summary>Reads a list of exactly so many numbers; a single number stands for all of them.</summary>
    public float[] Floats(int count) =>
        IsText ? [.. Enumerable.Repeat(Float(), count)]
        : Items.Count == count ? [.. Items.Select(item => item.Float())]
        : throw Error($"expected {count} numbers");

    public ContentException Error(string reason) => new(File, Line, reason);

    /// <summary>Another value that reports its mistakes at this one's place.</summary>
    internal DataNode With(object? value) => new(File, Line, value);
}
