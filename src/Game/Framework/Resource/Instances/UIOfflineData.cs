/*
 * Extends the recorded tree with five rectangle values per point, in arrays that share their index
 * with the base class's arrays. BindData fills them and ResetProp writes them back, then replays
 * the particles once the whole tree is restored.
 */
namespace Tarnveil;

/// <summary>Also puts a pooled screen's rectangles back and restarts its particles.</summary>
public sealed class UIOfflineData : OfflineData
{
    Vector2[] m_AnchorMax = [];
    Vector2[] m_AnchorMin = [];
    Vector2[] m_Pivot = [];
    Vector2[] m_SizeDelta = [];
    Vector2[] m_AnchoredPos = [];
    List<ParticleEmitter> m_Particle = [];

    public override void BindData()
    {
        // Every point gets its rectangle before the tree is recorded.
        var rects = Owner.SelfAndDescendants().Select(point => point.Rect).ToArray();
        base.BindData();
        m_AnchorMax = [.. rects.Select(rect => rect.AnchorMax)];
        m_AnchorMin = [.. rects.Select(rect => rect.AnchorMin)];
        m_Pivot = [.. rects.Select(rect => rect.Pivot)];
        m_SizeDelta = [.. rects.Select(rect => rect.SizeDelta)];
        m_AnchoredPos = [.. rects.Select(rect => rect.AnchoredPosition)];
        m_Particle = Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true);
    }

    public override void ResetProp()
    {
        // Replaces the base loop instead of calling it, so that each living point gets its
        // placement, then its rectangle, then its active flag. Where placement and rectangle both
        // decide the position, the rectangle has the last word.
        for (var i = 0; i < m_AllPoint.Length; i++)
        {
            if (m_AllPoint[i].IsAlive())
            {
                RestorePlacement(i);
                var rect = m_AllPoint[i].Rect;
                (rect.AnchorMax, rect.AnchorMin, rect.Pivot) = (m_AnchorMax[i], m_AnchorMin[i], m_Pivot[i]);
                (rect.SizeDelta, rect.AnchoredPosition) = (m_SizeDelta[i], m_AnchoredPos[i]);
                RestoreActiveAndChildren(i);
            }
        }

        Replay(m_Particle);
    }
}
