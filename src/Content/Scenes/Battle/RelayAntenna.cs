/*
 * Assembles the antenna as a tree of nodes. Create makes the root, constructs the RelayAntenna
 * component around it, hangs a hit zone and a shadow below, and hands both to an Antena component
 * together with its emitters and sound. The sheet, the state graph and the particle effects are
 * static, so antennas share them, while nodes and emitters are made afresh for each one.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Scenes;

/// <summary>The antenna that Veyla speaks through. Under attack it sags and smokes, and at last it topples.</summary>
public sealed partial class RelayAntenna
{
    private const int Cells = 6;

    private static readonly SpriteSheet Sheet = Art.Sheet("Scenes/Battle/Props");
    private static readonly StateGraph Graph = CreateGraph();
    /// <summary>
    /// Has to stay above Burning: static fields are set in the order they are written, and Burning
    /// reads this colour while it is being built.
    /// </summary>
    private static readonly Color Flame = Color.Hex(0xFF8A3D);

    private static readonly ParticleEffect Struck =
        new(0.3f, Sprays.Shards(Color.Hex(0x33405C), 5, 9), Sprays.Streaks(Palette.Amber, 8, 14));

    /// <summary>
    /// The with expression copies the stock smoke and replaces just the members listed, so the
    /// other settings still come from Sprays.Smoke.
    /// </summary>
    private static readonly ParticleEffect Smouldering = new(
        ParticleEffect.Endless,
        Sprays.Smoke(Palette.Ink.WithAlpha(0.55f), 0, 1) with
        {
            Rate = 7,
            Life = (1, 1.7f),
            Direction = (70, 100),
            Drag = 1,
            Speed = (0.6f, 1.4f),
            Fade = (0.15f, 0.7f),
        });

    private static readonly ParticleEffect Burning = new(
        ParticleEffect.Endless,
        new(Shapes.Flame)
        {
            Rate = 16,
            Life = (0.3f, 0.55f),
            Area = new(0.7f, 0.2f),
            Direction = 90,
            Speed = (0.8f, 2),
            Size = (0.7f, 1.2f),
            Growth = 0.3f,
            Color = Palette.Amber,
            EndColor = Palette.Hammer,
        },
        Sprays.Embers(Flame, 0, 0.8f) with { Rate = 12 });

    public static Node Create()
    {
        var node = new Node("Antenna");
        var look = new RelayAntenna(node);
        // Raised by half the collider's height of 3.4, so that a box centred on this node reaches
        // from the antenna's foot at 0 up to 3.4.
        var zone = node.AddChild("Zone", 0, 1.7f);
        zone.Add(new Collider { Size = new(1.4f, 3.4f) });
        zone.Add(new HitZone());

        var shadow = node.AddChild("Shadow");
        shadow.LocalScale = new(3.6f, 0.45f);
        node.Add(new Animator(Graph));
        node.Add(new Antena
        {
            IsPlayer = true,
            Health = 60,
            CanBeHitWhenDead = false,
            IsImmovable = true,
            SortingOrder = SortingOrders.Props,
            Pelvis = zone,
            Shadow = shadow.Add(new SpriteView(Shapes.Shadow) { Color = Color.Black.WithAlpha(0.5f), Layer = -5 }),
            BloodSmallParticles = Effect(node, Struck, 0, 1.3f),
            HealParticles = Effect(node, Bursts.Healing, 0, 1.7f),
            BeepAudio = node.AddChild("Beep").Add(new SoundSource(Sounds.AntennaBeep)),
        });
        node.Add(look);
        return node;
    }

    private static StateGraph CreateGraph()
    {
        var graph = new StateGraph();
        graph.State("Stand", Clip.Loop(1), Tags.StandState);
        return graph;
    }

    /// <summary>
    /// The name serves twice, as the node's name and as the key of its sprite in the sheet.
    /// </summary>
    private static SpriteView Part(Node parent, string name, float x = 0, float y = 0, int layer = 0) =>
        parent.AddChild(name, x, y).Add(new SpriteView(Sheet[name]) { Layer = layer });

    private static Emitter Effect(Node parent, ParticleEffect effect, float x, float y, int order = SortingOrders.Effects) =>
        parent.AddChild("Effect", x, y).Add(new Emitter(effect) { SortingOrder = order });
}
