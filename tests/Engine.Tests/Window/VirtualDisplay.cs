using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarnveil.Tests;

/// <summary>An X server of the test's own, whose pointer it can move and whose pixels it can read.</summary>
sealed class VirtualDisplay : IDisposable
{
    const string Xlib = "libX11.so.6";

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

    /// <summary>Sends the message that a window manager sends for its close button.</summary>
    public void ClickCloseButton(string windowId)
    {
        const int ClientMessage = 33, BitsPerItem = 32;
        var (server, window) = (XOpenDisplay(_name), nint.Parse(windowId, CultureInfo.InvariantCulture));
        var (protocols, delete) = (XInternAtom(server, "WM_PROTOCOLS", 0), XInternAtom(server, "WM_DELETE_WINDOW", 0));
        // Type, serial, sent flag, display, window, message type, format and data, in an event's 24 words.
        XSendEvent(server, window, 0, 0, [ClientMessage, 0, 0, 0, window, protocols, BitsPerItem, delete, .. new nint[16]]);
        XCloseDisplay(server);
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

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    static extern nint XInternAtom(nint server, string name, int onlyIfKnown);

    [DllImport(Xlib)]
    static extern int XSendEvent(nint server, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint server);
}
