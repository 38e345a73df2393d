using System.Reflection;

namespace Tarnveil.Tests;

/// <summary>Every key and value in a store, to copy a save or to compare two.</summary>
static class SaveContents
{
    public static Dictionary<string, object> Of(KeyValueStore store)
    {
        // The store lists no keys of its own accord: the game asks only for the ones it knows.
        var field = typeof(KeyValueStore).GetField("values", BindingFlags.NonPublic | BindingFlags.Instance)!;
        return new Dictionary<string, object>((Dictionary<string, object>)field.GetValue(store)!);
    }

    public static void Fill(KeyValueStore store, Dictionary<string, object> contents)
    {
        foreach (var (key, value) in contents)
        {
            switch (value)
            {
                case int whole:
                    store.SetInt(key, whole);
                    break;
                case float real:
                    store.SetFloat(key, real);
                    break;
                default:
                    store.SetString(key, (string)value);
                    break;
            }
        }
    }
}
