namespace Tarnveil.Ysmal;

/// <summary>The small map in the corner, or the large one over the middle of the screen.</summary>
public enum EMapMode
{
    EMiniMap = 0,
    EBigMap = 1,
}
