namespace Tarnveil;

/// <summary>The view of <see cref="LoadingWindow2"/>.</summary>
public sealed class LoadingPanel2 : LoadingPanel;
