/*
 * Builds the title page's backdrop as one inactive node, from the drawings and colours of the
 * first place in Place.All. The drawings go through the local Show, which gives them one sorting
 * order, so the order of the calls is what sets back from front: sky, Pieces, verge, floor, then
 * loose objects. The weather is put one order higher, in front of them.
 */
using Ardentine.Content.Backdrops;

namespace Ardentine.Content.Scenes;

/// <summary>The cathedral city, arranged by hand so that the cracked sun stands behind the clash.</summary>
internal static class TitleScenery
{
    /// <summary>From back to front. The origin is on the floor between the fighters.</summary>
    private static readonly (string Drawing, float X, float Y, float Scale)[] Pieces =
    [
        ("sun", 0.1f, 4.3f, 1.45f),
        ("cloud-a", -4.5f, 6.3f, 1), ("cloud-b", 4.6f, 6.9f, 0.9f), ("cloud-b", -12, 7.4f, 1),
        ("skyline-a", -11.5f, -0.3f, 0.7f), ("skyline-b", -1, -0.5f, 0.7f), ("skyline-a", 9.5f, -0.3f, 0.7f),
        ("cathedral", -6, -0.3f, 0.8f), ("basilica", 4.6f, -0.5f, 0.75f), ("houses", -12.5f, -0.3f, 0.8f),
        ("tracery", -9.8f, -0.3f, 0.85f), ("aqueduct", 8.4f, -0.3f, 0.8f), ("angel", -13.5f, 0, 0.8f),
    ];

    /// <summary>Where on the canvas the world's origin lies.</summary>
    public static Vector2 Origin => new(270, -236);

    public static Node Build()
    {
        var (city, place) = (new Node("City") { IsActive = false }, Place.All[0]);
        Show("sky", 0, 0, 1).Add(new Sky(place.Haze));
        foreach (var (drawing, x, y, scale) in Pieces)
            Show(drawing, x, y, scale);

        var underground = city.AddChild("Underground", 0, -11);
        underground.LocalScale = new(60, 20);
        underground.Add(new SpriteView(Sprite.Solid) { Color = place.Underground, SortingOrder = Place.Order });
        // Four tiles, at -19.2, -9.6, 0 and 9.6. The verge has a loop of its own so that it is
        // complete before the first floor tile; in a single loop each verge would come after the
        // floor tile to its left.
        for (var tile = -2; tile <= 1; tile++)
            Show("verge", tile * 9.6f, 0.15f, 0.8f);
        for (var tile = -2; tile <= 1; tile++)
            Show("floor", tile * 9.6f, 0.15f, 0.8f);
        Show("sheen", 0, 0.15f, 1);
        Show("rubble", 3.4f, 0.1f, 0.9f);
        Show("railing", -5.6f, 0.1f, 0.9f);
        city.AddChild("Weather", 0, -1).Add(new Emitter(place.Air) { PlaysOnEnable = true, SortingOrder = Place.Order + 1 });
        return city;

        // The drawing's name serves as the node's name and as the key into the place's sheet, so a
        // name added to Pieces must exist there. The node is returned so that the sky can take a
        // further component.
        Node Show(string drawing, float x, float y, float scale)
        {
            var node = city.AddChild(drawing, x, y);
            node.LocalScale = new(scale);
            node.Add(new SpriteView(place.Sheet[drawing]) { SortingOrder = Place.Order });
            return node;
        }
    }
}
