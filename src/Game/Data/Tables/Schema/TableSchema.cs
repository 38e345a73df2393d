using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnveil;

/// <summary>The name and columns of a table, as its row type declares them.</summary>
public sealed class TableSchema
{
    const string RowTypePrefix = "Tab_";

    [ProcessWide]
    static readonly ConcurrentDictionary<Type, TableSchema> Known = new();

    TableSchema(Type rowType)
    {
        RowType = rowType;
        Name = rowType.Name[RowTypePrefix.Length..];
        // Reflection promises no order, but metadata tokens follow the source.
        var fields = rowType.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);
        Columns = [.. fields.Select(field => new Column(field))];
    }

    public Type RowType { get; }
    public string Name { get; }
    public IReadOnlyList<Column> Columns { get; }

    public static TableSchema Of(Type rowType) => Known.GetOrAdd(rowType, type => new TableSchema(type));

    public Column? FindColumn(string name) => Columns.FirstOrDefault(column => column.Name == name);

    public TableRow NewRow() => (TableRow)Activator.CreateInstance(RowType)!;

    public int KeyOf(TableRow row) => (int)Columns[0].ValueIn(row);
}
