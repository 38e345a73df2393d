namespace Tarnveil;

/// <summary>
/// A row declares its table: each public field is a column, in blob order, and the first is the key.
/// A field's initial value is what an empty cell means.
/// </summary>
public abstract class TableRow
{
    public void Deserialize(DynamicPacket packet)
    {
        foreach (var column in TableSchema.Of(GetType()).Columns)
        {
            column.Read(this, packet);
        }
    }
}
