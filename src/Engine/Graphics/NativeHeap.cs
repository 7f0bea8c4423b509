using System.Runtime.InteropServices;

namespace CartridgeMogul.Engine.Graphics;

/// <summary>
/// The C library's allocator, which holds what Skia makes: the pixels of each size of each picture, and the drawings
/// read back to make them. Left to itself it keeps much of what was freed, scattered among what is still in use.
/// </summary>
internal static class NativeHeap
{
    // A raster of a person is 75 KB; icons and glyphs are far smaller.
    private const int OwnPagesFrom = 64 << 10;
    private const int MmapThreshold = -3;

    /// <summary>Gives rasters pages of their own, which go back to the system the moment a raster is freed.</summary>
    public static void GiveLargeBlocksTheirOwnPages() => Call(() => mallopt(MmapThreshold, OwnPagesFrom));

    /// <summary>Gives back the free pages that lie between what is still in use.</summary>
    public static void Trim() => Call(() => malloc_trim(0));

    private static void Call(Func<int> function)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = function();
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without these gives its pages back in its own way.
        }
    }

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);

    [DllImport("libc")]
    private static extern int malloc_trim(nuint keep);
}
