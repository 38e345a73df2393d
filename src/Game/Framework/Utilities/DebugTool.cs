namespace Tarnveil;

/// <summary>Chatter that the shipped game keeps out of its log.</summary>
public static class DebugTool
{
    public static void Log(object? str)
    {
    }

    public static void LogWarning(object? str)
    {
    }

    public static void LogError(object? str)
    {
    }
}
