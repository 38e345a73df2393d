namespace Tarnveil;

/// <summary>A small record that keeps itself in the key-value store.</summary>
public interface ISaveData
{
    /// <summary>Copies the values of another record of the same kind.</summary>
    void SetData(ISaveData? data);

    /// <summary>Writes the record to the store.</summary>
    void Serialization();

    /// <summary>Reads the record from the store.</summary>
    void Deserialization();
}
