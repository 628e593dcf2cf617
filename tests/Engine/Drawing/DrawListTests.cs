/*
 * Spawns sprites in front of a camera, steps once and reads the quads back from the runtime's draw
 * list, which shows order, culling and cutting without rendering a pixel.
 */
namespace Ardentine.Tests;

public class DrawListTests
{
    [Fact]
    public void Figures_of_one_order_do_not_interleave_and_what_is_out_of_sight_is_left_out()
    {
        using var run = new TestRun();
        run.Spawn(new Camera());
        void Figure(int id, int order, float depth = 0, float x = 0)
        {
            var node = new Node("figure") { LocalDepth = depth, LocalPosition = new(x, 0) };
            // Adds the upper layer first, so that the order of adding cannot pass for sorting. The
            // tint carries the figure's id and layer, which lets each quad name itself.
            foreach (var layer in new[] { 1, 0 })
                node.AddChild("part")
                    .Add(new SpriteView(Sprite.Solid) { SortingOrder = order, Layer = layer, Color = new(id, layer, 0) });
            node.Spawn();
        }

        Figure(1, order: 5);
        Figure(2, order: 0);
        Figure(3, order: 0);
        Figure(4, order: 0, depth: 2);
        Figure(5, order: 0, x: 50);
        run.Step();

        // Figure 4 is deepest and comes first, figure 1 has the highest order and comes last, and
        // figure 5 is out of view. Sorting by layer alone would mix 2 and 3 into 20 30 21 31.
        Assert.Equal(
            "40 41 20 21 30 31 10 11",
            string.Join(' ', run.Runtime.DrawList.Quads.ToArray().Select(quad => $"{quad.LeftTint.X}{quad.LeftTint.Y}")));
    }

    /// <summary>
    /// The solid sprite is one unit square about its node. Raised by 0.25 it keeps 0.75 at any
    /// right angle, and centred on the floor it keeps half whatever its angle.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(0.25f, 0, 0.75f)]
    [InlineData(0.25f, 180, 0.75f)]
    [InlineData(0.25f, 90, 0.75f)]
    [InlineData(0, 35, 0.5f)]
    [InlineData(-2, 35, 0)]
    public void A_sprite_with_a_floor_shows_only_what_is_above_it(float y, float angle, float share)
    {
        using var run = new TestRun();
        run.Spawn(new Camera());
        var node = run.Spawn(new SpriteView(Sprite.Solid) { Floor = 0 }).Node;
        (node.Y, node.Rotation) = (y, angle);
        run.Step();

        var quads = run.Runtime.DrawList.Quads.ToArray();
        var floor = Vector2.Transform(default, run.Runtime.DrawList.WorldToView).Y;
        // A cut sprite may take several quads, so their source areas are summed. In view space y
        // grows downwards, which is why above the floor means a smaller y below.
        Assert.Equal(share, quads.Sum(quad => quad.Source.Width * quad.Source.Height), 0.01f);
        Assert.All(quads, quad => Assert.True((quad.TopLeft.Y + quad.BottomRight.Y) / 2 <= floor));
    }
}
