namespace Tarnveil;

/// <summary>The named timers of stamina and the army's collectors. Created on first use.</summary>
public sealed class TimerManager : NamedTimers<TimerManager>;
