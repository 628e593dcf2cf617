/*
 * Lays out the options page in one pass: five option rows on the left of an upright rule, and the
 * emblem with three buttons on the right. The finished controls are handed to OptionsScreen, which
 * sits on the page's root. Only the account button keeps a rule of its own here, a caption that
 * follows the sign-in state.
 */
using Ardentine.Content.Services;
using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>The option rows, and beside them the account, the achievements and the credits.</summary>
internal static class OptionsLayout
{
    /// <summary>
    /// Both columns are placed from the middle of the sheet, hence the negative value for the left
    /// one.
    /// </summary>
    private const float RowsX = -186;
    private const float SideX = 322;
    private const float SideWidth = 320;

    private static OptionRow Language => new("Language", "language", [Qrv.English, Qrv.Russian], []);

    public static void Build(MenuPage page)
    {
        var body = page.AddSheet("OPTIONS");
        body.AddRule(420, 136, -16).Node.LocalRotation = 90;
        body.AddGlow(new(400, 260), Color.Hex(0xE0407A).WithAlpha(0.35f), SideX, 110);
        body.AddPicture(OpeningScene.Logo["emblem"], SideX, 122).Node.LocalScale = new(0.27f);

        // The order counts twice: it stacks the rows from top to bottom, and the screen below
        // picks them by index. A row put in between shifts every index after it.
        OptionRow[] options = [OptionRow.Music, OptionRow.Sounds, OptionRow.ButtonsSize, OptionRow.Vibration, Language];
        // The rows step down by 80 from 146 to -174; the last three share their heights with the
        // side buttons at -14, -94 and -174.
        var rows = options.Select((option, place) => body.AddOptionRow(option, RowsX, 146 - (place * 80))).ToArray();
        var (account, icon) = AddAccountButton(body);
        page.Foot.AddKeyCaption("Enter", "A", KitTexts.Change, -400, MenuPage.FootY);
        page.Root.Add(new OptionsScreen
        {
            Music = rows[0],
            Sounds = rows[1],
            ButtonsSize = rows[2],
            Vibration = rows[3],
            Language = rows[4],
            PlayServicesButton = account,
            PlayServicesIcon = icon,
            AchievementsButton = body.AddButton(ServiceTexts.Achievements, "trophy", SideX, -94, SideWidth),
            CreditsButton = body.AddButton(MenuTexts.Credits, "quill", SideX, -174, SideWidth),
            BackButton = page.AddBackButton(),
        });
    }

    /// <summary>The badge lights up while the player is signed in, and the caption says what a press will do.</summary>
    private static (Button Button, Picture Icon) AddAccountButton(Node body)
    {
        var button = body.AddChild("Account", SideX, -14).Add(new Button { Size = new(SideWidth, 64) });
        var skin = button.Dress();
        // Puts the badge 48 in from the button's left edge, at -112 for a width of 320. The
        // picture returned is the icon on the badge, not the badge.
        var icon = skin.Face.AddPicture(MenuPage.Drawing("rank"), 48 - (SideWidth / 2)).Node.AddIcon("account", size: 28);
        var caption = skin.Face.AddText(28, new(SideWidth - 116, 38), 28, font: FontStyle.Heading);
        skin.Marks.Add(caption);
        // Read every frame, because signing in or out can finish while the page stays open.
        button.Node.Add(new EachFrame(() => caption.Text = Qrv.GetValue(GPGS.IsLogined ? MenuTexts.SignOut : MenuTexts.SignIn)));
        return (button, icon);
    }
}
