using System.Runtime.InteropServices;

namespace Tarnveil.Desktop;

/// <summary>
/// The C library keeps memory that the graphics driver has freed, ready for the next request, so a process only ever grows.
/// After dropping many pictures at once it is worth asking it to hand the pages back.
/// </summary>
static partial class FreedMemory
{
    static bool _unsupported = !OperatingSystem.IsLinux();

    public static void GiveBack()
    {
        if (_unsupported)
        {
            return;
        }

        try
        {
            _ = Trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not every C library has it; memory then comes back as it always does.
            _unsupported = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
