namespace Tarnveil;

/// <summary>The lobby's screen.</summary>
public sealed class MainWindow : Window;
