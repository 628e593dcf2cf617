namespace Ardentine.Content.Scenes;

public static partial class Kit
{
    /// <summary>The colour of a gamepad button, the same as in the texts of the moves.</summary>
    public static Color PadColor(string button) => Color.Hex(button switch
    {
        "A" => 0x4C9649,
        "B" => 0x99182B,
        "X" => 0x3581A0,
        "Y" => 0xAA9540,
        _ => 0x54466A,
    });

    /// <summary>Adds a line from a point on that tells, while keys are in use, which key and button do a thing.</summary>
    /// <param name="textKey">What they do; null beside a control that says so itself.</param>
    public static Node AddKeyCaption(this Node parent, string keyboard, string pad, string? textKey, float x, float y)
    {
        var caption = parent.AddChild("Key caption", x, y);
        caption.Add(new KeysOnly(caption.Add(new WidgetGroup())));
        var pen = caption.AddKeycap(keyboard, 0);
        pen = caption.AddPadButton(pad, pen + 2);
        if (textKey is not null)
            caption.AddHeading(22, default, pen + 8, 0, LeftAligned).Localized(textKey);
        return caption;
    }

    /// <summary>Adds a key of the keyboard with its left edge at x, and returns where its right edge is.</summary>
    public static float AddKeycap(this Node parent, string name, float x) =>
        AddKey(parent, Frame("keycap"), name, x, Color.White, Palette.Ink);

    /// <summary>Adds a button of the gamepad with its left edge at x, and returns where its right edge is.</summary>
    public static float AddPadButton(this Node parent, string name, float x) =>
        AddKey(parent, Frame("pad-button"), name, x, PadColor(name), Color.White);

    private static float AddKey(Node parent, Sprite shape, string name, float left, Color color, Color ink)
    {
        var width = 28 + (8 * name.Length);
        var key = parent.AddSliced(shape, new(width, 36), new(17, 0), left + (width / 2));
        key.Color = color;
        var label = key.Node.AddText(19, new(width - 6, 30), -1, 1, font: FontStyle.Heading);
        (label.Text, label.Color) = (name, ink);
        return left + width;
    }
}
