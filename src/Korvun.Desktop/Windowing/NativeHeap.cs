using System.Runtime.InteropServices;

namespace Korvun.Desktop.Windowing;

/// <summary>The allocator of Linux's C library, which the graphics driver and the rasterisers use.</summary>
internal static class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int Arenas = 2;
    private const int LargeBlock = 128 << 10;

    private static readonly bool IsThere = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _);

    /// <summary>
    /// Gives every large block a mapping of its own, which returns to the system when it is freed. By default the
    /// threshold rises with each large block freed, after which textures and images come from the main heap, whose
    /// freed middle is never given back: it would hold a third of the game's memory.
    /// </summary>
    /// <remarks>
    /// Each thread that allocates at once with another would otherwise get an arena of its own, and the rasterisers'
    /// and the driver's threads would keep a dozen of them, each holding what it once freed.
    /// </remarks>
    public static void ReturnLargeBlocks()
    {
        if (IsThere)
        {
            SetOption(MmapThreshold, LargeBlock);
            SetOption(ArenaMax, Arenas);
        }
    }

    /// <summary>Gives back the freed pages in the middle of the heaps too, which the allocator keeps by itself.</summary>
    public static void Trim()
    {
        if (IsThere)
        {
            _ = TrimHeaps(0);
        }
    }

    [DllImport(Library, EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport(Library, EntryPoint = "malloc_trim")]
    private static extern int TrimHeaps(nuint keep);
}
