/*
 * Checks the tables through their schemas, so a new column is covered by its type and attributes
 * alone. Check first collects the keys of all tables, because a row may refer to a table that
 * comes later in the list. BrokenLinks and ValueFaults then yield the ends of messages, and Check
 * adds the column name, file and line.
 */
using System.Collections;

namespace Tarnveil.Tools;

/// <summary>What every table owes: distinct keys, and whatever the attributes on its columns declare.</summary>
public sealed class TableRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        // The sets swallow repeated keys, which is why duplicates are looked for separately below.
        var keys = check.Tables.ToDictionary(
            table => table.Schema.RowType, table => table.Rows.Select(row => table.Schema.KeyOf(row.Values)).ToHashSet());
        foreach (var table in check.Tables)
        {
            var firstLines = new Dictionary<int, int>();
            foreach (var (row, line) in table.Rows)
            {
                int key = table.Schema.KeyOf(row);
                if (!firstLines.TryAdd(key, line))
                {
                    check.Report(table.FilePath, line, $"key {key} is already used on line {firstLines[key]}");
                }

                foreach (var column in table.Schema.Columns)
                {
                    foreach (string fault in BrokenLinks(row, column, keys).Concat(ValueFaults(table.Schema, row, column)))
                    {
                        check.Report(table.FilePath, line, $"{column.Name} {fault}");
                    }
                }
            }
        }
    }

    static IEnumerable<string> BrokenLinks(TableRow row, Column column, Dictionary<Type, HashSet<int>> keys)
    {
        if (column.Mark<RefersAttribute>() is not { } link)
        {
            return [];
        }

        // A single id is wrapped in a list, so both kinds of column take the same way.
        var ids = column.ValueIn(row) as List<int> ?? [(int)column.ValueIn(row)];
        // The attribute's None value stands for no reference and is let through. The lookup throws
        // if the row type has no table in check.Tables.
        return ids.Where(id => id != link.None && !keys[link.RowType].Contains(id))
            .Select(id => $"refers to {id}, which is not in {TableSchema.Of(link.RowType).Name}");
    }

    static IEnumerable<string> ValueFaults(TableSchema schema, TableRow row, Column column)
    {
        object value = column.ValueIn(row);
        // Reads another cell of the same row; the name must be that of an existing column.
        object Other(string name) => schema.FindColumn(name)!.ValueIn(row);

        // Holds for float lists with or without an attribute.
        if (value is List<float> { Count: < 2 })
        {
            yield return "needs at least two values";
        }

        if (column.Mark<SameLengthAsAttribute>() is { Column: var partner } && Length(value) != Length(Other(partner)))
        {
            yield return $"has {Length(value)} values for the {Length(Other(partner))} of {partner}";
        }

        // An optional path is looked up only if the cell counts as filled in, a required one in
        // any case.
        if (column.Mark<ResourcePathAttribute>() is { } resource && (resource.Required || Utility.TableParamentIsLegal((string)value)))
        {
            // A folder named by another column of the row takes precedence over the fixed one.
            string path = (resource.FolderColumn is { } name ? (string)Other(name) : resource.Folder) + value;
            if (!Exists(resource.Kind, path))
            {
                yield return $"names the missing {resource.Kind.ToString().ToLowerInvariant()} '{path}'";
            }
        }
    }

    // An empty cell of a text list reads as one empty text.
    static int Length(object list) => list is List<string> and [""] ? 0 : ((ICollection)list).Count;

    /// <summary>
    /// Kinds without an arm of their own are looked up as sounds, so a new kind needs an arm here.
    /// </summary>
    static bool Exists(ResourceKind kind, string path) => kind switch
    {
        ResourceKind.Template => Resources.Exists<Template>(path),
        ResourceKind.Picture => Resources.Exists<Sprite>(path),
        _ => Resources.Exists<AudioClip>(path),
    };
}
