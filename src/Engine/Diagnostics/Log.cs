namespace Tarnveil.Engine;

/// <summary>Passes messages to the host's log and counts the bad ones. Any thread may write.</summary>
public static class Log
{
    static int _errorCount;
    static int _exceptionCount;

    static Log() => Statics.OnReset(() => (_errorCount, _exceptionCount) = (0, 0));

    public static int ErrorCount => _errorCount;
    public static int ExceptionCount => _exceptionCount;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message)
    {
        Interlocked.Increment(ref _errorCount);
        Write(new(LogLevel.Error, message));
    }

    public static void Exception(Exception exception)
    {
        Interlocked.Increment(ref _exceptionCount);
        Write(new(LogLevel.Error, exception.Message, exception));
    }

    /// <summary>Runs the game's code so that an exception in it is logged and the frame goes on.</summary>
    internal static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogEntry entry) => Runtime.Host.Log?.Invoke(entry);
}
