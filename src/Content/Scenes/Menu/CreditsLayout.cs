/*
 * Fills the credits page in one pass: the logo, the thanks and the note on the artwork go left of
 * an upright rule, and the entries of Debts become a column of rows to its right. The screen
 * component goes onto the page's root last, together with the back button it needs.
 */
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>The logo, a word of thanks, and what the game is built on.</summary>
internal static class CreditsLayout
{
    private const float ListX = 236;

    /// <summary>What the game is built on, with the key of what each does for it.</summary>
    private static readonly (string Name, string Role, string Icon)[] Debts =
    [
        ("SDL · SDL3-CS", MenuTexts.RoleOfSdl, "buttons"),
        ("Skia · SkiaSharp · Svg.Skia", MenuTexts.RoleOfSkia, "sun"),
        (".NET", MenuTexts.RoleOfRuntime, "options"),
        ("Open Sans", MenuTexts.RoleOfTypeface, "quill"),
    ];

    public static void Build(MenuPage page)
    {
        var body = page.AddSheet(MenuTexts.Credits);
        body.AddGlow(new(520, 400), Color.Hex(0xE0407A).WithAlpha(0.35f), -266, 60);
        body.AddPicture(OpeningScene.Logo["logo"], -266, 10).Node.LocalScale = new(0.44f);
        body.AddText(20, new(420, 60), -266, -130).Localized(MenuTexts.MadeHere).Color = Kit.Muted;
        body.AddHeading(30, new(420, 42), -266, -192, color: Palette.Amber).Localized(MenuTexts.Thanks);
        // A quarter turn makes the level rule an upright divider.
        body.AddRule(420, -20, -16).Node.LocalRotation = 90;

        foreach (var (place, (name, role, icon)) in Debts.Index())
        {
            // Rows step down by 100 from 134, so four entries end at -166 and strips 84 high leave
            // gaps of 16.
            var row = body.AddStrip(new(470, 84), ListX + 14, 134 - (place * 100)).Node;
            row.AddIcon(icon, -186, size: 44);
            row.AddHeading(30, new(370, 40), -146, 15, Kit.LeftAligned).Text = name;
            row.AddText(19, new(370, 28), -146, -19, Kit.LeftAligned).Localized(role).Color = Kit.Muted;
        }

        page.Root.Add(new CreditsScreen { BackButton = page.AddBackButton() });
    }
}
