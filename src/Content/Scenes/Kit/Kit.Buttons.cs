using Ardentine.Content.Sound;
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

public static partial class Kit
{
    private const float ButtonHeight = 64;
    private const float ValueWidth = 190;

    /// <summary>Adds a plate with an icon and the text of a key.</summary>
    public static Button AddButton(
        this Node parent, string key, string icon, float x, float y, float width = 220, SoundClip? sound = null)
    {
        var button = parent.AddChild(key, x, y).Add(new Button { Size = new(width, ButtonHeight) });
        button.Dress(sound).Caption(key, icon, fontSize: 28);
        return button;
    }

    /// <summary>Gives a button a plate of its size. What is to be shown on the plate goes below the skin's face.</summary>
    public static ButtonSkin Dress(this Button button, SoundClip? sound = null)
    {
        var face = button.Node.AddChild("Face");
        var halo = face.AddChild("Halo").Add(new Picture(Frame("plate-halo"))
        {
            Size = button.Size + new Vector2(32),
            Border = new(48, 0),
            Color = Color.Hex(0xFF9A2E),
            IsGlow = true,
        });
        return button.Node.Add(new ButtonSkin(button, face)
        {
            Halo = halo,
            Plate = face.AddPlate(button.Size),
            Lit = face.AddLitPlate(button.Size),
            Sound = sound ?? Sounds.ButtonPress,
        });
    }

    /// <summary>Puts an icon on the left of a plate and the text of a key beside it.</summary>
    public static void Caption(this ButtonSkin skin, string key, string icon, float fontSize)
    {
        var (width, iconSize) = (skin.Button.Size.X, fontSize * 1.25f);
        skin.Marks.Add(skin.Face.AddIcon(icon, 30 + (iconSize / 2) - (width / 2), size: iconSize));
        var box = new Vector2(width - iconSize - 52, fontSize * 1.3f);
        skin.Marks.Add(skin.Face.AddText(fontSize, box, (iconSize / 2) + 7, font: FontStyle.Heading).Localized(key));
    }

    /// <summary>Adds a row with an icon, a caption and a value that steps through the texts of some keys.</summary>
    public static OptionElement AddOptionRow(this Node parent, OptionRow option, float x, float y, float width = 590)
    {
        var row = parent.AddChild(option.Caption, x, y).Add(new Button { Size = new(width, ButtonHeight) });
        var face = row.Node.AddChild("Face");
        var skin = row.Node.Add(new ButtonSkin(row, face)
        {
            Plate = face.AddStrip(new(width, 60)),
            Lit = face.AddLitPlate(row.Size + new Vector2(4, 2)),
            Swell = 0,
            Sound = Sounds.OptionChange,
        });
        skin.Marks.Add(face.AddIcon(option.Icon, 54 - (width / 2)));
        var captionBox = new Vector2(width - ValueWidth - 110, 40);
        skin.Marks.Add(
            face.AddText(30, captionBox, 88 - (width / 2), 0, LeftAligned, FontStyle.Heading).Localized(option.Caption));

        var value = row.Node.AddChild("Value", ((width - ValueWidth) / 2) - 10)
            .Add(new Button { Size = new(ValueWidth, 56), IsNavigable = false });
        var plate = value.Dress(Sounds.OptionChange).Face;
        plate.AddIcon("chevron", (ValueWidth / 2) - 28, size: 20);
        var label = plate.AddHeading(27, new(ValueWidth - 64, 36), -6, 2);
        var values = value.Node.Add(new ButtonValues { Text = label, Values = option.Values, ValueColors = option.Colors });
        return row.Node.Add(new OptionElement { Values = values });
    }
}
