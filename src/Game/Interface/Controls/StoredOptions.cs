using Ardentine.Core;

namespace Ardentine.Interface;

/// <summary>Ties the four rows that the options page and the pause both have to the preferences.</summary>
internal sealed class StoredOptions(OptionElement music, OptionElement sounds, OptionElement buttonsSize, OptionElement vibration)
{
    private readonly (ButtonValues Values, string Key)[] _rows =
    [
        (music.Values, PreferenceKeys.Music),
        (sounds.Values, PreferenceKeys.Sounds),
        (buttonsSize.Values, PreferenceKeys.ButtonsSize),
        (vibration.Values, PreferenceKeys.Vibration),
    ];

    /// <summary>Whether the rows hold the stored options, so that a change in them is the player's.</summary>
    public bool IsLoaded { get; private set; }

    private static Preferences Preferences => Runtime.Current.Preferences;

    /// <summary>Has a change of the music, the sounds or the vibration take effect at once.</summary>
    public void Listen()
    {
        music.Values.ValueChanged += static index => MenuScene.SetMusic(index == 1);
        sounds.Values.ValueChanged += static index => MenuScene.SetSounds(index == 1);
        vibration.Values.ValueChanged += TryVibration;
    }

    public void Load()
    {
        foreach (var (values, key) in _rows)
            values.SetValue(Preferences.GetInt(key));
        IsLoaded = true;
    }

    /// <summary>Shows the loaded values again, in the current language.</summary>
    public void Refresh()
    {
        if (!IsLoaded)
            return;

        foreach (var (values, _) in _rows)
            values.SetValue(values.Index);
    }

    public void Store()
    {
        IsLoaded = false;
        foreach (var (values, key) in _rows)
            Preferences.SetInt(key, values.Index);
        Preferences.Save();
    }

    private void TryVibration(int level)
    {
        if (!IsLoaded)
            return;

        Preferences.SetInt(PreferenceKeys.Vibration, level);
        App.Vibrate();
    }
}
