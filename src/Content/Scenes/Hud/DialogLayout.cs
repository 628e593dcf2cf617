/*
 * Builds the dialog's node tree and hands its pieces to a DialogPanel. Two stripes lie at the top
 * and bottom of the view, the bubble hangs on a seat, and a button over the whole view carries the
 * prompts. Three small components follow this tree without calling one another: Seating places the
 * seat and the next prompt by the lower stripe, ShownWithBubble turns the bubble's scale into the
 * prompts' opacity, and DialogSounds watches the text.
 */
using Ardentine.Content.Sound;
using Ardentine.Interface;
using Ardentine.Levels;

namespace Ardentine.Content.Scenes;

/// <summary>The speech bubble, and who may speak in it.</summary>
internal static class DialogLayout
{
    private const float BubbleY = 150;

    private static Color StripeColor => Color.Hex(0x0A0510);

    private static Color VeylaColor => Color.Hex(0x7FE8FF);

    /// <summary>
    /// Built anew at every read. The first entry also gives the portrait its starting icon, so
    /// whoever stands first is the face the bubble is made with.
    /// </summary>
    private static DialogPanel.DialogType[] SpeakerTable =>
    [
        Speaker(Speakers.Hero, Palette.Amber) with { IsLeft = true },
        Speaker(Speakers.Veyla, VeylaColor) with { AdditionalIcon = HudLayout.Part("relay") },
        Speaker(Speakers.VeylaLive, VeylaColor),
        Speaker(Speakers.Tumulus, Color.Hex(0xB6E86A)),
        Speaker(Speakers.Fighter, Color.Hex(0xFF8A5A)),
        Speaker(Speakers.Saw, Color.Hex(0xFFE14A)),
        Speaker(Speakers.Witch, Color.Hex(0xC98AFF)),
        Speaker(Speakers.Worm, Color.Hex(0xA8C4FF)),
        Speaker(Speakers.FinalDemon, Color.Hex(0xFF4D9A)),
    ];

    public static DialogPanel AddDialogPanel(this Node parent, params WidgetGroup[] hiddenInCinematics)
    {
        var panel = parent.AddChild("Dialog");
        var (top, bottom) = (AddStripe(panel, edge: 1), AddStripe(panel, edge: 0));
        var seat = panel.AddChild("Seat");
        var relay = seat.AddPicture(HudLayout.Part("relay"), 556).Hidden();

        var bubble = seat.AddChild(new Node("Bubble") { IsActive = false });
        // Both pictures share one node, and body is the second of them, so DialogImage below is
        // the bubble's edge and not its filling.
        var body = bubble.AddPicture(HudLayout.Part("bubble")).Node.Add(new Picture(HudLayout.Part("bubble-edge")));
        var portrait = body.Node.AddChild("Portrait", -376, 8).Add(new Picture(SpeakerTable[0].Icon) { Size = new(184) });
        portrait.Node.AddPicture(HudLayout.Part("portrait-frame"));
        var text = body.Node.AddText(27, new(640, 124), 72);
        bubble.Add(new DialogSounds(text));

        // A tap anywhere goes on to the next line.
        var next = panel.AddChild("Next").Add(new Button { Stretch = Stretch.Both, IsNavigable = false }).Hidden();
        var prompt = next.Node.AddChild("Prompts");
        prompt.Add(new ShownWithBubble(bubble, prompt.Add(new WidgetGroup())));
        panel.Add(new Seating(seat, AddNextPrompt(prompt), bottom));
        return panel.Add(new DialogPanel
        {
            TopStripe = top,
            BottomStripe = bottom,
            Bubble = bubble,
            DialogImage = body,
            Icon = portrait,
            AdditionalIcon = relay,
            Text = text,
            NextButton = next,
            SkipButton = AddSkipButton(prompt),
            HideElements = hiddenInCinematics,
            DialogTypes = SpeakerTable,
        });
    }

    private static DialogPanel.DialogType Speaker(string name, Color color) =>
        new(name, Art.Sheet("Story/Portraits")[name.Replace(" ", "")], IsLeft: false, color);

    /// <summary>
    /// The edge serves as both anchor and pivot: at 1 the stripe hangs down from the top of the
    /// view, at 0 it stands on the bottom. At a local Y of 0 it is therefore fully in view.
    /// </summary>
    private static Picture AddStripe(Node panel, float edge) => panel.AddAnchor("Edge", 0.5f, edge).AddChild("Stripe")
        .Add(new Picture(Sprite.Solid)
        {
            Stretch = Stretch.Width,
            Size = new(0, 84),
            Pivot = new(0.5f, edge),
            Color = StripeColor,
        })
        .Hidden();

    private static Node AddNextPrompt(Node prompt)
    {
        var plate = prompt.AddPlate(new(84, 48)).Node;
        plate.AddIcon("next", 3, size: 30, color: Palette.Amber).Node.Add(new Beckon(0.12f));
        plate.AddKeyCaption("Enter", "A", null, 44, -8);
        return plate;
    }

    private static Button AddSkipButton(Node prompt)
    {
        var skip = prompt.AddAnchor("Corner", 1, 1).AddChild("Skip", -156, -42)
            .Add(new Button { Size = new(256, 48), IsNavigable = false });
        skip.Dress(Sounds.ButtonBack).Caption("Skip dialogs", "skip", fontSize: 21);
        // The two caps are 52 and 36 wide with 2 between them, so from -220 they end at -130, just
        // short of the button's left edge at -128.
        skip.Node.AddKeyCaption("Esc", "B", null, -220, 0);
        return skip;
    }

    /// <summary>
    /// Hangs the bubble over the fighters' heads, clear of the on-screen keys. As the stripes come in it goes down to the
    /// lower one, so that a boss is seen whole while it speaks.
    /// </summary>
    private sealed class Seating(Node seat, Node nextPrompt, Picture stripe) : Component
    {
        protected override void LateUpdate()
        {
            // The lower stripe is out of view at a local Y of -84 and fully in at 0, so this runs
            // from 0 to 1. At -42 it is 0.5, which puts the seat halfway and its scale at 0.88. A
            // hidden stripe counts as 0, whatever its position.
            var down = stripe.Node.IsActive ? 1 + (stripe.Node.LocalY / stripe.Size.Y) : 0;
            var edge = stripe.Node.Parent!.LocalY;
            seat.LocalPosition = Vector2.Lerp(new(0, BubbleY), new(-50, edge + 74), down);
            seat.LocalScale = new(float.Lerp(1, 0.76f, down));
            nextPrompt.LocalPosition = Vector2.Lerp(new(0, BubbleY - 86), new(466, edge + 36), down);
        }
    }

    /// <summary>Keeps the prompts out of sight while the bubble is still to open, flipping or closing.</summary>
    private sealed class ShownWithBubble(Node bubble, WidgetGroup prompts) : Component
    {
        /// <summary>
        /// Sets the opacity at once, so that the prompts do not keep an old one until the next late
        /// update.
        /// </summary>
        protected override void OnEnable() => LateUpdate();

        protected override void LateUpdate() => prompts.Alpha = bubble.LocalScale.X;
    }

    /// <summary>Sounds the opening of the bubble and each new line in it.</summary>
    private sealed class DialogSounds(Label text) : Component
    {
        private string _line = "";

        /// <summary>
        /// Announce also notes the current text, so a line already in place when the bubble opens
        /// does not sound a second time as a new one.
        /// </summary>
        protected override void OnEnable() => Announce(Sounds.DialogOpen);

        protected override void LateUpdate()
        {
            if (_line != text.Text)
                Announce(Sounds.DialogNext);
        }

        private void Announce(SoundClip sound)
        {
            _line = text.Text;
            Runtime.Mixer.Play(sound);
        }
    }
}
