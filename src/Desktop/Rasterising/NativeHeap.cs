using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ardentine.Desktop;

internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostPools = -8;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, the C library of Linux keeps them in a pool
    /// for each thread, and a few scenes' worth of rasters add 150 MB to the process.
    /// The number of pools can be limited only while few threads have started.
    /// </summary>
    [ModuleInitializer]
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl", StringComparison.Ordinal))
            return;

        Tune(MapThreshold, 512 * 1024);
        Tune(TrimThreshold, 2 * 1024 * 1024);
        Tune(MostPools, 2);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void Tune(int setting, int bytes);
}
