/*
 * Reads one clip from its map in a content file. Entries other than the settings are tracks, and a
 * clip named by "like" lends its length, flags, follower, tracks and events where this one gives
 * none. The length is settled first, because Track divides key times by it; tracks therefore
 * stretch with the clip, while events stay in seconds.
 */
namespace Tarnveil.Engine;

/// <summary>One animation state: tracks on joints and objects, and events.</summary>
public sealed class Clip
{
    static readonly string[] Settings = ["like", "length", "loop", "staggered", "then", "ease", "events"];

    internal Clip(string name, DataNode node, ClipSet earlier)
    {
        // The set holds the clips read so far, so "like" can reach an overridden clip of the same
        // name, but not one written further down.
        Clip? like = node["like"] is { } other ? earlier.Find(other.Text) ?? throw other.Error($"there is no clip '{other.Text}'") : null;
        var tracks = node.Entries.Where(entry => !Settings.Contains(entry.Key)).ToList();
        if (tracks.Find(entry => !entry.Key.Contains('.')) is { Key: not null } unknown)
        {
            throw unknown.Value.Error($"'{unknown.Key}' is neither a setting of a clip nor a track such as 'body.rx'");
        }

        Name = name;
        // Without a length, the latest keyed time decides: keys up to 0.4 and an event at 0.6 give
        // 0.6. Lists and constants carry no times, so alone they give 1.
        Length = node["length"]?.Float() ?? like?.Length ?? tracks.Select(entry => entry.Value).Append(node["events"])
            .Where(keys => keys is { IsMap: true })
            .SelectMany(keys => keys!.Entries.Select(key => Track.TimeOf(key.Key, key.Value)))
            .DefaultIfEmpty(1)
            .Max();
        if (Length <= 0)
        {
            throw node.Error($"'{name}' needs a length");
        }

        Loops = node["loop"]?.As<bool>() ?? like?.Loops ?? false;
        Staggered = node["staggered"]?.As<bool>() ?? like?.Staggered ?? false;
        Then = node["then"]?.Text ?? like?.Then;
        KeyEase ease = node["ease"]?.As<KeyEase>() ?? KeyEase.Smooth;
        Tracks =
        [
            .. (like?.Tracks ?? []).Where(track => !node.Entries.ContainsKey(track.Name)),
            .. tracks.Select(entry => new Track(entry.Key, entry.Value, Length, ease)),
        ];
        // RaiseEvents walks these in order, hence the sort. Inherited events are rescaled: one at
        // 0.5 of 1 second moves to 1 in a clip of 2.
        Events = node["events"] is { } events
            ? [.. events.Entries.Select(entry => (Track.TimeOf(entry.Key, entry.Value), entry.Value.Text)).OrderBy(entry => entry.Item1)]
            : [.. (like?.Events ?? []).Select(inherited => (inherited.Time * Length / like!.Length, inherited.Method))];
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>Starts at a random point, so that a crowd does not move as one.</summary>
    public bool Staggered { get; }

    /// <summary>The state that follows a one-shot; without one it holds its last pose.</summary>
    public string? Then { get; }

    public (float Time, string Method)[] Events { get; }

    internal Track[] Tracks { get; }
}
