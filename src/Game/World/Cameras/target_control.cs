namespace Tarnveil;

/// <summary>An inspection camera: the secondary button orbits it about its target and the wheel zooms.</summary>
public sealed class target_control : Behaviour
{
    const float OrbitScale = 0.02f;

    /// <summary>What one notch of the wheel is worth.</summary>
    const float ZoomStep = 0.1f;
    const float CloseEnough = 0.01f;

    [Authored] public SceneObject? target;
    [Authored] public float xSpeed = 250;
    [Authored] public float ySpeed = 120;
    [Authored] public float yMinLimit = -20;
    [Authored] public float yMaxLimit = 80;
    [Authored] public float distance = 50;
    [Authored] public float target_distance = 5;
    [Authored] public float zoomFactor = 2;
    [Authored] public float dampingTime;

    /// <summary>The distance stays between minus x and y.</summary>
    [Authored] public Vector2 distLimit;

    // Yaw and pitch, in degrees.
    float x;
    float y;
    Vector2 orbitSpeed;
    float zoomSpeed;

    /// <summary>Eases toward <see cref="target_distance"/>; false once it is there.</summary>
    public bool EaseToTargetDistance()
    {
        Log.Info(FormattableString.Invariant($"{distance}/{target_distance}"));
        return EaseDistance(target_distance, 0.04f);
    }

    /// <summary>Creeps toward a distance; false once it is there.</summary>
    public bool CreepToDistance(float goal) => EaseDistance(goal, 0.004f);

    protected override void Awake() => (x, y) = (Owner.EulerAngles.Y, Owner.EulerAngles.X);

    protected override void LateUpdate()
    {
        if (!target.IsAlive())
        {
            return;
        }

        var smoothing = Maths.Clamp01(dampingTime * Clock.Delta);
        orbitSpeed = Vector2.Lerp(orbitSpeed, Input.SecondaryHeld ? PointerAxes.Motion : Vector2.Zero, smoothing);
        zoomSpeed = Maths.Lerp(zoomSpeed, Input.Wheel * ZoomStep, smoothing);

        x += orbitSpeed.X * xSpeed * OrbitScale;
        y = Math.Clamp((y - orbitSpeed.Y * ySpeed * OrbitScale) % 360, yMinLimit, yMaxLimit);
        distance = Math.Clamp(distance - zoomSpeed * zoomFactor, -distLimit.X, distLimit.Y);
        Owner.Rotation = Quaternion.Euler(y, x, 0);
        Owner.Position = target.Position - Owner.Forward * distance;
    }

    bool EaseDistance(float goal, float share)
    {
        distance = Maths.Lerp(distance, goal, share);
        return Math.Abs(distance - goal) >= CloseEnough;
    }
}
