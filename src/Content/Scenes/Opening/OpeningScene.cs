/*
 * Builds the opening scene as two root nodes: a sky with camera, dusk and embers, and a page whose
 * logo, tip and caption are handed to FirstScene to run. The sky's canvas is ordered at -100 so
 * that it stays behind the page's. The logo sheet is also read by TitleLayout, so a change to that
 * drawing shows on the title page too.
 */
using Ardentine.Core;

namespace Ardentine.Content.Scenes;

/// <summary>The first scene: the logo, then the tip, over rising embers.</summary>
internal static class OpeningScene
{
    /// <summary>Holds "logo", and its two parts "emblem" and "wordmark".</summary>
    public static SpriteSheet Logo => Art.Sheet("Scenes/Opening/Logo");

    /// <summary>A dark sky that glows from below, to be stretched over the view.</summary>
    public static Sprite Dusk => Drawings["dusk"];

    private static SpriteSheet Drawings => Art.Sheet("Scenes/Opening/Opening");

    /// <summary>
    /// At 22 a second, living 2.5 to 5 s, about 80 embers are alive at once; raising Rate or Life
    /// raises that number in proportion.
    /// </summary>
    private static ParticleEffect Embers => new(ParticleEffect.Endless, new Spray(Drawings["ember"])
    {
        Rate = 22,
        Life = (2.5f, 5),
        Offset = new(0, -6),
        Area = new(28, 2),
        Direction = (62, 92),
        Speed = (1, 3),
        Size = (0.3f, 1),
        Growth = 0.5f,
        Color = Palette.Amber,
        EndColor = Palette.Hammer,
        IsGlow = true,
    })
    { HeadStart = 3 };

    public static IEnumerable<Node> Build()
    {
        var sky = new Node("Sky");
        sky.Add(new Camera { Background = Palette.Ink });
        sky.Add(new Canvas { SortingOrder = -100 });
        sky.Add(new Picture(Dusk) { Stretch = Stretch.Both });
        sky.Add(new Emitter(Embers) { PlaysOnEnable = true });

        var page = new Node("Page");
        page.Add(new Canvas());
        var caption = page.AddChild("Caption", 0, -215);
        // Holds the key for the caption. The label that joins it on this node below is given a
        // font and a colour but no text.
        caption.Add(new QrvText { LocalizationKey = "Game Tip" });
        page.Add(new FirstScene
        {
            Logo = page.AddChild("Logo", 0, -70).Add(new Picture(Logo["logo"])),
            Tip = page.AddChild("Tip", 0, 35).Add(new Picture(Drawings["tip"])),
            TipText = caption.Add(new Label { Font = FontStyle.Heading, FontSize = 42, Color = Palette.Cream }),
        });
        return [sky, page];
    }
}
