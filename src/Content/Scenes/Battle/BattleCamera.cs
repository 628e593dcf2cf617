using Ardentine.Battle;

namespace Ardentine.Content.Scenes;

/// <summary>Frames the floor alike on every screen and at every zoom, and keeps the hero's head in view.</summary>
internal sealed class BattleCamera(CameraFollow follow, Node hero) : Component
{
    /// <summary>The camera's height above the floor at rest, as a share of its size.</summary>
    public const float RestHeight = 1 - (FloorAboveEdge / Size);

    /// <summary>Half the height of the view at 16:9, where it is about 21 units wide.</summary>
    private const float Size = 6;
    private const float FloorAboveEdge = 2.2f;

    /// <summary>The share of the hero's height above the floor that the camera always follows.</summary>
    private const float Rise = 0.15f;

    /// <summary>From the hero's feet to the top of the view, at least.</summary>
    private const float Headroom = 3.8f;

    /// <summary>How far from its centre the camera roams in the first arena.</summary>
    private const float FirstReach = 6;

    /// <summary>The share of a boss's x by which the camera leans its way, so that one at the wall is seen whole.</summary>
    private const float BossLean = 0.8f;

    /// <summary>How far a wide screen may draw back to get the height that a boss needs.</summary>
    private const float BossWidening = 1.6f;

    public static CameraFollow Build(Node hero)
    {
        var node = new Node("Camera") { LocalX = MathF.Max(hero.X, -FirstReach) };
        node.Add(new Camera { Size = Size, Background = Palette.Ink });
        var follow = node.Add(new CameraFollow
        {
            Target = hero,
            IsFollowTarget = true,
            MatchWidth = true,
            Multiplier = new(1, 0),
            Zone = new(new(-FirstReach, -10), new(FirstReach, 30)),
        });
        node.Add(new BattleCamera(follow, hero));
        return follow;
    }

    protected override void OnCreate()
    {
        LateUpdate();
        Node.Y = follow.Offset.Y;
    }

    protected override void LateUpdate()
    {
        var boss = Game.Instance is { Enemies: [Boss first, ..] } ? first : null;
        follow.LeastSize = boss is null ? 0 : MathF.Min(Size * follow.OrthoZoom, follow.OriginOrthoSize * BossWidening);
        var size = follow.RestSize;
        var rest = size * RestHeight;
        var lean = boss is null ? 0 : boss.Node.X * BossLean;
        follow.Offset = new(lean, MathF.Max(rest + (Rise * MathF.Max(hero.Y, 0)), hero.Y + Headroom - size));
    }
}
