namespace Tarnveil;

/// <summary>Any table, whatever its row type.</summary>
public interface ITable
{
    TableSchema Schema { get; }

    /// <summary>Adds the packet's rows to those already held.</summary>
    void Deserialize(DynamicPacket packet);
}
