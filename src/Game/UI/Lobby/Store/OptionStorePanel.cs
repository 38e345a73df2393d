namespace Tarnveil;

/// <summary>The lobby's fourth page. It is only a backdrop: the bag opens over it.</summary>
public sealed class OptionStorePanel : Panel;
