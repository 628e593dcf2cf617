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
            foreach (var layer in new[] { 1, 0 })
                node.AddChild("part").Add(new SpriteView(Sprite.Solid) { SortingOrder = order, Layer = layer, Color = new(id, layer, 0) });
            node.Spawn();
        }

        Figure(1, order: 5);
        Figure(2, order: 0);
        Figure(3, order: 0);
        Figure(4, order: 0, depth: 2);
        Figure(5, order: 0, x: 50);
        run.Step();

        Assert.Equal("40 41 20 21 30 31 10 11", string.Join(' ', run.Runtime.DrawList.Quads.ToArray().Select(quad => $"{quad.LeftTint.X}{quad.LeftTint.Y}")));
    }
}
