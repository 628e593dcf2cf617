using Ardentine.Content.Enemies;

namespace Ardentine.Content.Scenes;

internal static class TitleClash
{
    public static (Node Characters, Animator Hero, Animator Demon) Build()
    {
        var characters = new Node("Characters");
        return (characters, Add(-2, 1), Add(2, -1));

        Animator Add(float x, int facing)
        {
            var body = new LowerBody();
            var graph = new StateGraph();
            graph.State("Clash", body.Idle);
            var node = characters.AddChild(new Node("Fighter") { IsActive = false, LocalX = x, LocalScale = new(1.4f * facing, 1.4f) });
            Puppet.Build(node, body.Skeleton, graph.States[0].Clip);
            return node.Add(new Animator(graph));
        }
    }
}
