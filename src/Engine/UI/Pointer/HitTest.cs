namespace Tarnveil.Engine;

/// <summary>Finds what lies under a point of the screen, front to back.</summary>
public static class HitTest
{
    /// <summary>The object that a press at the point would land on; null when it would reach the world.</summary>
    public static SceneObject? At(Vector2 point)
    {
        Layout.Flush();
        var layers = ScreenLayer.InOrder();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i] is Canvas { Interactive: true } canvas && Within(canvas.Owner, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The object itself or its nearest ancestor that listens for <typeparamref name="T"/>.</summary>
    public static SceneObject? ListenerFor<T>(SceneObject? hit)
        where T : IPointerHandler
    {
        for (var node = hit; node != null; node = node.Parent)
        {
            foreach (var behaviour in node.Behaviours)
            {
                if (behaviour is T && Listens(behaviour))
                {
                    return node;
                }
            }
        }

        return null;
    }

    static bool Listens(Behaviour behaviour) => behaviour.Enabled && behaviour is IPointerHandler and not Slider { Handle: null };

    static SceneObject? Within(SceneObject node, Vector2 point)
    {
        var isTarget = false;
        foreach (var behaviour in node.Behaviours)
        {
            if (behaviour is Graphic { Concealed: true } or CanvasGroup { Enabled: true, BlocksRaycasts: false }
                || (behaviour is Mask { Enabled: true } && !Covers(node, point)))
            {
                return null;
            }

            isTarget |= behaviour is Graphic { Enabled: true, RaycastTarget: true } || Listens(behaviour);
        }

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            var child = node.GetChild(i);
            if (child.ActiveSelf && child.Get<Canvas>() == null && Within(child, point) is { } hit)
            {
                return hit;
            }
        }

        return isTarget && Covers(node, point) ? node : null;
    }

    static bool Covers(SceneObject node, Vector2 point)
    {
        // What is scaled to nothing has no inverse, and covers nothing.
        var world = node.LocalToWorld;
        return Matrix3x2.Invert(new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42), out var toLocal)
            && node.Rect.Area.Contains(Vector2.Transform(point, toLocal));
    }
}
