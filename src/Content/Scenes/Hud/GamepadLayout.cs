/*
 * Lays out the touch keys in groups anchored to the lower corners and the top of the view, and
 * hands them to a VirtualGamepad. Each key comes from AddKey, which builds the button, its layered
 * face and its skin; the arrow, weapon, letter and icon helpers then put their own picture on that
 * face.
 */
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>The on-screen keys: movement under the left thumb, and under the right the four letters of a real gamepad.</summary>
internal static class GamepadLayout
{
    /// <summary>
    /// Sets both the diamond of letter keys and the size of a key: neighbouring centres are 74 x
    /// 1.414, about 105, apart, and a key is 74 x 1.3 = 96.2 wide before its scale.
    /// </summary>
    private const float Spread = 74;

    public static VirtualGamepad AddGamepad(this Node parent)
    {
        var pad = parent.AddChild("Gamepad");
        var cursor = pad.AddAnchor("Left thumb", 0, 0).AddChild("Cursor", 166, 140);
        var buttons = pad.AddAnchor("Right thumb", 1, 0).AddChild("Buttons", -150, 140);
        var (up, nextWeapon) = AddWeaponKey(cursor, "Next weapon", 1);
        var (down, prevWeapon) = AddWeaponKey(cursor, "Previous weapon", -1);
        var keys = new VirtualGamepad.KeySet(
            Left: AddArrowKey(cursor, "Left", -1),
            Right: AddArrowKey(cursor, "Right", 1),
            Up: up,
            Down: down,
            Jump: AddLetterKey(buttons, "A", "jump", 0, -Spread),
            Shoot: AddLetterKey(buttons, "B", "pistol", Spread, 0),
            Attack: AddLetterKey(buttons, "X", "sword", -Spread, 0),
            SpecialAttack: AddLetterKey(buttons, "Y", "burst", 0, Spread),
            Energy: AddIconKey(buttons, "energy", 88, 122, 0.76f, Palette.Teal),
            Pause: AddIconKey(pad.AddAnchor("Top", 0.5f, 1), "pause", 0, -46, 0.66f, Palette.Cream));
        return pad.Add(new VirtualGamepad
        {
            Cursor = cursor,
            Buttons = buttons,
            Keys = keys,
            NextWeapon = nextWeapon,
            PrevWeapon = prevWeapon,
            WeaponsSprites = [HudLayout.Part("weapon-sword"), HudLayout.Part("weapon-hammer"), HudLayout.Part("weapon-scythe")],
        });
    }

    private static MyButton AddArrowKey(Node parent, string name, int side)
    {
        var (key, face) = AddKey(parent, name, side * 76, 0, 1.14f);
        // A side of -1 mirrors the chevron, so one sprite serves both directions.
        face.AddIcon("chevron", side * 3, size: 46, color: Palette.Cream).Node.LocalScale = new(side, 1);
        return key;
    }

    /// <summary>
    /// Returns the picture along with the key, since the gamepad is given both. Each picture starts
    /// out as the sword.
    /// </summary>
    private static (MyButton Key, Picture Icon) AddWeaponKey(Node parent, string name, int side)
    {
        var (key, face) = AddKey(parent, name, 0, side * 80, 0.74f);
        return (key, face.AddPicture(HudLayout.Part("weapon-sword")));
    }

    private static MyButton AddLetterKey(Node parent, string letter, string icon, float x, float y)
    {
        var (key, face) = AddKey(parent, letter, x, y, 1, Kit.PadColor(letter));
        face.AddHeading(40, default, -1, 9, color: Color.White).Text = letter;
        face.AddIcon(icon, 0, -22, 24, Palette.Cream);
        return key;
    }

    private static MyButton AddIconKey(Node parent, string icon, float x, float y, float scale, Color color)
    {
        var (key, face) = AddKey(parent, icon, x, y, scale);
        face.AddIcon(icon, size: 54, color: color);
        return key;
    }

    private static (MyButton Key, Node Face) AddKey(Node parent, string name, float x, float y, float scale, Color? color = null)
    {
        var key = parent.AddChild(name, x, y).Add(new MyButton { Size = new(Spread * 1.3f), IsNavigable = false });
        // The scale goes on the key and not on the face, because ButtonSkin writes the face's
        // scale anew each frame and would wipe it out.
        key.Node.LocalScale = new(scale);
        var face = key.Node.AddChild("Face");
        var rim = face.AddPicture(HudLayout.Part("key"));
        var dome = color is null ? null : face.AddPicture(HudLayout.Part("key-face"), color: color.Value.WithAlpha(0.55f));
        var lit = face.AddPicture(HudLayout.Part("key-lit"));
        // When disabled, a tinted key greys its dome and an untinted one its rim. With no Sound
        // the skin plays nothing on a press or a refusal, and with no Marks the icons keep the
        // colours they were given.
        key.Node.Add(new ButtonSkin(key, face) { Plate = dome ?? rim, Lit = lit, Swell = 0.07f });
        return (key, face);
    }
}
