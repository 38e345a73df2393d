/*
 * Passes Tween.To a getter, a setter and a goal. The getter runs when the tween begins to play,
 * after any delay, and the widget is its target, so Tween.Kill(widget) stops it.
 */
namespace Tarnveil.Engine;

/// <summary>Tweens of how a widget looks.</summary>
public static class WidgetTweens
{
    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        Tween.To(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds, Color.Lerp);

    /// <summary>
    /// Rereads the colour at each step and replaces only alpha.
    /// </summary>
    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        Tween.To(graphic, () => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, seconds);

    public static Tween TweenFade(this CanvasGroup group, float to, float seconds) =>
        Tween.To(group, () => group.Alpha, alpha => group.Alpha = alpha, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image, () => image.FillAmount, amount => image.FillAmount = amount, to, seconds);
}
