/*
 * Runs the built showcase program as a separate process on a virtual X display and checks it from
 * outside. The tests follow its progress by the lines it prints, steer it with xdotool commands
 * and judge the picture by single pixels. Each test owns its display, which ends the processes it
 * started when disposed. A test has to read "ready" before it looks for the window.
 */
using System.Globalization;

namespace Tarnveil.Tests;

public class ShowcaseTests
{
    /// <summary>
    /// The search waits until a visible window with exactly this name exists. Do splits commands at
    /// spaces, so no argument may contain one.
    /// </summary>
    const string FindWindow = "search --sync --onlyvisible --name ^Tarnveil$";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Places on the showcase's screen, in canvas units.
    static readonly Vector2 NameField = new(200, 260);
    /// <summary>
    /// Y counts from the bottom, as OnDisplay subtracts it from the window's height; this button is
    /// near the lower edge.
    /// </summary>
    static readonly Vector2 OpenButton = new(220, 80);
    static readonly Vector2 Lawn = new(60, 930);

    static readonly DirectoryInfo Output = new(AppContext.BaseDirectory);
    /// <summary>
    /// The showcase is looked for two folders up, under an output folder of the same name as the
    /// tests' own, so it must be built in the same configuration.
    /// </summary>
    static readonly string Program = Path.Combine(Output.Parent!.Parent!.FullName, "Showcase", Output.Name, "Tarnveil.Showcase.dll");

    [Fact]
    public async Task With_an_old_graphics_driver_the_window_says_so_in_one_line()
    {
        using var display = new VirtualDisplay();
        // The variable makes Mesa report OpenGL 2.1, which is below the 3.3 the program needs.
        var showcase = display.Start("env", "MESA_GL_VERSION_OVERRIDE=2.1", "dotnet", Program);
        var errors = await showcase.StandardError.ReadToEndAsync().WaitAsync(Patience);
        await showcase.WaitForExitAsync();
        Assert.Equal((1, "Tarnveil cannot open its window: it needs OpenGL 3.3.\n"), (showcase.ExitCode, errors));
    }

    [Fact]
    public async Task The_window_fits_the_display_keeps_to_sixty_frames_and_runs_the_quit_hook_when_it_is_closed()
    {
        using var display = new VirtualDisplay();
        var showcase = display.Start("dotnet", Program);
        Assert.Equal("ready", await showcase.StandardOutput.ReadLineAsync().WaitAsync(Patience));
        var window = display.Do(FindWindow);
        Assert.Contains("396x704", display.Do($"getwindowgeometry {window}"));

        // A small window is quick to draw, so that only the cap holds the frames back.
        display.Do($"windowsize --sync {window} 180 320 sleep 2");
        display.ClickCloseButton(window);

        // What follows "ready" is split at white space: first the word from the quit hook, then a
        // number that may exceed the cap of sixty by one.
        var farewell = (await showcase.StandardOutput.ReadToEndAsync().WaitAsync(Patience)).Split();
        await showcase.WaitForExitAsync();
        Assert.Equal((0, "quit"), (showcase.ExitCode, farewell[0]));
        Assert.InRange(int.Parse(farewell[1], CultureInfo.InvariantCulture), 0, 61);
    }

    [Fact]
    public async Task The_showcase_appears_in_a_real_window_and_answers_real_clicks_and_keys()
    {
        using var display = new VirtualDisplay();
        var showcase = display.Start("dotnet", Program);
        // Reading starts at once, so that a full error pipe cannot block the program and the text
        // is at hand for failure messages.
        var errors = showcase.StandardError.ReadToEndAsync();
        await Expect("ready");

        // The window is made wider than the canvas, so that the pointer has to be mapped through the letterbox.
        const int Height = 640, Bar = 120;
        var window = display.Do(FindWindow);
        // With the window at the display's corner, window and display coordinates agree, and
        // OnDisplay has to add no more than the bar on the left.
        display.Do($"windowmove {window} 0 0 windowsize --sync {window} {(Height * Screen.Width / Screen.Height) + (2 * Bar)} {Height}");
        display.Do($"windowfocus --sync {window}");
        await Sees(OpenButton, "a gold button", color => color is { R: > 0.9f, G: > 0.6f, B: < 0.5f });
        await Sees(Lawn, "grass", color => color.G > color.R && color.G > color.B + 0.15f);

        // Keys are sent after the program confirms the focus, or they could arrive before the
        // field listens.
        Click(NameField);
        await Expect("focused");
        display.Do("type Crell");
        display.Do("key Return");
        await Expect("typed Crell");

        Click(OpenButton);
        await Expect("opened");
        await Sees(OpenButton, "the shade of the dialog", color => color.R < 0.4f);

        Assert.True(VirtualDisplay.AskToEnd(showcase));
        Assert.True(showcase.ExitCode == 0, await errors);
        Assert.StartsWith("quit", await showcase.StandardOutput.ReadToEndAsync());

        // A null line means the output has ended, so the comparison then fails with the program's
        // error text.
        async Task Expect(string line) =>
            Assert.Equal(line, await showcase.StandardOutput.ReadLineAsync().WaitAsync(Patience) ?? await errors);

        (int X, int Y) OnDisplay(Vector2 point) =>
            (Bar + (int)(point.X * Height / Screen.Height), Height - (int)(point.Y * Height / Screen.Height));

        void Click(Vector2 point) => display.Do($"mousemove {OnDisplay(point).X} {OnDisplay(point).Y} click 1");

        async Task Sees(Vector2 point, string what, Func<Color, bool> matches)
        {
            var (x, y) = OnDisplay(point);
            // A click shows on the display some frames later, so the pixel is read again every 50
            // ms until it matches or a minute has passed.
            for (var deadline = DateTime.UtcNow + Patience; !matches(display.PixelAt(x, y)); await Task.Delay(50))
            {
                Assert.True(DateTime.UtcNow < deadline, $"Expected {what} at {point}, but saw {display.PixelAt(x, y)}.");
            }
        }
    }
}
