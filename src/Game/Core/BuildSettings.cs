using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ardentine.Core;

/// <summary>The values that BuildSettings.props puts into the game.</summary>
public static class BuildSettings
{
    public static string AdsGameId => Read();

    public static string GameServicesAppId => Read();

    /// <summary>The page behind the MORE GAMES button; null when none is set.</summary>
    public static Uri? MoreGamesUrl => WebAddress(Read());

    /// <summary>Null for anything but an http or https address, since the system would open files and programs too.</summary>
    public static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "http" or "https" ? url : null;

    /// <summary>The setting that is named like the calling member; the name itself when it is left empty.</summary>
    internal static string Read([CallerMemberName] string name = "")
    {
        var settings = typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>();
        return settings.FirstOrDefault(setting => setting.Key == name)?.Value is { Length: > 0 } value ? value : name;
    }
}
