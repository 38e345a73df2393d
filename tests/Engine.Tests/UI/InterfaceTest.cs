using Tarnveil.Tools;

namespace Tarnveil.Tests;

/// <summary>A canvas that takes input, and a driver to play it with.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected static readonly Vector2 Middle = new(360, 640);

    readonly SceneObject _canvas;

    protected InterfaceTest() => _canvas = Build("{name: Canvas, Canvas: {}, EventSystem: {}}");

    protected Driver Player { get; } = new();

    /// <summary>Puts a YAML list of objects on the canvas.</summary>
    protected void Show(string children)
    {
        Build($"name: Screen\nRect: {{anchor: fill}}\nchildren:\n{children}", _canvas);
        Step();
    }

    protected SceneObject Named(string name) => _canvas.FindDeep(name)!;

    protected T Named<T>(string name) where T : class => Named(name).Require<T>();
}
