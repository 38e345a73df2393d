namespace Tarnveil.Desktop;

/// <summary>The one place where a host is made fit for the game, whether it has a window, plays a script or runs a test.</summary>
public static class GameHost
{
    /// <summary>Adds the first scene and the stand-ins for outside services. Pass the result to <see cref="Runtime.Start"/>.</summary>
    /// <param name="clock">The device's date, which also serves when no date page is set; the system's by default.</param>
    public static Host Compose(Host host, Func<DateTimeOffset>? clock = null)
    {
        host.FirstScene = ConStr.BootScene;
        host.Provide<IDatePage>(new DatePage(clock ?? (() => DateTimeOffset.UtcNow)));
        if (clock is not null)
        {
            host.Provide<TimeProvider>(new GivenTime(clock));
        }

        host.Provide<IBrowser>(new SystemBrowser());
        ServiceStandIns.AddTo(host);
        return host;
    }

    sealed class GivenTime(Func<DateTimeOffset> clock) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => clock().ToUniversalTime();
    }
}
