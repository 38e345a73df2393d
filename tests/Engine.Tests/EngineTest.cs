namespace Tarnveil.Tests;

/// <summary>Runs each test in a fresh, empty engine, and fails it if any hook threw.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Runtime.Start(new Host { Log = Logged.Add });

    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        Runtime.Stop();
        if (Logged.Find(entry => entry.Exception is not null).Exception is { } exception)
            Assert.Fail(exception.ToString());
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step();
    }

    protected static void StepSeconds(float seconds) => Step(Maths.RoundToInt(seconds / Runtime.FrameTime));

    /// <summary>
    /// The bytes that some work allocates every time it is done. The least of several rounds is taken, since a list may still be
    /// growing in one of them, and the runtime charges this thread for some of its own work.
    /// </summary>
    protected static long AllocatedBy(Action work) => Enumerable.Range(0, 5).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });

    protected static SceneObject Build(string yaml, SceneObject? parent = null) => Template.Parse(yaml).Instantiate(parent);
}
