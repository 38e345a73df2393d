/*
 * Tells the host's log how serious an entry is; exceptions count as Error.
 */
namespace Tarnveil.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
