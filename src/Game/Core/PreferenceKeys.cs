namespace Ardentine.Core;

/// <summary>The keys of the player's settings in <see cref="Runtime.Preferences"/>.</summary>
public static class PreferenceKeys
{
    /// <summary>"en" or "ru".</summary>
    public const string Language = "Language";

    /// <summary>1 is on, anything else off.</summary>
    public const string Music = "Music";

    /// <summary>1 is on, anything else off.</summary>
    public const string Sounds = "Sounds";

    /// <summary>0 small, 1 normal, 2 large.</summary>
    public const string ButtonsSize = "ButtonsSize";

    /// <summary>0 is off; each step adds 5 ms to a pulse.</summary>
    public const string Vibration = "Vibration";
}
