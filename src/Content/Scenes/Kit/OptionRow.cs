namespace Ardentine.Content.Scenes;

/// <summary>What a row of options shows. The pause window and the options page share these.</summary>
/// <param name="Caption">The key of the caption.</param>
/// <param name="Values">The keys of the values.</param>
public sealed record OptionRow(string Caption, string Icon, IReadOnlyList<string> Values, IReadOnlyList<Color> Colors)
{
    public static OptionRow Music => new("Music", "music", ["off", "on"], [Kit.Muted, Palette.Teal]);

    public static OptionRow Sounds => new("Sounds", "sounds", ["off", "on"], [Kit.Muted, Palette.Teal]);

    public static OptionRow ButtonsSize => new("Game Buttons", "buttons", ["small", "normal", "large"], []);

    public static OptionRow Vibration => new(
        "Vibration",
        "vibration",
        ["off", KitTexts.Weak, "normal", KitTexts.Strong],
        [Kit.Muted, Palette.Cream, Palette.Cream, Palette.Cream]);
}
