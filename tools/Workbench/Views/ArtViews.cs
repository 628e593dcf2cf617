/*
 * Offers one view for each path in Art and lays that file's sprites out in rows on a page. Stage
 * looks for a zoom at which Arrange fits the page, then spawns a Gallery that draws every sprite
 * in the frame found for it. Arrange uses the Gallery's gap, letter size and captions, so a change
 * to the lettering also changes the layout. Positions are in the view's units, with y growing
 * downwards.
 */
using Ardentine.Content;

namespace Ardentine.Workbench;

/// <summary>Every drawing of an SVG file side by side, each with its bounds, its pivot and its name.</summary>
internal sealed class ArtViews : IViews
{
    /// <summary>
    /// The sheet is fetched only when the view is staged, so listing the views does not load the
    /// drawings.
    /// </summary>
    public IEnumerable<View> Views => Art.Paths.Select(path =>
        new View($"art:{path}", run => Stage(run, Art.Sheet(path))) { Size = new(1600, 1000), IsPartOfAll = false });

    private static void Stage(HeadlessRun run, SpriteSheet sheet)
    {
        var view = run.Runtime.ViewSize;
        var zoom = 4f;
        // Shrinks by 3% at a time, 4 to 3.88 and on, and arranges afresh, since rows break
        // elsewhere at another zoom. The gap added below leaves space for the last captions.
        while (Arrange(sheet, view.X, zoom).Any(place => place.Frame.Max.X > view.X || place.Frame.Max.Y + Gallery.Gap > view.Y))
            zoom *= 0.97f;

        // The camera only tells the renderer how finely to rasterise.
        run.Spawn(new Camera { Size = view.Y / (2 * zoom * Sprite.PixelsPerUnit), Background = Color.Hex(0x8A7F8C) });
        run.Spawn(new Gallery([.. Arrange(sheet, view.X, zoom)]));
    }

    private static IEnumerable<(Sprite Sprite, Box Frame)> Arrange(SpriteSheet sheet, float width, float zoom)
    {
        var pen = new Vector2(Gallery.Gap / 2);
        var bottom = 0f;
        // With the tallest first, sprites of similar height share a row and little space is lost
        // below them.
        foreach (var sprite in sheet.Sprites.OrderByDescending(sprite => sprite.Bounds.Height))
        {
            var size = sprite.Bounds.Size * zoom;
            // A sprite gets the width of its drawing or of its caption, whichever is larger. The
            // caption's is an estimate: 20 letters take 20 * 13 * 0.55 = 143.
            var room = MathF.Max(size.X, Gallery.Caption(sprite).Length * Gallery.LetterSize * 0.55f);
            // The first sprite never wraps, however wide it is, because bottom is still 0. Later
            // rows start one gap below the lowest edge so far.
            if (bottom > 0 && pen.X + room > width)
                pen = new(Gallery.Gap / 2, bottom + Gallery.Gap);

            yield return (sprite, new(pen, pen + size));
            bottom = MathF.Max(bottom, pen.Y + size.Y);
            pen.X += room + (Gallery.Gap / 2);
        }
    }

    private sealed class Gallery((Sprite Sprite, Box Frame)[] places) : Drawable
    {
        public const float Gap = 24;
        public const float LetterSize = 13;

        /// <summary>
        /// Without a # IndexOf gives -1, so the slice starts at 0 and the whole name is shown.
        /// </summary>
        public static string Caption(Sprite sprite) => sprite.Name[(sprite.Name.IndexOf('#') + 1)..];

        public override void Draw(DrawList list)
        {
            foreach (var (sprite, frame) in places)
            {
                Add(list, Sprite.Solid, frame, Color.White.WithAlpha(0.12f));
                Add(list, sprite, frame, Color.White);
                // Finds where the sprite's own origin falls in the frame. If its bounds start at
                // -10 and are 40 wide, a frame 80 wide has the pivot 20 from its left edge.
                var pivot = frame.Min - (sprite.Bounds.Min * frame.Size / sprite.Bounds.Size);
                Add(list, Sprite.Solid, Box.Around(pivot, new(11, 1)), Color.Hex(0x00FF66));
                Add(list, Sprite.Solid, Box.Around(pivot, new(1, 11)), Color.Hex(0x00FF66));
                Write(list, Caption(sprite), new(frame.Min.X, frame.Max.Y + LetterSize + 1));
            }
        }

        private static void Write(DrawList list, string text, Vector2 pen)
        {
            var typeface = Runtime.Current.Service<ITypeface>();
            foreach (var character in text)
            {
                var glyph = typeface.Glyph(FontStyle.Body, character, LetterSize);
                Add(list, glyph, new(pen + glyph.Bounds.Min, pen + glyph.Bounds.Max), Color.Black);
                // The pen is a copy of the caller's value, so moving it from letter to letter
                // affects this text alone.
                pen.X += typeface.Advance(FontStyle.Body, character, LetterSize);
            }
        }

        private static void Add(DrawList list, Sprite sprite, Box box, Color color) => list.Add(new(
            sprite,
            Box.Unit,
            box.Min,
            new(box.Max.X, box.Min.Y),
            box.Max,
            new(box.Min.X, box.Max.Y),
            color.ToTint(),
            color.ToTint(),
            IsInterface: sprite is not SvgSprite));
    }
}
