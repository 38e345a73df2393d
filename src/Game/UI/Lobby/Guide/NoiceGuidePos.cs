/*
 * Lists a hint's places from 1, so 0 matches none of them.
 */
namespace Tarnveil;

public enum NoiceGuidePos
{
    Top = 1,
    Middle,
    Down,
}
