namespace Tarnveil.Desktop;

/// <summary>Where a frame is drawn: one plain target, behind a multisampled one when edges are smoothed.</summary>
sealed class FrameBuffers : IDisposable
{
    const int Samples = 4;

    readonly RenderTarget _plain;

    public FrameBuffers(int width, int height, bool smooth)
    {
        Smooth = smooth;
        _plain = new RenderTarget(width, height, depth: !smooth);
        Canvas = smooth ? new RenderTarget(width, height, depth: true, Samples) : _plain;
    }

    public bool Smooth { get; }

    public RenderTarget Canvas { get; }

    /// <summary>What has been drawn so far, as a target that can be sampled and read.</summary>
    public RenderTarget Resolve()
    {
        if (Smooth)
        {
            Canvas.CopyTo(_plain);
        }

        return _plain;
    }

    public void Dispose()
    {
        _plain.Dispose();
        if (Smooth)
        {
            Canvas.Dispose();
        }
    }
}
