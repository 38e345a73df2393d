namespace Tarnveil;

/// <summary>The currencies alone. It refuses to be copied or stored: <see cref="PlayerData"/> holds the real ones.</summary>
public sealed class PlayerAssetsData : ISaveData
{
    public int Gold;
    public int Damiond;
    public int Power;

    public void SetData(ISaveData? data) => throw new NotImplementedException();

    public void Serialization() => throw new NotImplementedException();

    public void Deserialization() => throw new NotImplementedException();
}
