using Ardentine.Content.Scenes;
using Ardentine.Core;

namespace Ardentine.Content.Story;

/// <summary>One picture of a cartoon. It slides in when it is switched on, and away when the pager hides it.</summary>
internal sealed class Panel
{
    private static readonly StateGraph Graph = BuildGraph();

    public Panel(CartoonPlayer player, Sprite sprite, float x)
    {
        var picture = player.Node.AddChild(new Node("Panel") { IsActive = false }).AddChild("Picture", x, 50);
        picture.Add(new WidgetGroup { Alpha = 0 });
        picture.Add(new Animator(Graph));
        picture.AddPicture(sprite).Size = new(600, 338);
    }

    private static StateGraph BuildGraph()
    {
        var graph = new StateGraph();
        var shown = graph.State("Shown", Clip.Once(1)).At<WidgetGroup>(0, static group => group.TweenAlpha(1, 0.4f));
        var hidden = graph.State("Hidden", Clip.Once(1)).At<WidgetGroup>(0, static group => group.TweenAlpha(0, 0.4f));
        shown.To(hidden, When.Trigger(CartoonPlayer.Hide));
        return graph;
    }
}
