using Ardentine.Battle;
using Ardentine.Content.Effects;

namespace Ardentine.Content.Fighters;

/// <summary>A projectile being put together. It flies in a halo and leaves a wake, so that it shows against any backdrop.</summary>
public sealed class ShotBody
{
    /// <param name="shell">Drawn flying along +x.</param>
    /// <param name="gravity">Downward pull, in units a second squared.</param>
    public ShotBody(Sprite shell, Color glow, float radius, float gravity = 0)
    {
        Node.Add(new Body { Radius = radius, Gravity = gravity });
        Shell = Node.AddChild("shell");
        Shell.Add(new Emitter(new(ParticleEffect.Endless, Wake(glow, radius))) { PlaysOnEnable = true, SortingOrder = SortingOrders.Effects });
        var halo = Shell.AddChild("halo");
        halo.LocalScale = new(radius * 6);
        halo.Add(new SpriteView(Shapes.Glow) { Color = glow, SortingOrder = SortingOrders.Effects });
        Shell.AddChild("core").Add(new SpriteView(shell) { SortingOrder = SortingOrders.Effects });
    }

    public Node Node { get; } = new("shot");

    /// <summary>What is seen in flight.</summary>
    public Node Shell { get; }

    public Emitter Effect(ParticleEffect effect) => Node.AddChild("impact").Add(new Emitter(effect) { SortingOrder = SortingOrders.Effects });

    public SoundSource Sound(SoundClip clip) => Node.Add(new SoundSource(clip));

    public Projectile Finish(Projectile projectile) => Node.Add(projectile);

    private static Spray Wake(Color color, float radius) =>
        new(Shapes.Smoke) { Rate = 45, Life = 0.3f, Area = new(radius), Size = radius * 1.5f, Growth = 0.2f, Angle = (0, 360), Color = color, EndColor = Palette.Ink };
}
