namespace Tarnveil;

/// <summary>Whether a named timer fires once or every period.</summary>
enum TIMER_MODE
{
    NORMAL,
    REPEAT,
}
