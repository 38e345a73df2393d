/*
 * Writes each table as its row count followed by its cells, row by row in schema column order.
 * Table names are not stored, so the reader must go through the same schemas in the same order.
 */
namespace Tarnveil.Tools;

/// <summary>Writes what <see cref="TableManager"/> reads.</summary>
public static class TableBlob
{
    public static byte[] Write(IEnumerable<TableSource> tables)
    {
        var payload = new DynamicPacket();
        foreach (var table in tables)
        {
            payload.PackWrite(table.Rows.Count);
            foreach (var row in table.Rows)
            {
                foreach (var column in table.Schema.Columns)
                {
                    column.Write(row.Values, payload);
                }
            }
        }

        var blob = new DynamicPacket();
        blob.PackWrite(payload.ToArray());
        return blob.ToArray();
    }
}
