namespace Tarnveil.Engine;

/// <summary>
/// Tweens of an object's position, rotation and scale. Their target is the object. One-axis tweens leave the other axes free.
/// </summary>
public static class PlacementTweens
{
    public static Tween TweenMove(this SceneObject obj, Vector3 to, float seconds) =>
        Tween.To(obj, () => obj.Position, value => obj.Position = value, to, seconds, Vector3.Lerp);

    public static Tween TweenLocalMoveX(this SceneObject obj, float to, float seconds) =>
        Tween.To(obj, () => obj.LocalPosition.X, value => obj.LocalPosition = obj.LocalPosition with { X = value }, to, seconds);

    public static Tween TweenLocalMoveY(this SceneObject obj, float to, float seconds) =>
        Tween.To(obj, () => obj.LocalPosition.Y, value => obj.LocalPosition = obj.LocalPosition with { Y = value }, to, seconds);

    public static Tween TweenLocalMoveZ(this SceneObject obj, float to, float seconds) =>
        Tween.To(obj, () => obj.LocalPosition.Z, value => obj.LocalPosition = obj.LocalPosition with { Z = value }, to, seconds);

    public static Tween TweenScale(this SceneObject obj, Vector3 to, float seconds) =>
        Tween.To(obj, () => obj.LocalScale, value => obj.LocalScale = value, to, seconds, Vector3.Lerp);

    public static Tween TweenScale(this SceneObject obj, float to, float seconds) => obj.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScaleX(this SceneObject obj, float to, float seconds) =>
        Tween.To(obj, () => obj.LocalScale.X, value => obj.LocalScale = obj.LocalScale with { X = value }, to, seconds);

    /// <summary>Turns the shortest way to the world rotation given in Euler degrees.</summary>
    public static Tween TweenRotate(this SceneObject obj, Vector3 to, float seconds) =>
        Tween.To(obj, () => obj.Rotation, value => obj.Rotation = value, Quaternion.Euler(to), seconds, Quaternion.Slerp);

    /// <summary>Turns the shortest way to the local rotation given in Euler degrees.</summary>
    public static Tween TweenLocalRotate(this SceneObject obj, Vector3 to, float seconds) =>
        Tween.To(obj, () => obj.LocalRotation, value => obj.LocalRotation = value, Quaternion.Euler(to), seconds, Quaternion.Slerp);

    /// <summary>Swells by up to <paramref name="punch"/> and wobbles back to the scale it started from.</summary>
    /// <param name="vibrato">Swings each second.</param>
    /// <param name="elasticity">How far it swings below its scale: 0 not at all, 1 in full.</param>
    public static Tween TweenPunchScale(this SceneObject obj, Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        return Tween.Custom(obj, seconds, () =>
        {
            var rest = obj.LocalScale;
            return share =>
            {
                var swing = MathF.Sin(share * swings * MathF.PI) * (1 - share) * (1 - share);
                obj.LocalScale = rest + punch * (swing < 0 ? swing * elasticity : swing);
            };
        }).SetEase(Ease.Linear);
    }

    public static Tween TweenAnchoredPositionY(this UIRect rect, float to, float seconds) =>
        Tween.To(
            rect.Owner, () => rect.AnchoredPosition.Y, value => rect.AnchoredPosition = rect.AnchoredPosition with { Y = value }, to, seconds);
}
