using System.Runtime.InteropServices;

namespace Hatchguard.Desktop;

/// <summary>The memory that rasters and software-drawn textures live in.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MappingThresholdOption = -3;
    private const int LargeBlockBytes = 1024 * 1024;

    /// <summary>Linux's allocator otherwise keeps a freed backdrop's worth of memory for each thread that painted one.</summary>
    public static void GiveBackLargeBlocks()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(MappingThresholdOption, LargeBlockBytes);
        setOption(TrimThresholdOption, 2 * LargeBlockBytes);
    }
}
