namespace Tarnveil;

/// <summary>The call of a named timer that was given arguments to pass on.</summary>
public delegate void TimerManagerHandlerArgs(object[] args);
