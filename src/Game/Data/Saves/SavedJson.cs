using System.Text.Json;

namespace Tarnveil;

/// <summary>Records kept as JSON in the key-value store.</summary>
public static class SavedJson
{
    /// <summary>Added to a key to name the place where its unreadable text is kept.</summary>
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>Returns the text that it stored.</summary>
    public static string Write(string key, object record)
    {
        string text = LoadingManager.Instance.SerializeObject(record);
        KeyValueStore.Current.SetString(key, text);
        return text;
    }

    /// <summary>
    /// The stored record, or null if there is none. Text that cannot be read, or that <paramref name="isSound"/> rejects, counts as
    /// none; it is moved to a side key, so that somebody can still rescue it.
    /// </summary>
    public static T? Read<T>(string key, Func<T, bool>? isSound = null) where T : class
    {
        string text = KeyValueStore.Current.GetString(key, "");
        if (text.Length == 0)
        {
            return null;
        }

        try
        {
            if (LoadingManager.Instance.DeserializeObject<T>(text) is { } record && (isSound is null || isSound(record)))
            {
                return record;
            }

            SetAside(key, text, "its values are impossible");
        }
        catch (JsonException error)
        {
            SetAside(key, text, error.Message);
        }

        return null;
    }

    static void SetAside(string key, string text, string reason)
    {
        var store = KeyValueStore.Current;
        string sideKey = key + UnreadableSuffix;
        for (int copy = 2; store.HasKey(sideKey); copy++)
        {
            sideKey = $"{key}{UnreadableSuffix}{copy}";
        }

        store.SetString(sideKey, text);
        store.DeleteKey(key);
        Log.Error($"The saved \"{key}\" cannot be read and was moved to \"{sideKey}\": {reason}");
    }
}
