namespace Tarnveil.Desktop;

/// <summary>
/// Decides whether edges are multisampled. Without a graphics card it is given up once frames keep running late, for the world
/// and for plain screens separately, since one may afford what the other cannot.
/// </summary>
sealed class Smoothing(bool? forced)
{
    const double LateSeconds = 0.02;
    const int Patience = 24;

    /// <summary>So that one long frame, as when a shader is first used, cannot decide it.</summary>
    const int WorstFrame = 3;

    readonly int[] _lateness = [0, 0];
    int _kind;

    public bool IsOn => forced ?? _lateness[_kind] < Patience;

    public void Note(double seconds, bool showsWorld)
    {
        _kind = showsWorld ? 1 : 0;
        if (IsOn)
        {
            int change = seconds > LateSeconds ? Math.Min((int)(seconds / LateSeconds), WorstFrame) : -1;
            _lateness[_kind] = Math.Max(_lateness[_kind] + change, 0);
        }
    }
}
