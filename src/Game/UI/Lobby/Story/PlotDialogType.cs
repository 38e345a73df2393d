namespace Tarnveil;

/// <summary>A scene's lines before its choice, or those after it.</summary>
public enum PlotDialogType
{
    front,
    behind,
}
