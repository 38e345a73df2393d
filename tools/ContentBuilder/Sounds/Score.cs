namespace Tarnveil.Tools;

/// <summary>A .sound file: tracks of notes, timed in beats.</summary>
sealed class Score
{
    /// <summary>Beats a minute; at the default a beat is a second.</summary>
    public float Tempo { get; set; } = 60f;

    /// <summary>For music, the length in beats. What rings past the end is heard at the start, so that the loop has no seam.</summary>
    public float Loop { get; set; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; set; }

    public List<Track> Tracks { get; set; } = [];
}
