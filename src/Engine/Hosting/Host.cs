namespace Tarnveil.Engine;

/// <summary>Everything the engine takes from outside. A desktop window and a test differ only in what they put here.</summary>
public sealed class Host
{
    readonly Dictionary<Type, object> _services = [];

    /// <summary>Until others are provided, it has an empty store in memory, the default settings and the system's calendar.</summary>
    public Host() => Provide(KeyValueStore.InMemory()).Provide(Settings.Defaults).Provide(TimeProvider.System);

    /// <summary>The folder of built content.</summary>
    public string ContentRoot { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The scene to start in; without one the world starts empty.</summary>
    public string? FirstScene { get; set; }

    public int Seed { get; set; }

    /// <summary>The player's language as a culture name, such as "en-US" or "zh-TW".</summary>
    public string SystemLanguage { get; set; } = "en";

    /// <summary>Where the game may keep files.</summary>
    public string DataFolder { get; set; } = Path.GetTempPath();

    /// <summary>For a tool that shows templates without the game's code.</summary>
    public bool SkipsUnknownComponents { get; set; }

    /// <summary>Whether spare threads make meshes, so that no frame waits for them. What is drawn then depends on their timing.</summary>
    public bool WorksAhead { get; set; }

    /// <summary>Whether garbage is collected whenever a scene or level has been swapped; see <see cref="Tidying"/>.</summary>
    public bool TidiesUp { get; set; }

    public Action<LogEntry>? Log { get; set; }

    /// <summary>Offers a port, which the game then reaches through <see cref="Runtime.Service{T}"/>.</summary>
    public Host Provide<T>(T service) where T : class
    {
        _services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>() where T : class => _services.GetValueOrDefault(typeof(T)) as T;
}
