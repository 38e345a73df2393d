namespace Tarnveil.Desktop;

/// <summary>Runs the advert stand-in's answers off the main thread, as a real kit does.</summary>
static class KitThread
{
    /// <summary>Waits for the answer, so that it reaches the game in the same frame on every run.</summary>
    public static void Run(Action answer) =>
        Task.Factory.StartNew(answer, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default).Wait();
}
