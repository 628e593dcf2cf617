using Ardentine.Content.Backdrops;
using Ardentine.Content.Scenes;
using Ardentine.Core;

namespace Ardentine.Content.Story;

/// <summary>
/// One picture of a cartoon, built from back to front. It slides in when it is switched on and away when the pager hides it.
/// Points are measured from the picture's pivot, its bottom left corner.
/// </summary>
internal sealed class Panel
{
    /// <summary>Where the bottom left corner of the page's picture area lies on the canvas.</summary>
    private static readonly Vector2 PageCorner = new(-616, -236);

    private static readonly Symbol Begin = Symbol.Of("Begin");
    private static readonly Symbol Change = Symbol.Of("Change");

    private readonly CartoonPlayer _player;
    private readonly SpriteSheet _sheet;
    private readonly Node _content;

    /// <param name="corner">Its place on the page.</param>
    /// <param name="from">The side from which it comes, as a direction.</param>
    public Panel(CartoonPlayer player, string page, string picture, Vector2 corner, Vector2 from)
    {
        (_player, _sheet) = (player, Art.Sheet($"Story/Cartoons/{page}"));
        var slide = player.Node.AddChild(new Node(picture) { IsActive = false }).AddChild("Slide");
        slide.Add(new WidgetGroup { Alpha = 0 });
        slide.Add(new Animator(Passage(from)));
        _content = slide.AddChild(new Node("Content") { LocalPosition = PageCorner + corner });
        Piece(picture);
    }

    public static Vector2 Left => new(-1, 0);

    public static Vector2 Right => new(1, 0);

    public static Vector2 Above => new(0, 1);

    public static Vector2 Below => new(0, -1);

    /// <summary>Adds a drawing of the page's sheet, and returns the node that carries it.</summary>
    public Node Piece(string name, float x = 0, float y = 0, Motion? motion = null, float scale = 1, float angle = 0)
    {
        var holder = _content.AddChild(new Node(name)
        {
            LocalPosition = new(x, y),
            LocalScale = new(scale),
            LocalRotation = angle,
        });
        var picture = holder.AddPicture(_sheet[name]);
        if (motion is not null)
            picture.Node.Add(motion);
        return holder;
    }

    /// <summary>Adds a light that swells and sinks.</summary>
    public void Light(float x, float y, float size, Color color, float period) =>
        _content.AddGlow(new(size), color, x, y).Node.Add(new Motion(period) { Pulse = 0.25f });

    /// <summary>Adds copies of a drawing that set out from a point, one after another, for ever.</summary>
    public void Stream(string name, float x, float y, Flow flow)
    {
        for (var i = 0; i < flow.Count; i++)
        {
            var picture = _content.AddChild(name).Add(new Picture(_sheet[name]) { Color = flow.Color, IsGlow = flow.IsGlow });
            picture.Node.Add(new Drifter(picture, new(x, y), flow, (float)i / flow.Count));
        }
    }

    /// <summary>Has a piece act a moment after it appears, when the cartoon reaches a later panel, or both.</summary>
    public void Cue(Node piece, Action<Node>? appeared = null, (int Panel, Action<Node> Act)? reached = null)
    {
        var graph = new StateGraph();
        graph.State("Waiting", Clip.Once(1));
        if (appeared is not null)
            graph.Interrupt(graph.State("Begun", Clip.Once(1)).At(0.6f, it => appeared(it.Node)), When.Trigger(Begin));
        if (reached?.Act is { } act)
            graph.Interrupt(graph.State("Changed", Clip.Once(1)).At(0, it => act(it.Node)), When.Trigger(Change));

        piece.Add(new Animator(graph));
        piece.Add(new SpaceAnimation
        {
            CartoonPlayer = _player,
            StartTrigger = appeared is null ? null : Begin,
            ChangeTriggerIndex = reached?.Panel ?? 0,
            ChangeTrigger = reached is null ? null : Change,
        });
    }

    private static StateGraph Passage(Vector2 from)
    {
        var graph = new StateGraph();
        var shown = graph.State("Shown", Clip.Once(1)).At<WidgetGroup>(0, group =>
        {
            (group.Node.LocalPosition, group.Node.LocalRotation) = (from * 260, -3 * from.X);
            group.Node.TweenLocalPosition(default, 0.7f).Eased(Ease.OutExpo);
            group.Node.TweenLocalRotation(0, 0.7f).Eased(Ease.OutBack);
            group.TweenAlpha(1, 0.15f);
        });

        // Whatever their entrances, a pair leaves as one, like a page that is turned.
        var hidden = graph.State("Hidden", Clip.Once(1)).At<WidgetGroup>(0, static group =>
        {
            group.Node.TweenLocalX(-Canvas.Size.X, 0.5f).Eased(Ease.InCubic);
            group.Node.TweenLocalRotation(5, 0.5f).Eased(Ease.InCubic);
            group.TweenAlpha(0, 0.1f).After(0.4f);
        });
        shown.To(hidden, When.Trigger(CartoonPlayer.Hide));
        return graph;
    }
}
