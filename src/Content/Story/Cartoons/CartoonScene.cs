/*
 * Builds the node tree that both cartoons share and lets the caller fill it with panels. Build
 * makes the caption box first, because the player needs it, and runs draw last, because each Panel
 * hangs itself on the player's node. Page turns come back through IndexChanged, which plays the
 * page sound and, in AddHint, fades the hint out.
 */
using Ardentine.Content.Scenes;
using Ardentine.Content.Sound;
using Ardentine.Core;

namespace Ardentine.Content.Story;

/// <summary>What both cartoons are shown on: a dark page with room for two panels, and the caption box below them.</summary>
internal static class CartoonScene
{
    private const float CaptionY = -298;
    private const string Hint = "How to go on";

    /// <summary>
    /// Each text breaks off at its end because the keycap and the pad button that AddHint places on
    /// the tab finish the sentence.
    /// </summary>
    public static IEnumerable<Translation> Texts =>
        [new(Hint, "To go on, tap, click or press", "Дальше: касание, щелчок или")];

    /// <param name="draw">Adds the panels to the pager.</param>
    public static IEnumerable<Node> Build(string captionKey, SoundClip music, string nextScene, Action<CartoonPlayer> draw)
    {
        var page = new Node("Cartoon");
        page.Add(new Camera { Background = Palette.Ink });
        page.Add(new Canvas());
        page.Add(new Picture(OpeningScene.Dusk) { Stretch = Stretch.Both, Color = new(0.4f, 0.4f, 0.5f) });

        var panels = page.AddChild("Panels");
        var box = page.AddChild("Caption box", 0, CaptionY);
        box.AddPlate(new(1160, 92));
        var player = panels.Add(new CartoonPlayer
        {
            Dialog = box,
            DialogText = box.AddText(26, new(840, 76)),
            Music = page.Add(Music.Looping(music)),
            DialogKey = captionKey,
            NextScene = nextScene,
        });
        player.IndexChanged += static _ => Runtime.Current.Mixer.Play(Sounds.PageTurn);
        box.AddIcon("next", 526, size: 30, color: Palette.Amber).Node.Add(new Beckon(0.12f));
        AddHint(box, player);
        draw(player);
        return [page];
    }

    /// <summary>A tab on the caption box that leaves with the first page.</summary>
    private static void AddHint(Node box, CartoonPlayer player)
    {
        var hint = box.AddPlate(new(440, 50), 346, 64).Node;
        hint.AddText(20, new(270, 30), 72, 0, Kit.RightAligned, FontStyle.Heading).Localized(Hint);
        hint.AddPadButton("A", hint.AddKeycap("Space", 82) + 2);
        var group = hint.Add(new WidgetGroup());
        player.IndexChanged += index =>
        {
            // Indices count from zero and both cartoons open with a page of two panels, so 2 is
            // the first panel of the second page.
            if (index == 2)
                group.TweenAlpha(0, 0.3f);
        };
    }
}
