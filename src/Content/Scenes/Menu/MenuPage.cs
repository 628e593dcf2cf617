using Ardentine.Content.Sound;

namespace Ardentine.Content.Scenes;

/// <summary>What the menu's pages share: a canvas before the figures and one behind them, and a foot with the way back.</summary>
internal sealed class MenuPage
{
    /// <summary>The height of the foot's middle above the lower edge of the view.</summary>
    public const float FootY = 44;

    public MenuPage(Node pages, string name, Node stage, bool showsCity = true, Vector2? origin = null)
    {
        Root = pages.AddChild(new Node(name) { IsActive = false });
        Root.Add(new OnShow(() => stage.Get<MenuStage>().Set(showsCity, origin ?? TitleScenery.Origin)));
        Behind = Root.AddChild("Behind").Add(new Canvas { SortingOrder = SortingOrders.Props }).Node;
        Front = Root.AddChild("Front").Add(new Canvas()).Node;
    }

    public Node Root { get; }

    public Node Behind { get; }

    public Node Front { get; }

    /// <summary>The middle of the view's lower edge.</summary>
    public Node Foot => field ??= Front.AddAnchor("Foot", 0.5f, 0);

    public static Sprite Drawing(string name) => Art.Sheet("Scenes/Menu/Menu")[name];

    /// <summary>Sinks the scenery into dusk, for a page that has much to read.</summary>
    public void Dim(float alpha) =>
        Behind.AddChild("Dusk")
            .Add(new Picture(Sprite.Solid) { Stretch = Stretch.Both, Color = Color.Hex(0x160A26).WithAlpha(alpha) });

    /// <summary>Darkens the top and the bottom of the view, under the title and the foot.</summary>
    public void ShadeEdges()
    {
        foreach (var edge in (int[])[0, 1])
        {
            var shade = Behind.AddAnchor("Shade", 0.5f, edge);
            shade.LocalScale = new(1, (2 * edge) - 1);
            shade.Add(new Picture(Drawing("shade-top")) { Stretch = Stretch.Width, Size = new(0, 170), Pivot = new(0.5f, 1) });
        }
    }

    /// <summary>Adds one large titled panel over dimmed scenery, and returns the node to fill.</summary>
    public Node AddSheet(string titleKey)
    {
        Dim(0.55f);
        ShadeEdges();
        var body = Front.AddChild("Body", 0, 4);
        body.Add(new Entrance(new(0, -30)));
        body.AddPanel(new(1080, 530));
        body.AddTitle(titleKey, 0, 256);
        return body;
    }

    /// <summary>Adds the back button, and the caption that takes its place for keys.</summary>
    public Button AddBackButton()
    {
        var back = Foot.AddChild("Back", -525, FootY).Add(new Button { Size = new(190, 60), IsNavigable = false });
        back.Dress(Sounds.ButtonBack).Caption(KitTexts.Back, "back", fontSize: 26);
        Foot.AddKeyCaption("Esc", "B", MenuTexts.Back, -606, FootY);
        return back;
    }

    /// <summary>Adds a button that turns the page, back for a direction of -1.</summary>
    public static Button AddArrow(Node parent, int direction, Vector2 place, Vector2 size, bool isNavigable)
    {
        var arrow = parent.AddChild(direction < 0 ? "Previous" : "Next", place.X, place.Y)
            .Add(new Button { Size = size, IsNavigable = isNavigable });
        var skin = arrow.Dress(Sounds.PageTurn);
        skin.Marks.Add(skin.Face.AddIcon("chevron", 1, size: size.Y * 0.56f));
        skin.Marks[0].Node.LocalScale = new(direction, 1);
        return arrow;
    }
}
