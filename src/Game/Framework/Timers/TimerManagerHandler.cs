namespace Tarnveil;

/// <summary>The call of a named timer.</summary>
public delegate void TimerManagerHandler();
