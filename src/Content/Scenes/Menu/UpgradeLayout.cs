/*
 * Assembles the upgrade page and connects it to the UpgradeScreen that runs it. Build makes the
 * list and the buy button first, since the screen takes parts of them as it is added; the rows and
 * the event handlers follow because they need the screen. From then on two events drive what is
 * wired here: PageSet switches the tip, the hall's light and the header's colour, and Bought sets
 * off the burst. Pages count from 0, and the number is an index into the colours both here and in
 * UpgradeHall.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Hero;
using Ardentine.Content.Sound;
using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>The list of moves on the left; on the right the hero, the buttons that he is pressing, and the price.</summary>
internal static class UpgradeLayout
{
    private const float HeaderY = 176;
    private const float BarY = -232;

    /// <summary>
    /// In step with the lights in UpgradeHall, by page number: a fifth page would need an entry in
    /// both.
    /// </summary>
    private static readonly Color[] PageColors = [Palette.Teal, Palette.Amber, Palette.Hammer, Palette.Scythe];

    /// <summary>The gamepad's letters, which the moves are written in, and the keys that do the same.</summary>
    private static readonly (string Pad, string Key)[] Legend = [("X", "J"), ("Y", "K"), ("B", "L"), ("A", "Space")];

    public static void Build(MenuPage page)
    {
        var hall = new UpgradeHall(page);
        var list = page.Front.AddChild("List", -376, -6);
        list.Add(new Entrance(new(-60, 0)));
        list.AddPanel(new(490, 530));
        list.AddTitle("UPGRADE", 0, 264, 440);
        var moves = list.AddChild("Moves").Add(new WidgetGroup());

        var scroll = page.Front.AddSliced(Kit.Frame("plate"), new(440, 68), new(32, 0), 112, BarY).Node;
        var (buy, cost) = AddBuyButton(page.Front);
        var screen = page.Root.Add(new UpgradeScreen
        {
            Hero = page.Root.Parent!.AddChild(Dorrin.Create(demoMode: true)).Get<HeroController>().Hidden(),
            PanelButton = page.Front.AddChild("Preview", UpgradeHall.HeroSpot.X, 50)
                .Add(new Button { Size = new(700, 420), IsNavigable = false }),
            HeaderText = list.AddHeading(38, new(240, 52), 0, HeaderY),
            PrevButton = MenuPage.AddArrow(list, -1, new(-168, HeaderY), new(84, 52), isNavigable: false),
            NextButton = MenuPage.AddArrow(list, 1, new(168, HeaderY), new(84, 52), isNavigable: false),
            Moves = moves,
            XpText = AddPurse(page.Front),
            InAirText = scroll.AddHeading(26, new(200, 36), -200, 50, Kit.LeftAligned, Palette.Teal),
            ButtonsText = scroll.AddText(36, new(390, 48), font: FontStyle.Heading),
            BuyButton = buy,
            CostText = cost,
            BackButton = page.AddBackButton(),
        });
        AddCaptions(page);
        // An empty plate would frame nothing, so it is made clear while there are no buttons to
        // show. The node itself stays active, and with it this check and the texts that it holds.
        scroll.Add(new EachFrame(() => scroll.Get<Picture>().Alpha = screen.ButtonsText.Text.Length > 0 ? 1 : 0));

        // The rows are shared by the pages, so there are as many as the longest page has moves.
        // They go down from 116 in steps of 55: 116, 61, 6, -49, -104. Max throws if App.Moves is
        // empty.
        for (var place = 0; place < App.Moves.Max(it => it.Moves.Length); place++)
            MoveRow.Add(moves.Node.AddChild($"Move {place + 1}", 0, 116 - (place * 55)), screen);

        // The common page has few moves, which leaves room to say where points come from.
        var tip = moves.Node.AddChild("Tip", 0, -160);
        // This rule comes to -160 + 56 = -104, the height of the fifth row, so the first page has
        // room for four moves above the tip.
        tip.AddRule(380, 0, 56);
        tip.AddIcon("points", 0, 16, size: 36);
        tip.AddText(20, new(380, 56), 0, -38).Localized("Points Tip").Color = Kit.Muted;
        screen.PageSet += shown =>
        {
            tip.IsActive = shown == 0;
            hall.Light(shown);
            // Keeps the header's present alpha, so that a new colour does not undo a fade that is
            // under way.
            screen.HeaderText.Color = PageColors[shown].WithAlpha(screen.HeaderText.Alpha);
        };
        var burst = page.Root.AddChild("Burst", 0, 1.6f).Add(new Emitter(Celebration) { SortingOrder = SortingOrders.Effects });
        screen.Bought += () => burst.Play();
    }

    /// <summary>
    /// Neither spray has a rate, so one Play gives just the two bursts, a ring and 26 stars.
    /// </summary>
    private static ParticleEffect Celebration => new(
        0,
        new Spray(Shapes.Ring) { Burst = 1, Life = 0.5f, Size = 0.5f, Growth = 6, Color = Palette.Amber, IsGlow = true },
        new Spray(Shapes.Star)
        {
            Burst = 26,
            Life = (0.5f, 1),
            Speed = (3, 9),
            Drag = 0.95f,
            Gravity = -3,
            Size = (0.08f, 0.24f),
            Color = Palette.Cream,
            EndColor = Palette.Amber,
            IsGlow = true,
        });

    private static DynamicText AddPurse(Node front)
    {
        var purse = front.AddAnchor("Corner", 0.5f, 1).AddPlate(new(220, 60), 514, -46).Node;
        purse.AddIcon("points", -66, size: 36);
        // The caller gets the DynamicText that is put on the heading's node, and not the label
        // itself.
        return purse.AddHeading(36, new(130, 48), 18, color: Palette.Amber).Node.Add(new DynamicText());
    }

    private static (Button Button, Label Cost) AddBuyButton(Node front)
    {
        var buy = front.AddChild("Buy", 476, BarY).Add(new Button { Size = new(296, 68), IsNavigable = false });
        var skin = buy.Dress(Sounds.Purchase);
        // The marks share the face without touching: the word ends at -6, the icon of 30 around 16
        // covers 1 to 31, and the price starts at 36.
        var cost = skin.Face.AddText(34, new(86, 46), 36, 0, Kit.LeftAligned, FontStyle.Heading);
        skin.Marks.Add(skin.Face.AddText(30, new(116, 42), -6, 0, Kit.RightAligned, FontStyle.Heading).Localized("Buy"));
        skin.Marks.Add(skin.Face.AddIcon("points", 16, size: 30));
        skin.Marks.Add(cost);
        front.AddKeyCaption("Enter", "A", null, 510, BarY + 52);
        return (buy, cost);
    }

    private static void AddCaptions(MenuPage page)
    {
        var paging = page.Foot.AddChild("Paging", -430, MenuPage.FootY);
        paging.Add(new KeysOnly(paging.Add(new WidgetGroup())));
        foreach (var direction in (int[])[-1, 1])
        {
            // The direction sets both place and picture: -1 gives x = 18 and 1 gives 18 + 17 × 2 =
            // 52. As a scale, -1 also mirrors the chevron, so one drawing serves both keys.
            var key = paging.AddSliced(Kit.Frame("keycap"), new(36), new(17, 0), 18 + (17 * (direction + 1)));
            key.Node.AddIcon("chevron", 0, 2, 18, Palette.Ink).Node.LocalScale = new(direction, 1);
        }

        // AddPadButton returns the x that the line has reached. The inner call runs first, so LB
        // stands at 72, RB follows it, and the word comes 8 after that.
        var end = paging.AddPadButton("RB", paging.AddPadButton("LB", 72));
        paging.AddHeading(22, default, end + 8, 0, Kit.LeftAligned).Localized(MenuTexts.Page);

        var legend = page.Foot.AddChild("Legend", 170, MenuPage.FootY);
        legend.AddText(19, new(180, 28), -10, 0, Kit.RightAligned).Localized(MenuTexts.Keyboard).Color = Kit.Muted;
        var pen = 0f;
        foreach (var (pad, key) in Legend)
        {
            // Here pen carries that x from pair to pair. Each pair adds the pad button, 14 for the
            // equals sign, the keycap and a gap of 20, so a wider key moves whatever follows it.
            pen = legend.AddPadButton(pad, pen);
            legend.AddText(19, default, pen + 7).Text = "=";
            pen = legend.AddKeycap(key, pen + 14) + 20;
        }
    }
}
