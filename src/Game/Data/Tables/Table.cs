namespace Tarnveil;

/// <summary>The one instance that holds a table's rows, in the order in which their keys first appeared.</summary>
public abstract class Table<TSelf, TRow> : ITable
    where TSelf : Table<TSelf, TRow>, new()
    where TRow : TableRow, new()
{
    static TSelf? mInstance;

    readonly Dictionary<int, TRow> mDict = [];

    static Table() => Statics.OnReset(() => mInstance = null);

    public static TSelf Instance => mInstance ??= new TSelf();

    public Dictionary<int, TRow> Dict => mDict;

    public TableSchema Schema { get; } = TableSchema.Of(typeof(TRow));

    /// <summary>A row that the content must have; a missing one is an error that names the table and the key.</summary>
    public TRow this[int key] => Find(key) ?? throw new KeyNotFoundException($"{Schema.Name} has no row {key}.");

    /// <summary>Adds rows. One whose key is taken replaces the earlier row, in that row's place.</summary>
    public void Put(params ReadOnlySpan<TRow> rows)
    {
        foreach (var row in rows)
        {
            mDict[Schema.KeyOf(row)] = row;
        }
    }

    public void Deserialize(DynamicPacket packet)
    {
        try
        {
            for (int left = packet.PackReadInt32(); left > 0; left--)
            {
                var row = new TRow();
                row.Deserialize(packet);
                Put(row);
            }
        }
        catch (EndOfStreamException error)
        {
            throw new EndOfStreamException($"The table data ends inside {Schema.Name}.", error);
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"{Schema.Name} is damaged. {error.Message}", error);
        }
        catch (FormatException error)
        {
            throw new FormatException($"{Schema.Name} has a damaged list. {error.Message}", error);
        }
        catch (OverflowException error)
        {
            throw new OverflowException($"{Schema.Name} has a number too large for its list. {error.Message}", error);
        }
    }

    protected TRow? Find(int key) => mDict.GetValueOrDefault(key);
}
