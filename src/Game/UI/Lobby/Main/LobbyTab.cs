namespace Tarnveil;

/// <summary>The lobby's pages, from left to right.</summary>
public enum LobbyTab
{
    Hero,
    Army,
    Chapters,
    Bag,
}
