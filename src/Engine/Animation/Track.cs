/*
 * Turns one entry of a clip into keys in order of time and reads values between them. The
 * constructor brings a map, a list or a constant to the same array, with seconds divided by the
 * clip's length. Posing and Animator then call Sample with a fraction of the clip.
 */
namespace Tarnveil.Engine;

/// <summary>The keyframes of one property of a joint or object. Times run from 0 to 1 over the clip.</summary>
sealed class Track
{
    readonly (float Time, Vector4 Value, KeyEase Ease)[] _keys;

    /// <param name="name">"target.property".</param>
    /// <param name="keys">Values by time in seconds, a list of evenly spaced values, or one constant.</param>
    public Track(string name, DataNode keys, float length, KeyEase ease)
    {
        int dot = name.LastIndexOf('.');
        (Name, Target, Property, Source) = (name, name[..dot], name[(dot + 1)..], keys);
        Channel = Enum.TryParse(Property, ignoreCase: true, out Channel channel) ? channel : Channel.Member;
        _keys = keys.IsMap ? [.. keys.Entries.Select(entry => ReadKey(entry.Key, entry.Value, length, ease)).OrderBy(key => key.Item1)]
            : keys.IsList
                ? [.. keys.Items.Select((item, i) => (i / MathF.Max(keys.Items.Count - 1, 1), ReadValue(item), EaseOf(item, ease)))]
            : [(0, ReadValue(keys), ease)];
        if (_keys.Length == 0)
        {
            throw keys.Error($"'{name}' has no keys");
        }
    }

    public string Name { get; }

    public string Target { get; }

    public string Property { get; }

    public Channel Channel { get; }

    public DataNode Source { get; }

    /// <summary>The seconds of a key written as "0.3" or "0.3 out".</summary>
    public static float TimeOf(string key, DataNode where) => where.With(key.Split(' ')[0]).Float();

    public Vector4 Sample(float time)
    {
        int next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Length)
        {
            return _keys[Math.Max(next - 1, 0)].Value;
        }

        // The earlier key is at or before the time and the next one after it, so the divisor is
        // above zero even where keys share a time.
        float t = (time - _keys[next - 1].Time) / (_keys[next].Time - _keys[next - 1].Time);
        // The arriving key's ease shapes the way to it. Back passes the goal by about a tenth near
        // t = 0.58, which Lerp does not clamp; Step holds the old value until the loop above
        // passes the key.
        return Vector4.Lerp(_keys[next - 1].Value, _keys[next].Value, _keys[next].Ease switch
        {
            KeyEase.Smooth => t * t * (3 - 2 * t),
            KeyEase.In => t * t,
            KeyEase.Out => t * (2 - t),
            KeyEase.Back => 1 + (t - 1) * (t - 1) * (2.7f * t - 1),
            KeyEase.Step => 0,
            _ => t,
        });
    }

    static (float, Vector4, KeyEase) ReadKey(string key, DataNode value, float length, KeyEase ease) => (
        TimeOf(key, value) / length,
        ReadValue(value),
        key.Split(' ') is [_, string named] ? value.With(named).As<KeyEase>() : EaseOf(value, ease));

    /// <summary>
    /// A switch has no halfway value, so it jumps unless its key names an ease.
    /// </summary>
    static KeyEase EaseOf(DataNode value, KeyEase ease) => value is { IsText: true, Text: "true" or "false" } ? KeyEase.Step : ease;

    static Vector4 ReadValue(DataNode node)
    {
        if (node.IsList)
        {
            // The zeros fill up short lists: [1, 2] becomes (1, 2, 0, 0).
            return new Vector4([.. node.Items.Select(item => item.Float()), 0, 0, 0, 0]);
        }

        // Digits and signs sort below 'A', so text from there on is read as a colour. A plain
        // number fills all four parts, so a single value can scale evenly.
        return node.Text switch
        {
            "true" => Vector4.One,
            "false" => Vector4.Zero,
            ['#' or >= 'A', ..] when node.As<Color>() is var color => color.AsVector4(),
            _ => new Vector4(node.Float()),
        };
    }
}
