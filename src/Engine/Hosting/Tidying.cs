using System.Runtime;

namespace Tarnveil.Engine;

/// <summary>
/// Collects garbage while a loading screen hides the pause. When a scene or a level gives way to another, nearly all that the
/// old one made turns to garbage at once; collected there, it cannot pile up until the process has grown by a level or two.
/// </summary>
public static class Tidying
{
    static bool wanted;

    static Tidying() => Statics.OnReset(() => wanted = false);

    /// <summary>Asks for a collection at the end of this frame, once what was destroyed in it is gone.</summary>
    public static void AfterSwap() => wanted = true;

    internal static void EndFrame()
    {
        if (!wanted)
            return;
        wanted = false;
        if (!Runtime.Host.TidiesUp)
            return;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }
}
