/*
 * Builds a lantern that waits, glowing, to be picked up. Create assembles a new tree on each call,
 * and BattleScene hands it to Game as the template for an aid. The pictures hang under one
 * Graphics node, while both emitters and the sound sit outside it, so the picture can be switched
 * off without them. Waiting plays as soon as its node is enabled; Taken is given no such flag and
 * has to be started.
 */
using Ardentine.Battle;
using Ardentine.Content.Backdrops;
using Ardentine.Content.Effects;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Scenes;

/// <summary>The aid that the order drops between two arenas.</summary>
public static class AidLantern
{
    private const float Height = 1.8f;
    private const int Order = SortingOrders.Props;

    private static readonly SpriteSheet Sheet = Art.Sheet("Scenes/Battle/Props");

    private static readonly ParticleEffect Waiting = new(
        ParticleEffect.Endless,
        Sprays.Embers(Palette.Teal, 0, 1.4f) with
        {
            Rate = 9,
            Life = (0.8f, 1.4f),
            Speed = (0.2f, 0.8f),
            Gravity = -3,
            Fade = (0.2f, 0.5f),
        },
        Bursts.Healing.Sprays[^1] with { Rate = 2, Life = 1.2f, Speed = (0.5f, 1), Fade = (0.3f, 0.5f) })
    {
        HeadStart = 1,
    };

    // The light swells for half a second, until the lantern is gone.
    private static readonly ParticleEffect Taken = new(
        1.4f,
        Sprays.Flash(Color.Hex(0xB8FFE8), 2.5f) with { Life = 0.9f, Growth = 3, Fade = (0.5f, 0.45f) },
        Sprays.Ring(Palette.Teal, 3),
        Sprays.Streaks(Palette.Teal, 12, 14),
        Sprays.Embers(Palette.Teal, 18, 1));

    public static Node Create()
    {
        var aid = new Node("Aid");
        var graphics = aid.AddChild("Graphics");
        // The pictures here share one sorting order, so Layer alone ranks them: beam at -2, halo
        // at -1, lantern and pod at the default.
        graphics.Add(new SpriteView(Sheet["beam"]) { SortingOrder = Order, Layer = -2 });

        var lantern = graphics.AddChild("Lantern", 0, Height);
        // The motion acts on this node, so the halo below it bobs along, while the beam and the
        // pod stay still.
        lantern.Add(new Motion(2.4f) { Bob = 0.14f, Swing = 4 });
        var halo = lantern.AddChild("Halo");
        halo.LocalScale = new(3.4f);
        halo.Add(new SpriteView(Shapes.Glow) { SortingOrder = Order, Color = Palette.Teal.WithAlpha(0.6f), Layer = -1 });
        lantern.Add(new SpriteView(Sheet["lantern"]) { SortingOrder = Order });
        graphics.AddChild("Pod").Add(new SpriteView(Sheet["pod"]) { SortingOrder = Order });

        aid.Add(new Aid
        {
            Graphics = graphics,
            Idle = aid.AddChild("Idle", 0, 1.2f).Add(new Emitter(Waiting) { SortingOrder = Order, PlaysOnEnable = true }),
            Heal = aid.AddChild("Heal", 0, Height).Add(new Emitter(Taken) { SortingOrder = SortingOrders.Effects }),
            Sound = aid.Add(new SoundSource(Sounds.AidPickUp)),
        });
        return aid;
    }
}
