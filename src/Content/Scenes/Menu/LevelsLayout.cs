/*
 * Builds one set of fifteen level buttons that serves every chapter. LevelSelectScreen turns the
 * pages and raises PageSet, whose handler here writes the heading and tags, switches the weather
 * and queues the neighbouring stills. The chapter number counts from 0 and indexes the stills, the
 * weathers and the chapter texts alike, so all of them must keep the order of Place.All. Per-frame
 * components look after what can change between page turns, such as the scenery's scale and the
 * pointer.
 */
using Ardentine.Content.Backdrops;
using Ardentine.Content.Sound;
using Ardentine.Core;
using Ardentine.Interface;

namespace Ardentine.Content.Scenes;

/// <summary>A chapter to a page: fifteen shields over its scenery, the last with horns for its boss.</summary>
internal static class LevelsLayout
{
    /// <summary>
    /// Columns times Rows is the number of levels in a chapter; the grid, the boss's place and the
    /// chapter of a rank count all rest on it.
    /// </summary>
    private const int Columns = 5;
    private const int Rows = 3;

    /// <summary>
    /// Distance between the middles of neighbouring shields; buttons of 124 leave 52 across and 10
    /// down.
    /// </summary>
    private static readonly Vector2 Pitch = new(176, 134);

    public static void Build(MenuPage page)
    {
        Sprite[] stills = [.. Enumerable.Range(0, Place.All.Count).Select(Vista.Still)];
        var scenery = page.Behind.AddPicture(stills[0]);
        scenery.Node.Add(new EachFrame(() => Cover(scenery.Node)));
        // The array matters: Select is lazy, and going through it again on each page turn would
        // add new weather nodes instead of finding these.
        var weathers = Place.All.Select(place => AddWeather(page.Root, place)).ToArray();
        page.Dim(0.24f);
        page.ShadeEdges();

        page.Front.AddTitle("SELECT LEVEL", 0, 262, 560);
        var levels = page.Front.AddChild("Levels", 0, -58);
        var ribbon = levels.AddPlate(new(440, 46), 0, 250).Node;
        var chapter = ribbon.AddHeading(26, new(380, 36), color: Palette.Amber);
        for (var place = 0; place < Rows * Columns; place++)
            AddIcon(levels, place);

        var corner = page.Front.AddAnchor("Corner", 0.5f, 1);
        var difficulty = AddTag(corner, "style", -500);
        var points = AddTag(corner, "points", 500);
        var upgrade = page.Foot.AddButton("UPGRADE", "upgrade", 470, MenuPage.FootY, 300);
        var screen = page.Root.Add(new LevelSelectScreen
        {
            Levels = levels.Add(new WidgetGroup()),
            PrevButton = AddArrow(page, -1, "LB"),
            NextButton = AddArrow(page, 1, "RB"),
            PageIndicator = AddIndicators(page.Foot),
            UpgradeButton = upgrade,
            LevelBack = scenery,
            LevelBackSpites = stills,
            BackButton = page.AddBackButton(),
        });
        page.Foot.AddKeyCaption("Enter", "A", MenuTexts.Select, -400, MenuPage.FootY);

        // Subscribed once the labels and weathers exist, because the handler writes to them.
        screen.PageSet += shown =>
        {
            chapter.Text = Qrv.GetValue(MenuTexts.Chapter(shown));
            difficulty.Text = Qrv.GetValue(DifficultyScreen.Strings[App.CurrentDifficulty]);
            points.Text = $"{App.CachedPlayerData.XpPoints}";
            foreach (var (index, weather) in weathers.Index())
                weather.IsActive = index == shown;
            // Either arrow may be pressed next, so both neighbours are queued; past either end
            // Expect falls back to the outermost chapter.
            Expect(shown - 1);
            Expect(shown + 1);
        };
        // The count of ranks points at the chapter of the next unplayed level if levels are won in
        // order: 14 gives chapter 0, 15 gives chapter 1. Each stored difficulty has its own count.
        foreach (var ranks in App.CachedPlayerData.LevelRanks.Values)
            Expect(ranks.Count / (Rows * Columns));
    }

    /// <summary>A still takes many frames to rasterise, so those of the pages that can open next are made ahead.</summary>
    private static void Expect(int chapter)
    {
        // Only a still drawn from SVG has a sheet to queue; any other sprite is passed over.
        if (Vista.Still(Math.Clamp(chapter, 0, Place.All.Count - 1)) is SvgSprite still)
            Runtime.Current.Scene.ExpectedPictures.Add(still.Sheet);
    }

    /// <summary>Fills the view with a still, which breathes a little.</summary>
    private static void Cover(Node still)
    {
        // Swings between 1.00 and 1.04 and never drops below 1, so the still does not shrink away
        // from the edges of the view.
        var breath = 1.02f + (0.02f * (float)Math.Sin(Runtime.Current.Clock.Time / 5));
        // The larger ratio wins, so the still overflows one side rather than leaving a bar: a
        // canvas of 1600 by 720 gives 1.25 and 1, and 1.25 is used.
        still.LocalScale = new(MathF.Max(Canvas.Size.X / 1280, Canvas.Size.Y / 720) * breath);
    }

    private static Node AddWeather(Node page, Place place)
    {
        // Starts inactive so that no weather plays until PageSet picks one; the emitter then
        // starts by being enabled.
        var weather = page.AddChild(new Node("Weather") { IsActive = false, LocalY = -1 });
        return weather.Add(new Emitter(place.Air) { PlaysOnEnable = true }).Node;
    }

    private static Label AddTag(Node corner, string icon, float x)
    {
        var tag = corner.AddStrip(new(220, 48), x, -48, Palette.Ink.WithAlpha(0.8f)).Node;
        tag.AddIcon(icon, -74, size: 32);
        return tag.AddHeading(28, new(146, 40), -48, 0, Kit.LeftAligned);
    }

    /// <summary>
    /// A direction of -1 or 1 sets the side of the view as well as the way the chevron points.
    /// </summary>
    private static Button AddArrow(MenuPage page, int direction, string shoulder)
    {
        var arrow = MenuPage.AddArrow(page.Front, direction, new(direction * 540, -58), new(104, 76), isNavigable: true);
        page.Front.AddKeyCaption("Enter", shoulder, null, (direction * 540) - 57, -122);
        return arrow;
    }

    private static Node AddIndicators(Node foot)
    {
        const float Step = 40;
        var row = foot.AddChild("Indicators", 0, MenuPage.FootY);
        row.AddPicture(MenuPage.Drawing("page")).Node.LocalScale = new(0.3f);
        // The spacing is worked out anew each frame from the number of children, so the row stays
        // centred if marks are added: three stand at -40, 0 and 40, two at -20 and 20.
        row.Add(new EachFrame(() =>
        {
            for (var i = 0; i < row.Children.Length; i++)
                row.Children[i].LocalX = (i - ((row.Children.Length - 1) / 2f)) * Step;
        }));
        return row;
    }

    private static void AddIcon(Node levels, int place)
    {
        var (row, column) = Math.DivRem(place, Columns);
        // Measures from the middle of the grid, with row 0 on top: place 0 lies at (-352, 134) and
        // place 7, in row 1 and column 2, at (0, 0).
        var position = new Vector2(column - ((Columns - 1) / 2f), ((Rows - 1) / 2f) - row) * Pitch;
        // The link sits halfway to the left neighbour, which the first column lacks.
        if (column > 0)
            levels.AddPicture(MenuPage.Drawing("link"), position.X - (Pitch.X / 2), position.Y + 8);

        var isBoss = place == (Rows * Columns) - 1;
        var button = levels.AddChild($"Level {place + 1}", position.X, position.Y).Add(new Button { Size = new(124, 124) });
        var face = button.Node.AddChild("Face");
        var skin = button.Node.Add(new ButtonSkin(button, face)
        {
            Halo = face.AddGlow(new(280), Color.Hex(0xFF9A2E)),
            Plate = face.AddPicture(MenuPage.Drawing(isBoss ? "boss-shield" : "shield")),
            Lit = face.AddPicture(MenuPage.Drawing("shield-lit")),
            Swell = 0.14f,
            Sound = Sounds.LevelStart,
        });
        var number = face.AddText(50, new(80, 66), -3, 4, font: FontStyle.Heading);
        skin.Marks.Add(number);

        var badge = face.AddPicture(MenuPage.Drawing("rank"), 42, -32);
        var icon = button.Node.Add(new LevelIcon
        {
            Number = number,
            Lock = face.AddPicture(MenuPage.Drawing("lock"), 0, 2),
            RankCorner = badge,
            Rank = badge.Node.AddText(28, default, -1, 0, font: FontStyle.Heading),
            RankColors = Kit.RankColors,
        });

        var pointer = face.AddPicture(MenuPage.Drawing("pointer"), 0, 58).Node;
        pointer.Add(new Motion(0.9f) { Bob = 4 });
        // The pointer only mirrors the icon's state, so whatever changes IsCurrent need not know
        // about it.
        button.Node.Add(new EachFrame(() => pointer.IsActive = icon.IsCurrent));
    }
}
