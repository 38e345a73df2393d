namespace Tarnveil.Engine;

/// <summary>The engine's life and its frame. The host decides when a frame happens and how long it was.</summary>
[ProcessWide]
public static class Runtime
{
    public const float FrameTime = 1f / 60f;

    public static Host Host { get; private set; } = new();

    public static T Service<T>() where T : class =>
        Host.Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    /// <summary>Starts afresh, dropping whatever ran before.</summary>
    public static void Start(Host host)
    {
        Statics.Reset();
        Host = host;
        Rng.Seed(host.Seed);
        if (host.FirstScene is { } name)
            Scene.Replace(Scene.FindTemplate(name) ?? throw new InvalidOperationException($"The scene '{name}' is missing."), name);
    }

    /// <summary>Runs one frame. Afterwards the scene is ready to be drawn.</summary>
    public static void Step(float seconds = FrameTime)
    {
        Clock.Advance(seconds);
        Input.BeginFrame();
        Resources.FinishRequests();
        Scene.AdvanceLoads();

        while (Clock.TakeFixedStep())
            Hooks.Run(Hook.FixedUpdate);

        EventSystem.Step();
        Hooks.Run(Hook.Update);
        Routines.Resume(endOfFrame: false);
        Tween.StepAll(Clock.Delta);
        Physics.Step(Clock.Delta);
        Hooks.Run(Hook.LateUpdate);

        Routines.Resume(endOfFrame: true);
        Destruction.Flush();
        Tidying.EndFrame();
        Layout.Flush();
        KeyValueStore.Current.Commit();
    }

    /// <summary>Tells the game that the application is closing.</summary>
    public static void Quit()
    {
        foreach (var behaviour in Scene.FindAllOfType<Behaviour>())
            behaviour.Call(Hook.Quit);
        KeyValueStore.Current.Commit();
    }

    /// <summary>Drops the running game without any hook, as the end of the process would.</summary>
    public static void Stop() => Statics.Reset();
}
