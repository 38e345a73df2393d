namespace Tarnveil.Engine;

/// <summary>Walks a canvas and turns its widgets, which draw in their own coordinates, into items of the draw list.</summary>
sealed class Painter
{
    /// <summary>Outlines and shadows reach a little beyond a widget's rectangle.</summary>
    const float CullMargin = 24;
    const float PressedShade = 0.86f;

    DrawList _list = null!;
    Style _style;
    Matrix3x2 _toScreen;

    public float PixelScale => _list.PixelScale;

    /// <summary>How much larger than its own units the current widget appears.</summary>
    public float Zoom => Math.Max(new Vector2(_toScreen.M11, _toScreen.M12).Length(), new Vector2(_toScreen.M21, _toScreen.M22).Length());

    public void PaintCanvas(SceneObject root, DrawList list)
    {
        _list = list;
        _style = new Style(1, 1, false, Matrix3x2.Identity);
        GlyphAtlas.Begin(list.PixelScale);
        Paint(root);
        GlyphAtlas.End();
    }

    public void Quad(Texture? texture, Area area, Area uv, Color color, bool grey = false) => _list.AddQuad(
        texture,
        ToScreen(area.Min),
        ToScreen(new Vector2(area.Min.X, area.Max.Y)),
        ToScreen(area.Max),
        ToScreen(new Vector2(area.Max.X, area.Min.Y)),
        uv,
        Styled(color),
        grey || _style.Grey);

    /// <summary>Draws a triangle of an area; its corners are given as texture coordinates.</summary>
    public void Triangle(Texture? texture, Area area, Vector2 a, Vector2 b, Vector2 c, Color color, bool grey)
    {
        _list.AddTriangle(texture, Corner(a), Corner(b), Corner(c), grey || _style.Grey);

        FlatVertex Corner(Vector2 uv) => new(ToScreen(area.Min + (area.Size * uv)), uv, Styled(color));
    }

    /// <summary>Moves a point of an upright, unscaled widget onto the nearest pixel corner of the window.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (Math.Abs(_toScreen.M11 - 1) + Math.Abs(_toScreen.M22 - 1) > 0.001f)
        {
            return point;
        }

        var onScreen = ToScreen(point);
        return point + _list.SnapToPixel(onScreen) - onScreen;
    }

    Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, _toScreen);

    Color Styled(Color color) => new(color.R * _style.Shade, color.G * _style.Shade, color.B * _style.Shade, color.A * _style.Alpha);

    void Paint(SceneObject node)
    {
        var (outerStyle, outerClip) = (_style, _list.Clip);
        if (TakeStyle(node))
        {
            PaintOwnParts(node);
            for (var i = 0; i < node.ChildCount; i++)
            {
                var child = node.GetChild(i);
                if (child.ActiveSelf && child.Get<Canvas>() == null)
                {
                    Paint(child);
                }
            }
        }

        (_style, _list.Clip) = (outerStyle, outerClip);
    }

    /// <summary>Applies what the object's groups and controls do to its subtree; false when none of it can be seen.</summary>
    bool TakeStyle(SceneObject node)
    {
        foreach (var behaviour in node.Behaviours)
        {
            switch (behaviour)
            {
                case Graphic { Concealed: true }:
                    return false;
                case CanvasGroup { Enabled: true } group:
                    _style.Alpha *= group.Alpha;
                    break;
                case Flourish { Enabled: true } flourish:
                    _style.Motion = flourish.Motion * _style.Motion;
                    break;
                case Control { Enabled: true } control:
                    _style.Grey |= control.LooksDisabled;
                    PushIn(control);
                    break;
            }
        }

        return _style.Alpha > 0;
    }

    // The press is only painted: the object's own scale stays free for tweens, and its hit area does not shrink under the finger.
    void PushIn(Control control)
    {
        const float Travel = 12, MostShrink = 0.08f;

        var depth = control.PressDepth;
        if (depth != 0)
        {
            var area = control.Owner.Rect.ScreenArea();
            var shrink = Math.Min(MostShrink, Travel / Math.Max(1, Math.Max(area.Width, area.Height)));
            _style.Motion = Matrix3x2.CreateScale(1 - (shrink * depth), area.Center) * _style.Motion;
            _style.Shade *= Maths.Lerp(1, PressedShade, Maths.Clamp01(depth));
        }
    }

    void PaintOwnParts(SceneObject node)
    {
        var masks = false;
        foreach (var behaviour in node.Behaviours)
        {
            switch (behaviour)
            {
                case Graphic { Enabled: true, Color.A: > 0 } graphic when !IsClippedAway(graphic):
                    var world = node.LocalToWorld;
                    _toScreen = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * _style.Motion;
                    graphic.Paint(this);
                    break;
                case Visual { Enabled: true } visual:
                    _list.AddVisual(visual, _style.Alpha);
                    break;
                case Mask { Enabled: true }:
                    masks = true;
                    break;
            }
        }

        if (masks)
        {
            var area = node.Rect.ScreenArea();
            _list.Clip = _list.Clip?.Intersect(area) ?? area;
        }
    }

    bool IsClippedAway(Graphic graphic)
    {
        if (_list.Clip is not { } clip)
        {
            return false;
        }

        var area = graphic.Rect.ScreenArea();
        var gap = Vector2.Max(area.Min - clip.Max, clip.Min - area.Max);
        return gap.X > CullMargin || gap.Y > CullMargin;
    }

    record struct Style(float Alpha, float Shade, bool Grey, Matrix3x2 Motion);
}
