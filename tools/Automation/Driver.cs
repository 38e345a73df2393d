using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarnveil.Tools;

/// <summary>Plays the running game as a person would, through the pointer and the keys, one stepped frame at a time.</summary>
public class Driver
{
    /// <summary>How long <c>until</c> waits, in seconds of stepped time.</summary>
    public const float Patience = 30;

    static readonly JsonSerializerOptions OneLine = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Runs one frame. A caller with a window also draws it.</summary>
    public Action StepFrame { get; init; } = () => Runtime.Step();

    /// <summary>Saves the current frame to a file; null without a window.</summary>
    public Action<string>? SaveScreenshot { get; init; }

    /// <summary>Adds the game's own entries to a dump.</summary>
    public Action<JsonObject>? Describe { get; init; }

    /// <summary>The texts on the screen, without their tags.</summary>
    public IReadOnlyList<string> VisibleTexts => [.. Sight.Texts().Select(text => text.PlainText)];

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            StepFrame();
        }
    }

    public void Wait(float seconds) => Frames(FramesIn(seconds));

    public bool Shows(string name) => Sight.FindAll(name).Any(Sight.IsShown);

    /// <summary>The first active object of that name or path; see <see cref="Sight.FindAll"/>.</summary>
    public SceneObject Find(string name) => FindSome(name)[0];

    public void Until(string name, float seconds = Patience) => Until(() => Shows(name), $"'{name}' to show", seconds);

    public void Until(Func<bool> condition, string what, float seconds = Patience)
    {
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
            {
                throw new DriverException(FormattableString.Invariant($"Waited {seconds} s for {what} in vain."));
            }

            StepFrame();
        }
    }

    /// <summary>Taps the first widget of that name which a press can reach.</summary>
    public void Tap(string name)
    {
        var candidates = FindSome(name);
        Tap(candidates.Find(candidate => Sight.WhyNotTappable(candidate) == null) ?? candidates[0]);
    }

    public void Tap(SceneObject widget)
    {
        Press(widget);
        Release();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Presses the middle of a widget and keeps holding it.</summary>
    public void Press(SceneObject widget) => Press(Sight.WhyNotTappable(widget) is { } reason
        ? throw new DriverException($"Cannot tap {widget.Path}: {reason}.")
        : widget.Rect.ScreenArea().Center);

    public void Press(Vector2 point)
    {
        Input.Feed.MovePointer(point);
        Input.Feed.SetPointerHeld(true);
        StepFrame();
    }

    /// <summary>Moves the pointer in a straight line, at an even speed.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var (from, frames) = (Input.PointerPosition, Math.Max(1, FramesIn(seconds)));
        for (var i = 1; i <= frames; i++)
        {
            Input.Feed.MovePointer(Vector2.Lerp(from, point, (float)i / frames));
            StepFrame();
        }
    }

    public void Release()
    {
        Input.Feed.SetPointerHeld(false);
        StepFrame();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Strike(Key key)
    {
        Input.Feed.PressKey(key);
        StepFrame();
        Input.Feed.ReleaseKey(key);
        StepFrame();
    }

    public void Type(string text)
    {
        Input.Feed.Type(text);
        StepFrame();
    }

    public void Shot(string file) => (SaveScreenshot ?? throw new DriverException("A screenshot needs a window."))(file);

    /// <summary>One line of JSON: the game's entries, then the visible texts.</summary>
    public string Dump()
    {
        var dump = new JsonObject();
        Describe?.Invoke(dump);
        dump["texts"] = new JsonArray([.. VisibleTexts.Select(text => JsonValue.Create(text))]);
        return dump.ToJsonString(OneLine);
    }

    static int FramesIn(float seconds) => Math.Max(0, Maths.RoundToInt(seconds / Runtime.FrameTime));

    static List<SceneObject> FindSome(string name) =>
        Sight.FindAll(name) is [_, ..] found ? found : throw new DriverException($"There is no active object '{name}'.");
}
