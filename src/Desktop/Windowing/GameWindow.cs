using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarnveil.Desktop;

/// <summary>The desktop window. <see cref="Run"/> plays the running engine in it; a script may step and present instead.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Tarnveil";
    const float ShareOfDisplay = 0.88f;

    /// <summary>Without a graphics card every pixel costs; the player can still enlarge the window.</summary>
    const int SoftwareHeight = 960;

    const string NoDisplay = "there is no display";
    const string NoOpenGl = "it needs OpenGL 3.3";

    /// <summary>The library's warnings that mean it cannot go on. The numbers: no OpenGL, not this version, no pixel format.</summary>
    static readonly (string Warning, string Reason)[] OpeningFailures =
    [
        ("GLFW: Failed to initialize GLFW", NoDisplay),
        ("GLFW: Failed to get primary monitor", NoDisplay),
        ("GLFW: Failed to initialize Window", NoOpenGl),
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("GLFW: Error: 65545", NoOpenGl),
    ];

    static bool _opening;

    readonly DrawList _list = new();
    readonly Renderer _renderer = new();
    readonly Smoothing _smoothing;
    FrameBuffers? _frame;
    volatile bool _askedToEnd;

    GameWindow(WindowOptions options) => _smoothing = new Smoothing(options.Smooth ?? (Gl.IsSoftware ? null : true));

    public bool ShouldClose => _askedToEnd || Raylib.WindowShouldClose();

    /// <summary>Whether edges are multisampled at the moment.</summary>
    public bool IsSmooth => _smoothing.IsOn;

    /// <summary>The frame that was drawn last.</summary>
    public DrawList Drawn => _list;

    /// <summary>Opens the window. Without a display or OpenGL 3.3 it says so in one line and ends the process with code 1.</summary>
    public static GameWindow Open(WindowOptions? options = null)
    {
        options ??= new WindowOptions();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
        _opening = true;
        Raylib.InitWindow(Screen.Width / 2, Screen.Height / 2, Title);
        _opening = false;
        Raylib.SetExitKey(KeyboardKey.Null);
        Place(options.Height);
        if (!options.Hidden)
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }

        Raylib.PollInputEvents();
        return new GameWindow(options);
    }

    /// <summary>Plays at up to 60 frames a second until closed or asked to end, then runs the quit hook.</summary>
    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        RunUntil(() => false);
        Runtime.Quit();
    }

    /// <summary>Plays in real time until the condition holds or the window should close.</summary>
    public void RunUntil(Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        double last = -Runtime.FrameTime, due = 0;
        while (!ShouldClose && !done())
        {
            WindowInput.Poll(Input.Feed);
            double now = clock.Elapsed.TotalSeconds;
            if (now < due)
            {
                // Short naps, with a look at the input between them, so that the quickest tap is seen.
                Raylib.WaitTime(Math.Min(due - now, 0.002));
                continue;
            }

            // A late frame earns no hurried ones after it.
            due = Math.Max(due + Runtime.FrameTime, now + Runtime.FrameTime / 2);
            Runtime.Step((float)(now - last));
            last = now;
            Draw();
        }
    }

    /// <summary>Shows the scene as it stands, for a caller that steps the engine and supplies its input.</summary>
    public void Present()
    {
        Draw();
        Raylib.PollInputEvents();
    }

    /// <summary>
    /// For benchmarks: the milliseconds it takes to show the scene as it stands, and to show the same triangles with bare
    /// instanced drawing. Both wait for the drawing to finish.
    /// </summary>
    public (double Full, double Bare) TimeFrame()
    {
        long start = Stopwatch.GetTimestamp();
        Present();
        Gl.Finish();
        long middle = Stopwatch.GetTimestamp();
        _renderer.DrawBare(_list, _frame!);
        Show(_frame!.Resolve());
        Gl.Finish();
        return (Stopwatch.GetElapsedTime(start, middle).TotalMilliseconds, Stopwatch.GetElapsedTime(middle).TotalMilliseconds);
    }

    /// <summary>Draws the scene as it stands, with smooth edges, at any size.</summary>
    public Texture Capture(int height = Screen.Height)
    {
        using var frame = new FrameBuffers(height * Screen.Width / Screen.Height, height, smooth: true);
        return Render(frame).Read();
    }

    /// <summary>Saves <see cref="Capture"/> as a PNG.</summary>
    public void Screenshot(string path, int height = Screen.Height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Capture(height).EncodePng());
    }

    public void Dispose() => Raylib.CloseWindow();

    static void Place(int? wanted)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var display = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        int fitting = Letterbox.Fit((int)(display.X * ShareOfDisplay), (int)(display.Y * ShareOfDisplay)).Height / 16 * 16;
        int height = wanted ?? Math.Clamp(fitting, Screen.Height / 4, Gl.IsSoftware ? SoftwareHeight : int.MaxValue);
        int width = height * Screen.Width / Screen.Height;
        Vector2 corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max((display - new Vector2(width, height)) / 2, Vector2.Zero);
        Raylib.SetWindowMinSize(Screen.Width / 4, Screen.Height / 4);
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // After failing to open, the library would go on and crash, and no exception can pass through it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        string? missing = Array.Find(OpeningFailures, failure => message.StartsWith(failure.Warning, StringComparison.Ordinal)).Reason;
        if (_opening && missing is not null)
        {
            Console.Error.WriteLine($"{Title} cannot open its window: {missing}.");
            Environment.Exit(1);
        }

        if (message.StartsWith("SHADER", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(message);
        }
    }

    static void Show(RenderTarget picture)
    {
        picture.CopyToWindow((Raylib.GetRenderWidth() - picture.Width) / 2, (Raylib.GetRenderHeight() - picture.Height) / 2);
        Raylib.SwapScreenBuffer();
    }

    void OnSignal(PosixSignalContext signal) => signal.Cancel = _askedToEnd = true;

    void Draw()
    {
        if (Raylib.IsWindowMinimized())
        {
            return;
        }

        long start = Stopwatch.GetTimestamp();
        Letterbox box = Letterbox.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (_frame is null || (_frame.Canvas.Width, _frame.Canvas.Height, _frame.Smooth) != (box.Width, box.Height, _smoothing.IsOn))
        {
            _frame?.Dispose();
            _frame = new FrameBuffers(box.Width, box.Height, _smoothing.IsOn);
        }

        Show(Render(_frame));
        _smoothing.Note(Stopwatch.GetElapsedTime(start).TotalSeconds, showsWorld: !_list.WorldCommands.IsEmpty);
    }

    RenderTarget Render(FrameBuffers frame)
    {
        _list.Capture((float)frame.Canvas.Height / Screen.Height);
        _renderer.Draw(_list, frame);
        return frame.Resolve();
    }
}
