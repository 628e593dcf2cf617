/*
 * Lays out the title page on the given MenuPage and ties it to the MainScreen that runs it.
 * Shades, logo and the play button go onto the page first, then TitleClash supplies the fighters,
 * and the screen receives them all as it is added.
 */
using Ardentine.Content.Sound;
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>The logo and the main buttons on the left, the clash on the right.</summary>
internal static class TitleLayout
{
    private const float ColumnX = -338;

    public static void Build(MenuPage page)
    {
        page.Behind.AddChild("Shade", -700)
            .Add(new Picture(MenuPage.Drawing("shade-side")) { Size = new(820, 3000), Pivot = Kit.LeftAligned });
        // Covers what lies left of -700, where the first shade begins. That one reaches from -700
        // to 120 and this one from -2700 to -700, so they meet without overlapping.
        page.Behind.AddChild("Shade", -700).Add(new Picture(Sprite.Solid)
        {
            Size = new(2000, 3000),
            Pivot = Kit.RightAligned,
            Color = Color.Hex(0x12081C).WithAlpha(0.94f),
        });

        var logo = page.Front.AddChild("Logo", ColumnX, 104);
        logo.AddGlow(new(760, 560), Color.Hex(0xE0407A).WithAlpha(0.3f), 0, 50).Node.Add(new Beckon(0.03f));
        logo.AddPicture(OpeningScene.Logo["logo"]).Node.LocalScale = new(0.56f);

        // The column leans as the plates do.
        var buttons = page.Front.AddChild("Buttons", ColumnX, -72);
        // The smaller buttons below step left by 17 for each 68 down, so another one at y -282
        // would go at x -45.
        var play = buttons.AddChild("PLAY", 26).Add(new Button { Size = new(372, 80) });
        play.Dress().Caption("PLAY", "play", fontSize: 44);
        page.Foot.AddKeyCaption("Enter", "A", MenuTexts.Select, 400, MenuPage.FootY + 4);

        var (characters, hero, demon) = TitleClash.Build();
        // The fighters go beside the page's root and not under it, so the root must already have a
        // parent.
        page.Root.Parent!.AddChild(characters);
        page.Root.Add(new MainScreen
        {
            Characters = characters,
            HeroAnimator = hero,
            EnemyAnimator = demon,
            Logo = logo,
            Buttons = buttons.Add(new WidgetGroup()),
            Frame = page.Front.AddChild("Frame")
                .Add(new Picture(MenuPage.Drawing("frame")) { Stretch = Stretch.Both, Border = new(110) }),
            Boom = page.Root.Add(new SoundSource(Sounds.TitleImpact) { Group = SoundGroup.Interface }),
            StoryButton = play,
            OptionsButton = buttons.AddButton("OPTIONS", "options", 6, -78, 320),
            MoreGamesButton = buttons.AddButton("MORE GAMES", "buttons", -11, -146, 320),
            ExitButton = buttons.AddButton("EXIT", "exit", -28, -214, 320, Sounds.ButtonBack),
        });
    }
}
