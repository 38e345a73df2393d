using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarnveil;

/// <summary>Plain loading by resource path, with no pooling, and the JSON of saved records.</summary>
public sealed class LoadingManager : Singleton<LoadingManager>
{
    static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A new copy of a template (as a <see cref="SceneObject"/>) or a shared asset. Null if there is none at the path.</summary>
    public T? LoadRes<T>(string? path) where T : class =>
        typeof(T) == typeof(SceneObject) ? Resources.Load<Template>(path)?.Instantiate() as T : Resources.LoadAs(typeof(T), path) as T;

    /// <summary>A new copy of a template that the game cannot do without.</summary>
    public SceneObject Spawn(string path, SceneObject? parent = null) =>
        (Resources.Load<Template>(path) ?? throw new FileNotFoundException($"There is no template {path}.")).Instantiate(parent);

    /// <summary>Writes and reads a record to no purpose, on any thread: the first time for each type takes several frames.</summary>
    public static void Rehearse<T>(T record) => JsonSerializer.Deserialize<T>(JsonSerializer.Serialize(record, JsonOptions), JsonOptions);

    public string SerializeObject(object? obj) => JsonSerializer.Serialize(obj, JsonOptions);

    public T? DeserializeObject<T>(string tex) => JsonSerializer.Deserialize<T>(tex, JsonOptions);
}
