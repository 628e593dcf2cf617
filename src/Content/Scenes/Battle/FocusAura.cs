/*
 * Defines one endless effect of rings, a glow and upward streaks, and hangs an emitter for it on
 * the hero. AddTo does not start it: BattleScene passes the emitter to Game as EnergyEffect, and
 * BattleCues watches its IsPlaying to sound the focus coming and going.
 */
using Ardentine.Content.Effects;

namespace Ardentine.Content.Scenes;

/// <summary>What surrounds the hero while he slows the world down. It is timed for a world at half speed.</summary>
internal static class FocusAura
{
    private static readonly ParticleEffect Effect = new(
        ParticleEffect.Endless,
        Sprays.Ring(Palette.Teal, 9) with { Offset = new(0, 1.6f), Life = 0.35f },
        Sprays.Flash(Palette.Teal.WithAlpha(0.22f), 6) with
        {
            Rate = 10,
            Life = 0.35f,
            Offset = new(0, 1.6f),
            Fade = (0.4f, 0.5f),
        },
        Sprays.Ring(Palette.Teal, 2.2f) with { Rate = 3.5f, Life = 0.5f, Stretch = new(1, 0.18f) },
        new(Shapes.Streak)
        {
            Rate = 55,
            Life = (0.2f, 0.4f),
            Offset = new(0, 1),
            Area = new(2.6f, 1.8f),
            Direction = 90,
            Speed = (4, 9),
            Size = (0.4f, 1),
            FacesMotion = true,
            Color = Color.White,
            EndColor = Palette.Teal,
            Fade = (0.2f, 0.5f),
        })
    {
        FollowsNode = true,
    };

    /// <summary>
    /// One step below the hero's sorting order draws the aura behind him, and as his child the node
    /// goes where he goes.
    /// </summary>
    public static Emitter AddTo(Node hero) =>
        hero.AddChild("Focus").Add(new Emitter(Effect) { SortingOrder = SortingOrders.Hero - 1 });
}
