using System.Runtime.InteropServices;

namespace Corvantis.Desktop;

/// <summary>
/// Left alone, the GNU C library keeps the freed pixels of every painting thread for itself, and the program
/// grows with each scene. This has it hand large blocks back to the system and share the rest.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    public static void KeepCompact()
    {
        if (!TryFind("mallopt", out var address))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)address;

        // Any lower, and a graphics driver would fetch its working memory from the system anew for each frame.
        mallopt(MmapThreshold, 512 * 1024);
        mallopt(TrimThreshold, 8 * 1024 * 1024);
        mallopt(ArenaMax, 2);
    }

    /// <summary>Hands back the free gaps between blocks too. It takes some milliseconds.</summary>
    public static void Trim()
    {
        if (TryFind("malloc_trim", out var address))
            ((delegate* unmanaged<nuint, int>)address)(0);
    }

    private static bool TryFind(string function, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
    }
}
