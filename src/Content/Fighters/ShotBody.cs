using Ardentine.Battle;
using Ardentine.Content.Effects;

namespace Ardentine.Content.Fighters;

/// <summary>
/// A projectile being put together. It flies in a halo and leaves a wake, so that it shows against any backdrop.
/// </summary>
internal sealed class ShotBody
{
    private readonly Color _glow;

    /// <param name="shell">Drawn flying along +x.</param>
    /// <param name="gravity">Downward pull, in units a second squared.</param>
    public ShotBody(Sprite shell, Color glow, float radius, float gravity = 0)
    {
        _glow = glow;
        Body = Node.Add(new Body { Radius = radius, Gravity = gravity });
        Shell = Node.AddChild("shell");
        Shell.Add(new Emitter(Wake(glow, radius)) { PlaysOnEnable = true, SortingOrder = SortingOrders.Effects });
        var halo = Shell.AddChild("halo");
        halo.LocalScale = new(radius * 6);
        halo.Add(new SpriteView(Shapes.Glow) { Color = glow, SortingOrder = SortingOrders.Effects });
        Shell.AddChild("core").Add(new SpriteView(shell) { SortingOrder = SortingOrders.Effects });
    }

    public Node Node { get; } = new("shot");

    public Body Body { get; }

    /// <summary>What is seen in flight.</summary>
    public Node Shell { get; }

    /// <summary>Whether a collider belongs to the hero's side.</summary>
    public static bool IsPrey(Collider collider) => collider.Node.Find<HitZone>()?.Person?.IsPlayer ?? false;

    /// <summary>Has it fly past demons, so that only the hero's side or the floor sets it off.</summary>
    public ShotBody PassingDemons()
    {
        Body.CanTouch = IsPrey;
        return this;
    }

    /// <summary>Has the floor show where it will land, and how far its impact will reach.</summary>
    public ShotBody MarkingLanding(float reach, Color? color = null)
    {
        Shell.Add(new LandingMark(Body, color ?? _glow, reach) { SortingOrder = SortingOrders.Effects });
        return this;
    }

    public Emitter Effect(ParticleEffect effect) =>
        Node.AddChild("impact").Add(new Emitter(effect) { SortingOrder = SortingOrders.Impacts });

    public SoundSource Sound(SoundClip clip) => Node.Add(new SoundSource(clip));

    public Projectile Finish(Projectile projectile) => Node.Add(projectile);

    private static ParticleEffect Wake(Color color, float radius) => new(ParticleEffect.Endless, new Spray(Shapes.Smoke)
    {
        Rate = 45,
        Life = 0.3f,
        Area = new(radius),
        Size = radius * 1.5f,
        Growth = 0.2f,
        Angle = (0, 360),
        Color = color,
        EndColor = Palette.Ink,
    });
}
