namespace Tarnveil.Engine;

/// <summary>
/// Saved integers, floats and texts by key. Reads and writes touch only memory; the frame loop commits each frame's
/// writes together. Reading a key as another type than it was written gives the default.
/// </summary>
public sealed class KeyValueStore : IDisposable
{
    readonly Dictionary<string, object> values;
    readonly Dictionary<string, object?> uncommitted = [];
    readonly SaveWriter? writer;

    KeyValueStore(Dictionary<string, object> values, SaveWriter? writer)
    {
        this.values = values;
        this.writer = writer;
    }

    public static KeyValueStore Current => Runtime.Service<KeyValueStore>();

    /// <summary>A store without a file. Hand the same instance to the next host to restart a game over it.</summary>
    public static KeyValueStore InMemory() => new([], null);

    /// <summary>Opens or creates the save at <paramref name="path"/> and holds it until disposed.</summary>
    /// <exception cref="SaveInUseException">Another process has the save open.</exception>
    /// <exception cref="IOException">The save cannot be reached.</exception>
    public static KeyValueStore Open(string path)
    {
        var file = SaveFile.Open(path, out var values);
        return new KeyValueStore(values, new SaveWriter(file));
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (values.Remove(key))
            uncommitted[key] = null;
    }

    /// <summary>Hands everything written since the last commit to the disk as one unit, without waiting for it.</summary>
    public void Commit()
    {
        if (uncommitted.Count == 0)
            return;
        writer?.Enqueue(uncommitted);
        uncommitted.Clear();
    }

    /// <summary>Commits, waits for the disk and lets go of the file.</summary>
    public void Dispose()
    {
        Commit();
        writer?.Dispose();
    }

    void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key)))
            return;
        values[key] = value;
        uncommitted[key] = value;
    }
}
