using System.Runtime.InteropServices;

namespace Korvun.Desktop.Windowing;

/// <summary>The allocator of Linux's C library, which the graphics driver and the rasterisers use.</summary>
internal static class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 << 10;

    /// <summary>
    /// Gives every large block a mapping of its own, which returns to the system when it is freed. By default the
    /// threshold rises with each large block freed, after which textures and images come from the main heap, whose
    /// freed middle is never given back: it would hold a third of the game's memory.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Library, out _))
        {
            SetOption(MmapThreshold, LargeBlock);
        }
    }

    [DllImport(Library, EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
