namespace Tarnveil;

/// <summary>Shows the level's map fully transparent at first, and paints it in around the hero's icon as the hero walks.</summary>
public sealed class TestFog : Behaviour
{
    const int BytesPerPixel = 4;
    const int AlphaByte = 3;

    [Authored] public RawImage uiTex = null!;

    /// <summary>The brush's radius in pixels.</summary>
    [Authored] public int brushSize = 50;

    /// <summary>The brush: the hero's map icon.</summary>
    public SceneObject? pos;

    /// <summary>Freezes <see cref="fate"/>.</summary>
    public bool isEndEraser;

    /// <summary>The picture as loaded, from which the alpha comes back.</summary>
    Texture? tex;

    /// <summary>Where the brush was in the last frame, if a stroke is due. Painting every other frame halves the uploads.</summary>
    Vector3? dueStroke;

    /// <summary>The copy that is shown.</summary>
    public Texture? MyTex { get; private set; }

    /// <summary>How many pixels have been revealed, of how many there are.</summary>
    public float colorA { get; private set; }

    public float maxColorA { get; private set; }

    /// <summary>The size of the picture in pixels.</summary>
    public int mWidth { get; private set; }

    public int mHeight { get; private set; }

    /// <summary>The revealed share in percent, as of the last <see cref="getTransparentPercent"/>.</summary>
    public double fate { get; private set; }

    /// <summary>Asked each time: the battle window outlives a run, and the next run has another hero.</summary>
    static bool IsHeroWalking => PlayerManager.Instance.hero?.actionMgr?.curActionState
        is ActionStateType.Move or ActionStateType.MoveToPos or ActionStateType.MoveToTarget;

    /// <summary>Points along a curve from the second point to the third that bends toward the first.</summary>
    public static Vector2[] Beizier(Vector2 start, Vector2 mid, Vector2 end, int segments)
    {
        var points = new Vector2[segments + 1];
        for (var k = 0; k <= segments; k++)
        {
            var t = k / (float)segments;
            points[k] = (1 - t) * (1 - t) * mid + 2 * t * (1 - t) * start + t * t * end;
        }

        return points;
    }

    /// <summary>Starts over with a level's picture.</summary>
    public void Init(Texture texture)
    {
        tex = texture;
        MyTex = new Texture(texture.Width, texture.Height) { Name = texture.Name };
        (mWidth, mHeight) = (MyTex.Width, MyTex.Height);
        var pixels = MyTex.Pixels;
        texture.Pixels.CopyTo(pixels);
        for (var alpha = AlphaByte; alpha < pixels.Length; alpha += BytesPerPixel)
        {
            pixels[alpha] = 0;
        }

        MyTex.Apply();
        uiTex.Texture = MyTex;
        colorA = 0;
        maxColorA = mWidth * mHeight;
        isEndEraser = false;
        dueStroke = null;
    }

    public void getTransparentPercent()
    {
        if (!isEndEraser && MyTex is not null)
        {
            fate = Math.Round(colorA * 100.0 / maxColorA, 2);
        }
    }

    /// <summary>Reveals a disc around a point of the canvas. The image's local units are the picture's pixels.</summary>
    public void Paint(Vector3 position)
    {
        if (tex is null || MyTex is null)
        {
            return;
        }

        var centre = uiTex.Owner.InverseTransformPoint(position).XY;
        var (halfWidth, halfHeight) = (mWidth / 2, mHeight / 2);
        if (Math.Abs(centre.X) >= halfWidth || Math.Abs(centre.Y) >= halfHeight)
        {
            return;
        }

        var (left, right) = Reach(centre.X, mWidth);
        var (bottom, top) = Reach(centre.Y, mHeight);
        var source = tex.Pixels;
        var shown = MyTex.Pixels;
        var revealed = 0;
        for (var y = bottom; y < top; y++)
        {
            for (var x = left; x < right; x++)
            {
                var alpha = (y * mWidth + x) * BytesPerPixel + AlphaByte;
                var fromCentre = new Vector2(x - halfWidth, y - halfHeight) - centre;
                if (shown[alpha] != source[alpha] && fromCentre.LengthSquared() <= brushSize * brushSize)
                {
                    shown[alpha] = source[alpha];
                    revealed++;
                }
            }
        }

        if (revealed > 0)
        {
            colorA += revealed;
            MyTex.ApplyRows(bottom, top - bottom);
        }
    }

    protected override void Update()
    {
        if (dueStroke is { } stroke)
        {
            dueStroke = null;
            Paint(stroke);
        }
        else if (pos.IsAlive() && IsHeroWalking)
        {
            dueStroke = pos.Position;
        }
    }

    /// <summary>The pixels that the brush can touch along one side of the picture; the end is exclusive.</summary>
    (int Start, int End) Reach(float fromMiddle, int size)
    {
        var pixel = (int)fromMiddle + size / 2;
        return (Math.Max(0, pixel - brushSize), Math.Min(size, pixel + brushSize));
    }
}
