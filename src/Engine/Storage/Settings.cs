using System.Text.Json;

namespace Tarnveil.Engine;

/// <summary>What the player may set in a flat JSON object. Each reader names its own default; the file is never written.</summary>
public sealed class Settings
{
    static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    readonly JsonElement root;

    Settings(JsonElement root) => this.root = root;

    [ProcessWide]
    public static Settings Defaults { get; } = Parse("{}");

    public static Settings Current => Runtime.Service<Settings>();

    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static Settings Parse(string json)
    {
        using var document = JsonDocument.Parse(json, Lenient);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("The settings must be one JSON object.", path: null, lineNumber: 0, bytePositionInLine: 0);
        return new Settings(document.RootElement.Clone());
    }

    /// <summary>Reads an optional file. One that cannot be used gives the defaults and a <paramref name="problem"/> to report.</summary>
    public static Settings Load(string path, out string? problem)
    {
        problem = null;
        try
        {
            return File.Exists(path) ? Parse(File.ReadAllText(path)) : Defaults;
        }
        catch (JsonException error)
        {
            problem = $"{path}, line {error.LineNumber + 1}: not a well-formed JSON object. Using the default settings.";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            problem = $"{path} cannot be read ({error.Message}). Using the default settings.";
        }
        return Defaults;
    }

    public string GetString(string name, string fallback = "")
    {
        if (!root.TryGetProperty(name, out var value))
            return fallback;
        return value.ValueKind == JsonValueKind.String ? value.GetString()! : Mistyped(name, "a text", fallback);
    }

    public bool GetBool(string name, bool fallback = false)
    {
        if (!root.TryGetProperty(name, out var value))
            return fallback;
        return value.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? value.GetBoolean()
            : Mistyped(name, "true or false", fallback);
    }

    static T Mistyped<T>(string name, string expected, T fallback)
    {
        Log.Warning($"The setting \"{name}\" must be {expected}; using its default.");
        return fallback;
    }
}
