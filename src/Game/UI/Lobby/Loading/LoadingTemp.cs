namespace Tarnveil;

/// <summary>The screen between two levels. Its bar runs from 0 to 100.</summary>
public sealed class LoadingTemp : LoadingPanel;
