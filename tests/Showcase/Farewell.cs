namespace Tarnveil.Showcase;

/// <summary>Reports the quit hook, with the mean number of frames a second until then.</summary>
sealed class Farewell : Behaviour
{
    protected override void OnQuit() => Console.WriteLine($"quit {(int)(Clock.Frame / Clock.RealTime)}");
}
