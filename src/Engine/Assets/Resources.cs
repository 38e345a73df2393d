using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace Tarnveil.Engine;

/// <summary>Built-in assets by path. Each is read once and then shared; the synchronous loads work on any thread.</summary>
public static class Resources
{
    [ProcessWide]
    static readonly ConcurrentDictionary<(Type Type, string Root, string Path), object> Loaded = [];

    static readonly ConcurrentDictionary<string, byte[]> Provided = [];
    static readonly ConcurrentDictionary<string, bool> MissingPaths = [];
    static readonly Queue<Action> Requests = [];
    static bool _contentIsShadowed;

    static Resources() => Statics.OnReset(() =>
    {
        foreach (var fileName in Provided.Keys)
            Forget(fileName);
        _contentIsShadowed = false;
        Provided.Clear();
        MissingPaths.Clear();
        Requests.Clear();
    });

    /// <summary>Every path that was asked for in vain since the start.</summary>
    public static IReadOnlyList<string> Missing => [.. MissingPaths.Keys.Order(StringComparer.Ordinal)];

    static string Root => Runtime.Host.ContentRoot;

    /// <summary>The asset, or null when there is none. A faulty file throws a <see cref="ContentException"/>.</summary>
    public static T? Load<T>(string? path) where T : class, IAsset<T>
    {
        var asset = Peek<T>(path);
        if (asset is null)
            MissingPaths[path + T.Extension] = true;
        return asset;
    }

    /// <summary>Like <see cref="Load{T}"/>, for a kind of asset that is only known at run time.</summary>
    public static object? LoadAs(Type type, string? path) => CallFor(type, nameof(Load), path);

    /// <summary>Like <see cref="Load{T}"/>, for an asset whose absence is no fault.</summary>
    public static T? Peek<T>(string? path) where T : class, IAsset<T>
    {
        if (path is null)
            return null;
        var key = (typeof(T), Root, path);
        if (Loaded.TryGetValue(key, out var asset))
            return (T)asset;
        return Locate(path, T.Extension) is { } file ? (T)Loaded.GetOrAdd(key, T.Load(file)) : null;
    }

    /// <summary>Requests finish in the order they were made.</summary>
    public static LoadRequest<T> LoadAsync<T>(string path) where T : class, IAsset<T>
    {
        var request = new LoadRequest<T>();
        Requests.Enqueue(() =>
        {
            request.IsDone = true;
            request.Asset = Load<T>(path);
        });
        return request;
    }

    public static bool Exists<T>(string? path) where T : class, IAsset<T> => Locate(path, T.Extension) is not null;

    /// <summary>The paths of all assets of one kind in a folder and below it, in order.</summary>
    public static IReadOnlyList<string> List<T>(string folder = "") where T : class, IAsset<T>
    {
        var directory = Path.Combine(Root, folder);
        var files = Directory.Exists(directory) ? Directory.GetFiles(directory, "*" + T.Extension, SearchOption.AllDirectories) : [];
        return [.. files.Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/')[..^T.Extension.Length]).Order(StringComparer.Ordinal)];
    }

    /// <summary>Supplies a file from memory until the next start, such as a test's own level. The name includes the extension.</summary>
    public static void Provide(string fileName, byte[] bytes)
    {
        _contentIsShadowed |= File.Exists(Path.Combine(Root, fileName));
        Provided[fileName] = bytes;
        Forget(fileName);
    }

    /// <inheritdoc cref="Provide(string, byte[])"/>
    public static void Provide(string fileName, string text) => Provide(fileName, Encoding.UTF8.GetBytes(text));

    /// <summary>The file at a resource path, for an asset made of several; null when there is none.</summary>
    public static AssetFile? Locate(string? path, string extension)
    {
        // Saved records hold resource paths, so a path must not be able to leave the content folder.
        if (string.IsNullOrEmpty(path) || Path.IsPathRooted(path) || path.Contains("..", StringComparison.Ordinal))
            return null;
        return new AssetFile(path, extension, Root, Provided.GetValueOrDefault(path + extension)) is { Exists: true } file ? file : null;
    }

    internal static bool IsAssetType(Type type) =>
        type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IAsset<>));

    internal static object? Peek(Type type, string path) => CallFor(type, nameof(Peek), path);

    internal static void FinishRequests()
    {
        while (Requests.TryDequeue(out var finish))
            Log.Guard(finish);
    }

    static object? CallFor(Type type, string method, string? path) =>
        typeof(Resources).GetMethod(method)!.MakeGenericMethod(type).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [path], null);

    static void Forget(string fileName)
    {
        // Any asset may have been built from a real file that is now shadowed.
        var path = Path.ChangeExtension(fileName, null);
        foreach (var key in Loaded.Keys.Where(key => _contentIsShadowed || key.Path == path))
            Loaded.TryRemove(key, out _);
    }
}
