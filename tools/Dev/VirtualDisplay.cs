using System.Diagnostics;
using System.Reflection;

namespace Tarnveil.Tools;

/// <summary>Gives a tool that opens a window a display on a machine that has none.</summary>
static class VirtualDisplay
{
    public static bool IsNeeded => OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Runs this program once more, under Xvfb, and returns its exit code.</summary>
    public static int RunAgain(string[] args)
    {
        var program = Assembly.GetEntryAssembly()!.Location;
        using var process = Process.Start("xvfb-run", ["-a", "-s", "-screen 0 1280x1400x24", "dotnet", program, .. args]);
        process.WaitForExit();
        return process.ExitCode;
    }
}
