namespace Tarnveil.Desktop;

/// <summary>
/// Decides whether edges are multisampled. It is given up once frames keep running late, for the world and for plain screens
/// separately, since one may afford what the other cannot.
/// </summary>
sealed class Smoothing(bool? forced)
{
    const double LateSeconds = 0.02;
    const int Patience = 20;

    readonly int[] _lateFrames = [0, 0];
    int _kind;

    public bool IsOn => forced ?? _lateFrames[_kind] < Patience;

    public void Note(double seconds, bool showsWorld)
    {
        _kind = showsWorld ? 1 : 0;
        if (IsOn)
        {
            _lateFrames[_kind] = Math.Max(_lateFrames[_kind] + (seconds > LateSeconds ? 1 : -1), 0);
        }
    }
}
