/*
 * Fills a WindowFrame for a lost level and returns the DefeatedWindow that runs it. The column
 * holds a message, a tip and a button that offers a video; CentredWithout watches that button and
 * lowers the message once it is inactive.
 */
using Ardentine.Content.Sound;
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>The window of a lost level, with its offer of a revive.</summary>
internal static class DefeatedLayout
{
    public static DefeatedWindow AddDefeatedWindow(this Node parent)
    {
        var frame = new WindowFrame(parent, "DEFEATED", "defeat", Palette.Hammer, Sounds.DefeatedWindow);
        frame.Title.Color = Color.Hex(0xFFB4A0);

        var column = frame.Body.AddChild("Column", WindowFrame.ColumnX);
        // Glow, skull and text are children of this node, so a single change to its y moves them
        // together.
        var message = column.AddChild("Message", 0, 104);
        message.AddGlow(new(150), Palette.Hammer.WithAlpha(0.4f), 0, 68);
        message.AddIcon("skull", 0, 68, 60, Color.Hex(0xFF7A5A));
        var text = message.AddHeading(38, new(560, 126), 0, -30).Localized(KitTexts.Fallen);

        var tip = column.AddText(21, new(540, 60), 0, -34).Localized("Revive Tip");
        tip.Color = Kit.Muted;
        var video = column.AddButton("Watch", "video", 0, -108, 330);
        var (exit, restart) = (frame.AddExitButton(2), frame.AddRestartButton(2));
        // Sits on the message and not on the button, since it moves the node that it is on and has
        // to go on running when the offer is gone.
        message.Add(new CentredWithout(video.Node));
        return frame.Root.Add(new DefeatedWindow
        {
            Black = frame.Black,
            Window = frame.Body,
            Header = frame.Header,
            Audio = frame.Audio,
            ExitButton = exit,
            RestartButton = restart,
            Text = text,
            TipText = tip,
            VideoButton = video,
            VideoAnimator = video.Node.Add(new Beckon(0.025f)),
        });
    }

    /// <summary>Moves the message to the middle of the column once there is no offer below it.</summary>
    private sealed class CentredWithout(Node offer) : Component
    {
        protected override void LateUpdate()
        {
            // Tested each frame, so it does not matter when the offer goes. The message then drops
            // from 104 to 24, and setting 24 again changes nothing.
            if (!offer.IsActive)
                Node.LocalY = 24;
        }
    }
}
