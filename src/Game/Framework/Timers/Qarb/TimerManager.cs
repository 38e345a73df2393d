namespace Tarnveil.Qarb;

/// <summary>The named timers of the battle's windows, effects and formations. The first scene carries it.</summary>
public sealed class TimerManager : NamedTimers<TimerManager>;
