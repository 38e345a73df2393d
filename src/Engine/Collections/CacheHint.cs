using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Tarnveil.Engine;

/// <summary>Hints for loops that visit many objects scattered over the heap, each for a short while.</summary>
public static class CacheHint
{
    /// <summary>
    /// Asks the processor to start fetching the start of an object that the loop will visit next, so that it arrives while the
    /// loop is busy with the one before. Only a hint: it changes nothing, and an object that the collector has moved meanwhile is
    /// merely not fetched.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Prefetch(object? next)
    {
        if (Sse.IsSupported && next is not null)
        {
            Sse.Prefetch0(*(void**)Unsafe.AsPointer(ref next));
        }
    }
}
