/*
 * Builds the scene node for Veyla: a figure on the bones and clips of VeylaBody, with a cloth lead
 * on her headphones, a shadow and a burst of dust. Create makes a new figure at each call, while
 * the body, graph and dust effect are static and shared between them. The graph goes from idle to
 * run while Params.Run is true, and once it is false through the arrival back to idle.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Story;

/// <summary>The signal officer in person, as she runs in after the last fight.</summary>
internal static class Veyla
{
    /// <summary>
    /// Must stay above Graph, as static initializers run in textual order and CreateGraph reads the
    /// clips of Body.
    /// </summary>
    private static readonly VeylaBody Body = new();
    private static readonly FighterGraph Graph = CreateGraph();
    private static readonly ParticleEffect Dust =
        new(0.3f, Sprays.Smoke(Color.Hex(0xE8A8B8), count: 16, size: 2.6f) with { Area = new(0.6f, 2), Speed = (1, 5) });

    public static Node Create()
    {
        var figure = new Figure("Veyla", Body.Skeleton, Body.Pelvis, Graph);
        figure.Puppet[Body.Headphones].AddChild("lead", -0.16f, 0.06f)
            .Add(new Cloth(Body.Sheet["lead"]) { Hang = 255, Flutter = 10, Stiffness = 3, Layer = -14 });
        // Runs before the shadow and dust are added, so those two set their own order.
        foreach (var part in figure.Node.FindAll<Drawable>().Where(part => part is not Emitter))
            part.SortingOrder = SortingOrders.Hero - 1;

        var shadow = figure.Node.AddChild(new Node("shadow") { LocalScale = new(1.9f, 0.32f), LocalDepth = 1 });
        shadow.Add(new SpriteView(Shapes.Shadow) { Color = Color.Black.WithAlpha(0.5f), SortingOrder = SortingOrders.Hero - 1 });

        // She starts inside the arena, so she comes out of a cloud of dust and not out of thin air.
        figure.Node.AddChild("dust", y: 1.7f)
            .Add(new Emitter(Dust) { SortingOrder = SortingOrders.Effects, PlaysOnEnable = true });
        return figure.Node;
    }

    private static FighterGraph CreateGraph()
    {
        var graph = new FighterGraph();
        var idle = graph.State("Idle", Body.Idle);
        var run = graph.State("Run", Body.Run);
        var arrival = graph.State("Arrival", Body.Arrival).At(0, Sounds.Landing, volume: 0.6f, pitch: 1.3f).Then(idle);
        idle.To(run, When.True(Params.Run));
        run.At(0, Sounds.Step, pitch: 1.25f)
            .At(run.Clip.Length / 2, Sounds.Step, pitch: 1.35f)
            .To(arrival, When.False(Params.Run));
        return graph;
    }
}
