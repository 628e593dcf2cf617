/*
 * Paints a move's row from the state of its MoveElement. Add builds the button, the pictures and
 * the element on one node and passes them to a MoveRow, whose LateUpdate then reads the element
 * and the screen every frame. Colours and the frame are set each time, but Fit runs only when the
 * element holds another move, as the icon's drawing and the pips' places depend on the move alone.
 */
using Ardentine.Content.Sound;
using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>
/// The look of a move's row: an icon, a pip for each level, and an amber frame while the move is shown. The plate stays dark,
/// because the colour of the name tells whether the move can be bought.
/// </summary>
internal sealed class MoveRow(
    MoveElement element, UpgradeScreen screen, Picture plate, Picture frame, Picture icon, Picture[] pips)
    : Component
{
    /// <summary>
    /// Pips are made once for the longest move, and Fit hides those a shorter one does not need.
    /// </summary>
    private const int MostLevels = 10;

    private static readonly Vector2 Size = new(436, 52);
    private static readonly Color Rest = Color.Hex(0x8A5AB0).WithAlpha(0.22f);

    /// <summary>
    /// Null until a move has been fitted, so the first one always counts as a change.
    /// </summary>
    private Move? _move;
    private bool _wasShown;

    public static void Add(Node row, UpgradeScreen screen)
    {
        row.Add(new Button { Size = Size });
        var plate = row.AddStrip(Size);
        var frame = row.AddSliced(MenuPage.Drawing("row-lit"), Size + new Vector2(16, 8), new(32, 0));
        var element = row.Add(new MoveElement
        {
            Text = row.AddHeading(26, new(252, 36), -152, 0, Kit.LeftAligned),
            NotEnoughColor = Color.Hex(0xA898B8),
            MaxColor = Palette.Teal,
        });
        var pips = Enumerable.Range(0, MostLevels).Select(_ => row.AddPicture(MenuPage.Drawing("pip"))).ToArray();
        row.Add(new MoveRow(element, screen, plate, frame, row.AddIcon("sun", -180, size: 32), pips));
    }

    protected override void LateUpdate()
    {
        var (isShown, look) = (screen.LastElement == element, element.Button.Look);
        // Compares with the last frame, so the sound plays once when the row becomes the shown one
        // and not on every frame.
        if (isShown && !_wasShown)
            Runtime.Mixer.Play(Sounds.ButtonSelect);
        _wasShown = isShown;
        // Being shown outranks hovering, so the shown row keeps its full frame under the pointer.
        frame.Alpha = isShown ? 1 : look == ButtonLook.Hovered ? 0.3f : 0;
        plate.Color = Rest.WithAlpha(look is ButtonLook.Hovered or ButtonLook.Pressed ? 0.45f : Rest.A);

        if (_move != element.Move)
            Fit(_move = element.Move!);
        // The highest level is tested first, so a finished move is teal whatever CanBeBought says.
        icon.Color = element.IsMaxLevel ? Palette.Teal : element.CanBeBought ? Palette.Gold : element.NotEnoughColor;
        var bought = element.IsMaxLevel ? Palette.Teal : Palette.Amber;
        // Levels count from 0 here, so a MoveLevel of 3 lights pips 0, 1 and 2.
        for (var level = 0; level < pips.Length; level++)
            pips[level].Color = level < element.MoveLevel ? bought : Kit.Muted.WithAlpha(0.3f);
    }

    /// <summary>
    /// Names are matched first; the upgrade decides only for a move whose name is not listed, and
    /// the sword is left for the rest.
    /// </summary>
    private static string IconOf(Move move) => move.Name switch
    {
        "Life Amount" => "heart",
        "Quick Stand Up" => "jump",
        "Gun Damage" => "pistol",
        "Ground Combo" => "style",
        "Ground Special" => "burst",
        "Running" => "next",
        "Air Combo" => "wing",
        "Air Special" => "slam",
        "Gun Energy Charge" or "Energy Charge" => "energy",
        _ when move.UpgradeName == PlayerData.UpgradeHammerDamage => "hammer",
        _ when move.UpgradeName == PlayerData.UpgradeScytheDamage => "scythe",
        _ => "sword",
    };

    private void Fit(Move move)
    {
        icon.Sprite = Kit.Icon(IconOf(move));
        foreach (var (level, pip) in pips.Index())
        {
            pip.Node.IsActive = level < move.Levels.Length;
            // Lines the pips up from the right, 9.5 apart, so the last is at 190.5 for any move;
            // with five levels the first is at 152.5.
            pip.Node.LocalX = 200 - ((move.Levels.Length - level) * 9.5f);
        }
    }
}
