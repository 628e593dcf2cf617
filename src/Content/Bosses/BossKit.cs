using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;

namespace Ardentine.Content.Bosses;

/// <summary>What the bosses' templates have in common.</summary>
internal static class BossKit
{
    /// <summary>A stretch of floor that smoulders through a wind-up, where the blow will land.</summary>
    public static ParticleEffect Warning(Color color, float width, float seconds) => new(
        seconds - 0.3f,
        new(Shapes.Shadow)
        {
            Burst = 1,
            Life = seconds,
            Stretch = new(width * 1.15f, 0.8f),
            Color = Palette.Ink.WithAlpha(0.7f),
            Fade = (0.1f, 0.05f),
        },
        new(Shapes.Shadow) { Burst = 1, Life = seconds, Stretch = new(width, 0.55f), Color = color, Fade = (0.8f, 0.05f) },
        new(Shapes.Ring) { Burst = 1, Life = seconds, Stretch = new(width / 2, 0.32f), Color = color, Fade = (0.1f, 0.05f) },
        Sprays.Embers(color, 0, 1) with { Rate = 8 * width, Area = new(width * 0.9f, 0), Direction = 90, Size = (0.25f, 0.55f) });

    /// <summary>
    /// A solid body that reaches back beyond the arena's wall, so that the hero is always put out in front of it.
    /// </summary>
    public static Figure BacksOntoWall(this Figure figure, float front)
    {
        const float BehindWall = 2.2f, Height = 12;
        return figure.Solid(width: (front + BehindWall) * 2, Height, x: -BehindWall);
    }
}
