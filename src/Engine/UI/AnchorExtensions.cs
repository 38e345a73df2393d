/*
 * Turns an anchor into two corners given as shares of the parent, 0 at the left and bottom, 1 at
 * the right and top, working out each axis separately.
 */
namespace Tarnveil.Engine;

static class AnchorExtensions
{
    public static (Vector2 Min, Vector2 Max) Corners(this Anchor anchor)
    {
        var (left, right) = anchor switch
        {
            Anchor.Left or Anchor.TopLeft or Anchor.BottomLeft or Anchor.FillLeft => (0f, 0f),
            Anchor.Right or Anchor.TopRight or Anchor.BottomRight or Anchor.FillRight => (1f, 1f),
            Anchor.Fill or Anchor.FillX or Anchor.FillTop or Anchor.FillBottom => (0f, 1f),
            _ => (0.5f, 0.5f),
        };
        // Equal numbers pin this axis, 0 to 1 stretches it: FillTop gives (0, 1) and (1, 1).
        var (bottom, top) = anchor switch
        {
            Anchor.Bottom or Anchor.BottomLeft or Anchor.BottomRight or Anchor.FillBottom => (0f, 0f),
            Anchor.Top or Anchor.TopLeft or Anchor.TopRight or Anchor.FillTop => (1f, 1f),
            Anchor.Fill or Anchor.FillY or Anchor.FillLeft or Anchor.FillRight => (0f, 1f),
            _ => (0.5f, 0.5f),
        };
        return (new(left, bottom), new(right, top));
    }
}
