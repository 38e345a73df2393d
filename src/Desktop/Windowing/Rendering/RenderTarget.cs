/*
 * Owns a framebuffer with a colour attachment and, on request, a depth one. A plain target draws
 * into a texture, while a multisampled one draws into renderbuffers and has to be copied to a
 * plain target before its picture can be sampled or read. Bind comes before drawing, since the
 * constructor and the copies change which framebuffer is bound.
 */
namespace Tarnveil.Desktop;

/// <summary>An off-screen picture to draw into.</summary>
sealed unsafe class RenderTarget : IDisposable
{
    readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    readonly List<uint> _renderbuffers = [];

    public RenderTarget(int width, int height, bool depth = false, int samples = 0)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        if (samples > 0)
        {
            Attach(Gl.ColorAttachment, Gl.Rgba8, samples);
        }
        else
        {
            Texture = Gl.CreateTexture(Width, Height, repeats: false);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture, 0);
        }

        if (depth)
        {
            // With 0 samples the multisample call makes ordinary storage, so the depth matches a
            // plain colour texture as well.
            Attach(Gl.DepthAttachment, Gl.Depth24, samples);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The picture as a texture; a multisampled target has none and must be copied to a plain one.</summary>
    public uint Texture { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>
    /// Copying from a multisampled target to a plain one averages its samples; both should be the
    /// same size, as the copy never scales.
    /// </summary>
    public void CopyTo(RenderTarget other) => Copy(other._framebuffer, 0, 0);

    /// <summary>Copies the picture into the window, with black around it.</summary>
    public void CopyToWindow(int x, int y)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColorBit);
        Copy(0, x, y);
    }

    /// <summary>The picture, made opaque: while drawing, alpha holds how much each pixel glows.</summary>
    public Texture Read()
    {
        var picture = new Texture(Width, Height);
        Span<byte> pixels = picture.Pixels;
        Bind();
        fixed (byte* first = pixels)
        {
            // Reading needs a plain target, because OpenGL refuses to read pixels from a
            // multisampled framebuffer.
            Gl.ReadPixels(0, 0, Width, Height, Gl.Rgba, Gl.UnsignedByte, first);
        }

        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            pixels[alpha] = byte.MaxValue;
        }

        return picture;
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, _framebuffer);
        // Texture is 0 for a multisampled target, and OpenGL ignores deleting 0.
        Gl.Free(Gl.DeleteTextures, Texture);
        _renderbuffers.ForEach(id => Gl.Free(Gl.DeleteRenderbuffers, id));
    }

    void Copy(uint destination, int x, int y)
    {
        // A blit obeys the scissor, so a clip left on would cut the picture. Afterwards reading
        // and drawing stay bound to different framebuffers.
        Gl.Disable(Gl.ScissorTest);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, _framebuffer);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, destination);
        Gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, Gl.ColorBit, Gl.Nearest);
    }

    /// <summary>
    /// Attaches to the framebuffer bound at the moment, so the constructor binds its own first and
    /// sets Width and Height before calling this.
    /// </summary>
    void Attach(uint attachment, uint format, int samples)
    {
        uint id = Gl.Create(Gl.GenRenderbuffers);
        _renderbuffers.Add(id);
        Gl.BindRenderbuffer(Gl.Renderbuffer, id);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, id);
    }
}
