using System.Buffers.Binary;
using System.Diagnostics;

namespace Tarnveil.Tests;

/// <summary>An X server of the test's own, whose pointer it can move and whose pixels it can read.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("tarnveil-display").FullName;
    readonly List<Process> _started = [];
    readonly string _name = "";

    public VirtualDisplay()
    {
        var server = Start("Xvfb", "-displayfd", "1", "-screen", "0", "800x800x24", "-fbdir", _folder, "-noreset");
        _name = ":" + server.StandardOutput.ReadLine();
    }

    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = _name;
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }

    /// <summary>Runs xdotool to its end and gives what it printed.</summary>
    public string Do(string command)
    {
        var tool = Start("xdotool", command.Split(' '));
        Assert.True(tool.WaitForExit(TimeSpan.FromSeconds(30)) && tool.ExitCode == 0, $"xdotool {command} failed");
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    public Color PixelAt(int x, int y)
    {
        // The server keeps its screen in an XWD file: a header, a colour map, then rows of blue, green, red and a spare byte.
        const int HeaderSize = 0, BytesPerRow = 48, ColorCount = 76, BytesPerColor = 12;
        var dump = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        var at = Field(HeaderSize) + (Field(ColorCount) * BytesPerColor) + (y * Field(BytesPerRow)) + (x * 4);
        return Color.FromBytes(dump[at + 2], dump[at + 1], dump[at]);

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
    }

    /// <summary>Asks a process to end, as the system does at shutdown; false if it would not.</summary>
    public static bool AskToEnd(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        return process.WaitForExit(TimeSpan.FromSeconds(20));
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(_started))
        {
            if (!process.HasExited && !AskToEnd(process))
            {
                process.Kill();
            }

            process.Dispose();
        }

        Directory.Delete(_folder, recursive: true);
    }
}
