/*
 * Draws outlines in world space over colliders, attack areas, projectiles, handles and heroes, and
 * marks the arenas while a Game exists. Draw collects the running components and describes round
 * shapes and colliders by a function from a direction to a point on the edge. Outline joins 40
 * such points, Rectangle joins four corners, and both leave the strokes to Line.
 */
using Ardentine.Battle;

namespace Ardentine.Workbench;

/// <summary>Outlines what the rules see and the player does not: attack areas red, hit zones green, bodies cyan.</summary>
internal sealed class Gizmos : Drawable
{
    private const int Corners = 40;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0.1f, 1, 0.3f, 0.45f);
    private static readonly Color Cyan = new(0, 1, 1, 0.45f);

    public Gizmos() => SortingOrder = 900;

    public override void Draw(DrawList list)
    {
        foreach (var collider in Running<Collider>())
            Outline(list, collider.Kind == ColliderKind.Solid ? Cyan : Green, direction => Surface(collider, direction));
        foreach (var area in Running<HitElement>())
            Circle(list, Red, area.Node.Position, area.Radius);
        foreach (var projectile in Running<Projectile>())
            Circle(list, Red, projectile.Node.Position, projectile.DamageRadius);
        foreach (var handle in Running<Handle>())
            Circle(list, handle.Color, handle.Node.Position + handle.Offset, handle.Radius);
        // The centre is raised by the radius, so the circle's lowest point lies on the hero's
        // position.
        foreach (var hero in Running<HeroController>())
            Circle(list, Cyan, hero.Node.Position + new Vector2(0, hero.CollisionRadius), hero.CollisionRadius);
        if (Game.Instance is { } game)
            DrawArenas(list, game);
    }

    /// <summary>The camera's zone, and a square under the centre of each of the first five arenas.</summary>
    private static void DrawArenas(DrawList list, Game game)
    {
        Rectangle(list, game.CameraFollow.Zone);
        for (var i = 0; i < 5; i++)
            Rectangle(list, Box.Around(new(game.GetWavePosition(i), -5), Vector2.One));
    }

    private static void Rectangle(DrawList list, Box box)
    {
        Vector2[] corners = [box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)];
        for (var i = 0; i < corners.Length; i++)
            Line(list, Color.White, corners[i], corners[(i + 1) % corners.Length]);
    }

    private static IEnumerable<T> Running<T>()
        where T : Component => Runtime.Scene.FindAll<T>().Where(component => component.IsRunning);

    /// <summary>The collider's edge in a direction from its middle, found by closing in from outside.</summary>
    private static Vector2 Surface(Collider collider, Vector2 direction)
    {
        // Starts a whole diagonal away from the middle, which is twice as far as the corners of
        // the bounds: for a box of 3 by 4 that is 5, with the corners at 2.5.
        var point = collider.Bounds.Center + (direction * collider.Bounds.Size.Length());
        // A step as long as the remaining distance can't jump over the edge, so the point closes
        // in on it. The fixed count ends the search even where the steps grow very small.
        for (var i = 0; i < 30; i++)
            point -= direction * collider.DistanceTo(point);
        return point;
    }

    private static void Circle(DrawList list, Color color, Vector2 center, float radius) =>
        Outline(list, color, direction => center + (direction * radius));

    private static void Outline(DrawList list, Color color, Func<Vector2, Vector2> pointTowards)
    {
        for (var i = 0; i < Corners; i++)
            Line(list, color, Corner(i), Corner(i + 1));

        // Corners lie 9 degrees apart. Corner 40 is at 360 degrees and coincides with corner 0,
        // which closes the outline.
        Vector2 Corner(int i) => pointTowards(Angles.Direction(360f * i / Corners));
    }

    private static void Line(DrawList list, Color color, Vector2 from, Vector2 to)
    {
        // Dividing by the view's scale keeps the stroke equally thick at any zoom: at 50 view
        // units to a world unit, each side gets 0.012 world units, which is 0.6 in the view and
        // 1.2 for both sides.
        var side = Angles.Direction(Angles.Of(to - from) + 90) * (0.6f / list.WorldToView.M11);
        list.AddInWorld(
            Sprite.Solid,
            new RibbonEdge(from + side, from - side, 0, color.ToTint()),
            new(to + side, to - side, 1, color.ToTint()));
    }
}
