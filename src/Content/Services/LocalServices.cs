using Ardentine.Core;

namespace Ardentine.Content.Services;

/// <summary>Game services, advertising and analytics that do their job on this machine, with no network.</summary>
public static class LocalServices
{
    /// <param name="runtime">The run to serve. The profile and the analytics go into its files.</param>
    /// <param name="cloud">The folder that stands for the cloud; a new one in memory if none is given.</param>
    /// <param name="inBackground">Whether files are touched off the main thread, as those of a real disk must be.</param>
    public static void ProvideLocalServices(this Runtime runtime, IFileStore? cloud = null, bool inBackground = false)
    {
        runtime.Provide<IGameServicesClient>(new LocalGameServices(runtime, cloud ?? new MemoryFileStore(), inBackground));
        runtime.Provide<IAdsClient>(new LocalAds(runtime));
        runtime.Provide<IAnalyticsClient>(new LocalAnalytics(runtime, inBackground));
    }
}
