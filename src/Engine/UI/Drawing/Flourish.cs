namespace Tarnveil.Engine;

/// <summary>
/// Brings a widget and its subtree to life in the picture only: its placement and hit area stay as they are.
/// It keeps moving while the game is paused.
/// </summary>
public sealed class Flourish : Behaviour
{
    const float PopSeconds = 0.2f;
    const float PopStartScale = 0.8f;
    const float PulsesPerSecond = 1.1f;

    float _shownAt;

    /// <summary>Springs up to its size each time it is shown.</summary>
    [Authored]
    public bool PopIn { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    [Authored]
    public float Spin { get; set; }

    /// <summary>The share by which it swells and shrinks.</summary>
    [Authored]
    public float Pulse { get; set; }

    /// <summary>This frame's movement, in screen coordinates.</summary>
    internal Matrix3x2 Motion
    {
        get
        {
            var (age, centre) = (Clock.UnscaledTime - _shownAt, Owner.Position.XY);
            var left = PopIn ? 1 - Maths.Clamp01(age / PopSeconds) : 0;

            // This curve passes the full size a little before it settles there.
            var pop = 1 - ((1 - PopStartScale) * left * left * ((3 * left) - 2));
            var scale = pop * (1 + (Pulse * MathF.Sin(age * PulsesPerSecond * MathF.Tau)));
            return Matrix3x2.CreateScale(scale, centre) * Matrix3x2.CreateRotation(age * Spin * Maths.Deg2Rad, centre);
        }
    }

    protected override void OnEnable() => _shownAt = Clock.UnscaledTime;
}
