using System.Runtime.InteropServices;

namespace Coachline.Desktop;

/// <summary>Tunes the GNU C library's allocator, on which a software rasteriser lives. Elsewhere it does nothing.</summary>
internal static unsafe class NativeHeap
{
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// The rasteriser takes and frees megabytes every frame. Left alone, the allocator hands them back to the system each time, and
    /// frames take up to three times as long.
    /// </summary>
    public static void KeepFreedMemory()
    {
        const int TrimThreshold = -1, TopPad = -2, MapThreshold = -3;
        var tune = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (tune is null)
            return;

        tune(TrimThreshold, 256 * Megabyte);
        tune(TopPad, 64 * Megabyte);
        tune(MapThreshold, 8 * Megabyte);
    }

    /// <summary>Hands back what has been kept, for when much has just been freed for good.</summary>
    public static void Trim()
    {
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, function, out nint export) ? export : 0;
}
