namespace Tarnveil;

/// <summary>Holds a record, read from the store at once, and hands out working copies of it.</summary>
public sealed class SaveDataOriginator<T> where T : ISaveData, new()
{
    public SaveDataOriginator() => Data.Deserialization();

    public T Data { get; private set; } = new();

    /// <summary>A copy that can be changed without touching the held record.</summary>
    public T Create()
    {
        var copy = new T();
        copy.SetData(Data);
        return copy;
    }

    public void SetData(T data) => Data = data;

    public void Save() => Data.Serialization();
}
