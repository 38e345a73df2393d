namespace Tarnveil.Engine;

/// <summary>A scene on its way in. With its activation held it waits at <see cref="ReadyProgress"/>.</summary>
public sealed class SceneLoad(string name) : IPending
{
    public const float ReadyProgress = 0.9f;

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }
    public bool AllowActivation { get; set; } = true;

    internal void Advance()
    {
        try
        {
            var template = Scene.FindTemplate(name)!;
            Progress = ReadyProgress;
            if (!AllowActivation)
                return;
            Scene.Replace(template, name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        (Progress, IsDone) = (1f, true);
    }
}
