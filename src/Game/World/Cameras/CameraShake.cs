namespace Tarnveil;

/// <summary>Jolts its camera's viewport for a moment when T is pressed; for trying out a shake's settings.</summary>
public sealed class CameraShake : Behaviour
{
    const float shakeDelta = 0.005f;

    /// <summary>The frame clock starts nearly full, so that the first jolt comes at once.</summary>
    const float HeadStart = 0.03f;

    [Authored] public float shakeLevel = 1f;
    [Authored] public float setShakeTime = 0.05f;
    [Authored] public float shakeFps = 45f;

    Camera camera = null!;

    /// <summary>Jolts a second, taken from the authored rate at each reset.</summary>
    float fps;
    float shakeTime;
    float frameTime;
    bool isShaking;

    protected override void OnEnable()
    {
        camera = Owner.Require<Camera>();
        Settle();
    }

    protected override void OnDisable() => Settle();

    protected override void Update()
    {
        isShaking |= Input.KeyDown(Engine.Key.T);
        if (!isShaking)
        {
            return;
        }

        shakeTime -= Clock.Delta;
        frameTime += Clock.Delta;
        if (shakeTime <= 0)
        {
            Settle();
        }
        else if (frameTime > 1 / fps)
        {
            frameTime = 0;
            camera.Viewport = new Area(Jolt(), Jolt(), 1, 1);
        }
    }

    float Jolt() => shakeDelta * (shakeLevel * Rng.Cosmetic.Value - 1);

    void Settle()
    {
        camera.Viewport = new Area(0, 0, 1, 1);
        fps = shakeFps;
        shakeTime = setShakeTime;
        frameTime = HeadStart;
        isShaking = false;
    }
}
