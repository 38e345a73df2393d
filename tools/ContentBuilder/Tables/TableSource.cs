/*
 * Reads a table's CSV file into typed rows, each with its line number, and collects problems
 * instead of stopping at the first. Read goes line by line: the first usable line becomes the
 * header, which maps each position to a schema column, and later lines become rows through that
 * map. ReadAll does this for all the game's tables with one shared problem list, while Read loads
 * a single table.
 */
using CsvHelper;

namespace Tarnveil.Tools;

/// <summary>The rows of one CSV file. The header may give the columns in any order and leave out any but the key.</summary>
public sealed class TableSource
{
    public const string Folder = "tables";

    static readonly CsvReaderOptions CellOptions =
        new() { Separator = ',', HasHeader = false, MalformedData = CsvMalformedDataHandling.Throw };

    readonly List<Row> rows = [];
    readonly List<Problem> problems;

    TableSource(TableSchema schema, string file, List<Problem> problems)
    {
        Schema = schema;
        FilePath = file;
        this.problems = problems;
    }

    public TableSchema Schema { get; }
    public string FilePath { get; }
    public IReadOnlyList<Row> Rows => rows;

    /// <summary>Reads every table, in blob order.</summary>
    public static List<TableSource> ReadAll(SourceTree sources, List<Problem> problems)
    {
        var tables = TableManager.All.Select(table => Read(sources, table.Schema, problems)).ToList();
        // Compares full paths, so a CSV file outside the tables folder is reported even if its
        // name matches a table.
        problems.AddRange(sources.WithExtension(".csv")
            .Where(file => tables.All(table => table.FilePath != file.Info.FullName))
            .Select(file => new Problem(file.Info.FullName, 1, "no table has this name")));
        return tables;
    }

    /// <summary>
    /// Without a list from the caller, problems go into a private one that the caller never sees.
    /// </summary>
    public static TableSource Read(SourceTree sources, TableSchema schema, List<Problem>? problems = null)
    {
        var table = new TableSource(schema, Path.Combine(sources.Folder, Folder, schema.Name + ".csv"), problems ?? []);
        table.Read();
        return table;
    }

    void Read()
    {
        if (!File.Exists(FilePath))
        {
            Report(1, "the table's file is missing");
            return;
        }

        // A line at a time, so that a quote left open cannot swallow the rows below it.
        Column?[]? header = null;
        foreach (var (index, text) in File.ReadLines(FilePath).Index())
        {
            int line = index + 1;
            // Blank lines and lines starting with # are skipped but still counted, so reported
            // numbers match the file. SplitCells has already reported a line whose quotes are
            // broken.
            if (text.Length == 0 || text[0] == '#' || SplitCells(text, line) is not { } cells)
            {
                continue;
            }

            if (header is null)
            {
                header = ReadHeader(cells, line);
            }
            else
            {
                ReadRow(header, cells, line);
            }
        }
    }

    string[]? SplitCells(string text, int line)
    {
        try
        {
            using var csv = CsvReader.FromText(text, CellOptions);
            return csv.Read() ? [.. Enumerable.Range(0, csv.FieldCount).Select(index => csv.GetString(index))] : null;
        }
        catch (CsvFormatException)
        {
            Report(line, "a stray or unclosed quote (inside a quoted cell, write it twice)");
            return null;
        }
    }

    Column?[] ReadHeader(string[] names, int line)
    {
        // Grouping reports a repeated name once, however often it occurs.
        foreach (var group in names.GroupBy(name => name))
        {
            if (Schema.FindColumn(group.Key) is null)
            {
                Report(line, $"unknown column '{group.Key}'");
            }
            else if (group.Count() > 1)
            {
                Report(line, $"column '{group.Key}' appears twice");
            }
        }

        if (!names.Contains(Schema.Columns[0].Name))
        {
            Report(line, $"the key column '{Schema.Columns[0].Name}' is missing");
        }

        // An unknown column stays as null rather than being removed, so that the cells after it
        // still line up with their own columns.
        return [.. names.Select(Schema.FindColumn)];
    }

    void ReadRow(Column?[] header, string[] cells, int line)
    {
        // Under the header "id,name,cost", the line "1,Red, big,5" splits into four cells. The row
        // is dropped, since there is no telling which cell belongs where.
        if (cells.Length != header.Length)
        {
            Report(line, $"{cells.Length} cells under a header of {header.Length} (quote cells that hold a comma)");
            return;
        }

        // An empty cell leaves the value that NewRow put there, as does a column missing from the
        // header.
        var values = Schema.NewRow();
        foreach (var (column, cell) in header.Zip(cells))
        {
            try
            {
                // The key has no default to fall back on.
                if (cell.Length > 0 || column == Schema.Columns[0])
                {
                    // A backslash followed by n in the cell becomes a real line break, since a row
                    // cannot span lines. Cells under an unknown column are ignored.
                    column?.Parse(values, cell.Replace(@"\n", "\n"));
                }
            }
            catch (Exception error) when (error is FormatException or OverflowException)
            {
                // Caught for each cell, so that one pass reports all the bad cells in a row. The
                // column is not null here, because only its Parse can have thrown.
                Report(line, $"{column!.Name} cannot hold '{cell}'");
            }
        }

        // A row with a bad cell is still added, unlike one with the wrong number of cells.
        rows.Add(new Row(values, line));
    }

    void Report(int line, string reason) => problems.Add(new Problem(FilePath, line, reason));

    public sealed record Row(TableRow Values, int Line);
}
