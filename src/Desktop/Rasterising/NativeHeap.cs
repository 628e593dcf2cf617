using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ardentine.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostPools = -8;

    private static bool CanBeTuned =>
        OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal);

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, the C library of Linux keeps them in a pool
    /// for each thread, and a few scenes' worth of rasters add 150 MB to the process.
    /// The number of pools can be limited only while few threads have started.
    /// </summary>
    [ModuleInitializer]
    public static void KeepSmall()
    {
        if (!CanBeTuned)
            return;

        Tune(MapThreshold, 512 * 1024);
        Tune(TrimThreshold, 2 * 1024 * 1024);
        Tune(MostPools, 2);
    }

    /// <summary>Gives the gaps between small blocks back to the system too. It takes some milliseconds.</summary>
    public static void Trim()
    {
        if (CanBeTuned)
            Trim(padding: 0);
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial void Trim(nuint padding);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void Tune(int setting, int bytes);
}
