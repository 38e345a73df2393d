namespace Tarnveil;

/// <summary>The three kinds of army unit.</summary>
public enum CrellType
{
    Shield,
    Knife,
    Magic,
}
