using System.Runtime.InteropServices;

namespace Corvantis.Desktop;

/// <summary>
/// Left alone, the GNU C library keeps the freed pixels of every painting thread for itself, and the program
/// grows with each scene. This has it hand large blocks back to the system and share the rest.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    public static void KeepCompact()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;
        mallopt(MmapThreshold, 64 * 1024);
        mallopt(ArenaMax, 2);
    }
}
