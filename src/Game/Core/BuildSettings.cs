using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ardentine.Core;

/// <summary>The values that BuildSettings.props puts into the game.</summary>
public static class BuildSettings
{
    public static string AdsGameId => Read();

    public static string GameServicesAppId => Read();

    /// <summary>The page behind the MORE GAMES button.</summary>
    public static Uri MoreGamesUrl => new(Read());

    /// <summary>The setting that is named like the calling member; the name itself when it is left empty.</summary>
    internal static string Read([CallerMemberName] string name = "")
    {
        var settings = typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>();
        return settings.FirstOrDefault(setting => setting.Key == name)?.Value is { Length: > 0 } value ? value : name;
    }
}
