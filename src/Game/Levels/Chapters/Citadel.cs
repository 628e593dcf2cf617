/*
 * Builds the table of levels 76 to 90 as plain data: fourteen levels of six waves each, then a
 * boss level. Levels() feeds wave strings to Wave, bundles the six results with the limits of
 * their Level, and returns everything in playing order, keeping no state between calls. Most waves
 * are raw strings over several lines, where a line break parts two enemy groups just as a comma
 * does; that is why lines end without a comma and the next one opens with an enemy name. Text
 * lines must keep at least the indentation of the closing quotes, or the code won't compile.
 */
using Ardentine.Core;
using static Ardentine.Core.EnemyType;
using static Ardentine.Levels.LevelNotation;

namespace Ardentine.Levels;

/// <summary>The citadel: everything at once. Two demons enter on every beat, and the beat quickens as the wave goes on.</summary>
internal static class Citadel
{
    /// <summary>
    /// The first element is level 76, so level 80 sits at index 4; the number is never passed on. A
    /// 0 adds no time, which is how 0R joins a neighbour to make a pair. Level 76's first wave
    /// holds twelve such pairs, with four gaps each of 4, 3 and 2: 24 punks over 36 units. Not all
    /// entries pair up: Bull 3L often comes without a 0R, and Destroyer 3R 3L spaces its two apart.
    /// From level 80 to 89 some waves set aid, in the opening wave only at 88 and 89. Times fall by
    /// 20 and damages by 2 within each triple.
    /// </summary>
    public static GameLevel[] Levels() =>
    [
        // 76. Punks at the gate.
        Level(times: [480, 460, 440], damages: [10, 8, 6], style: 0,
            Wave("Punk 0R 4L 0R 4L 0R 4L 0R 4L 0R 3L 0R 3L 0R 3L 0R 3L 0R 2L 0R 2L 0R 2L 0R 2L"),
            Wave("""
                Punk 0R 4L 0R 4L 0R 4L 0R 4L, FlyingHunter 0R 3L
                Punk 0R 3L 0R 3L 0R 3L 0R 2L 0R 2L 0R 2L, FlyingHunter 0R 2L, Punk 0R 2L 0R 2L
                """),
            Wave("""
                Punk 0R 4L 0R 4L 0R 4L, Dog 0R 4L, Punk 0R 4L 0R 3L 0R 3L, Destroyer 3R 3L
                Punk 0R 3L 0R 2L 0R 2L, Dog 0R 2L, Punk 0R 2L 0R 2L, Destroyer 2R 2L, Punk 0R 2L
                """),
            Wave("""
                Punk 0R 4L 0R 4L 0R 4L 0R 4L, Dog 0R 4L, Punk 0R 4L 0R 3L, Bull 3L
                Punk 0R 3L 0R 3L 0R 3L 0R 2L 0R 2L, Dog 0R 2L, Punk 0R 2L 0R 2L, Bull 2L, Punk 0R 2L 0R 2L
                """),
            Wave("""
                Punk 0R 4L 0R 4L 0R 4L, FlyingThorn 0R 4L, Punk 0R 3L 0R 3L 0R 3L
                FlyingThorn 0R 3L, Punk 0R 2L 0R 2L 0R 2L 0R 2L, FlyingThorn 1R 2L, Punk 0R 2L
                """),
            Wave("""
                Punk 0R 4L 0R 4L 0R 4L, FlyingThorn 0R 4L 0R 3L
                Punk 0R 3L 0R 3L 0R 3L 0R 2L 0R 2L, FlyingThorn 1R 2L, Punk 0R 2L 0R 2L
                """)),

        // 77
        Level(times: [490, 470, 450], damages: [10, 8, 6], style: 0,
            Wave("""
                Punk 0R 4L 0R 4L, Dog 0R 4L, Punk 0R 4L, Shield 0R 3L
                Punk 0R 3L 0R 3L 0R 2L, Dog 0R 2L, Punk 0R 2L, Shield 0R 2L, Punk 0R 2L
                """),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Punk 0R 4L 0R 4L 0R 4L, Shield 0R 3L, Dog 0R 3L
                Punk 0R 3L 0R 3L, Shield 0R 2L, Punk 0R 2L 0R 2L, Shield 0R 2L, Dog 0R 2L, Punk 0R 2L
                """),
            Wave("""
                Punk 0R 4L 0R 4L, FlyingThorn 0R 4L 0R 4L, Shield 0R 4L, Punk 0R 3L 0R 3L 0R 3L 0R 3L, Shield 0R 3L
                Punk 0R 2L, FlyingThorn 1R 2L 1R 2L, Punk 0R 2L, Destroyer 2R 2L, Punk 0R 2L, Shield 0R 2L, Punk 0R 2L
                """),
            Wave("""
                Punk 0R 4L 0R 4L, Shield 0R 4L, FlyingHunter 0R 4L, Punk 0R 4L 0R 4L 0R 3L, Shield 0R 3L
                Destroyer 3R 3L, Punk 0R 3L, Bull 3L, Punk 0R 3L, Shield 0R 2L, Punk 0R 2L, FlyingHunter 0R 2L
                Punk 0R 2L 0R 2L, Destroyer 2R 2L, Shield 0R 2L, Bull 2L, Punk 0R 2L
                """),
            Wave("""
                Punk 0R 4L 0R 4L, FlyingThorn 0R 4L 0R 4L, Punk 0R 4L 0R 3L, Shield 0R 3L
                Punk 0R 3L 0R 3L 0R 2L, FlyingThorn 1R 2L 1R 2L, Punk 0R 2L, Shield 0R 2L, Punk 0R 2L
                """),
            Wave("""
                Punk 0R 4L 0R 4L, Shield 0R 4L, Punk 0R 4L, Dog 0R 3L, FlyingHunter 0R 3L, Punk 0R 3L
                Shield 0R 3L, Punk 0R 2L, Bull 2L, Punk 0R 2L, Dog 0R 2L, Shield 0R 2L, Punk 0R 2L
                """)),

        // 78
        Level(times: [500, 480, 460], damages: [10, 8, 6], style: 0,
            Wave("""
                Shield 0R 4L, Punk 0R 4L, Shield 0R 4L 0R 4L, Punk 0R 3L, Shield 0R 3L
                Punk 0R 3L, Shield 0R 2L, Punk 0R 2L, Shield 0R 2L 0R 2L, Punk 0R 2L
                """),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Punk 0R 4L, Dog 0R 4L, Punk 0R 4L, Shield 0R 3L, Punk 0R 3L, Shield 0R 3L
                Punk 0R 3L, Dog 0R 2L, Shield 0R 2L, Punk 0R 2L, Destroyer 2R 2L, Punk 0R 2L, Shield 0R 2L
                """),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Punk 0R 4L, Shield 0R 4L, Dog 0R 4L, Shield 0R 4L, Punk 0R 3L
                FlyingHunter 0R 3L, Shield 0R 3L, Bull 3L, Punk 0R 3L, Shield 0R 2L, Punk 0R 2L
                Shield 0R 2L, Dog 0R 2L, Shield 0R 2L, Punk 0R 2L, Bull 2L, Shield 0R 2L
                """),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Punk 0R 4L, Dog 0R 4L, Shield 0R 4L, Punk 0R 4L, FlyingHunter 0R 3L
                Punk 0R 3L, Shield 0R 3L, Destroyer 3R 3L, Punk 0R 3L, Shield 0R 2L, Punk 0R 2L, Dog 0R 2L
                Shield 0R 2L, Punk 0R 2L, FlyingHunter 0R 2L, Punk 0R 2L, Shield 0R 2L, Destroyer 2R 2L
                """),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L, Shield 0R 4L, Punk 0R 4L, Shield 0R 4L
                FlyingThorn 0R 3L, Punk 0R 3L, Shield 0R 3L, FlyingThorn 0R 3L, Shield 0R 2L
                Punk 0R 2L, Shield 0R 2L, Punk 0R 2L, FlyingThorn 1R 2L, Shield 0R 2L
                """),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, FlyingThorn 0R 4L 0R 4L, Punk 0R 3L, Shield 0R 3L, Punk 0R 3L 0R 3L
                Shield 0R 2L, FlyingThorn 1R 2L 1R 2L, Punk 0R 2L, Bull 2L, Shield 0R 2L
                """)),

        // 79
        Level(times: [510, 490, 470], damages: [12, 10, 8], style: 0,
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Punk 0R 4L, Dog 0R 4L, Shield 0R 3L, Punk 0R 3L
                Shield 0R 3L, Punk 0R 2L, Dog 0R 2L, Shield 0R 2L, Punk 0R 2L, Shield 0R 2L
                """),
            Wave("""
                Shield 0R 4L, Punk 0R 4L, Shield 0R 4L, Dog 0R 4L, Shield 0R 4L, Punk 0R 3L, Shield 0R 3L, Punk 0R 3L
                Shield 0R 3L 0R 2L, Dog 0R 2L, Punk 0R 2L, Shield 0R 2L, FlyingHunter 0R 2L, Shield 0R 2L, Punk 0R 2L
                """),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Punk 0R 4L, Dog 0R 4L, FlyingHunter 0R 4L, Bull 4L, Punk 0R 3L
                Shield 0R 3L, Punk 0R 3L, Shield 0R 3L, Dog 0R 3L, Punk 0R 3L, Shield 0R 2L, Punk 0R 2L
                FlyingHunter 0R 2L, Bull 2L, Shield 0R 2L, Punk 0R 2L, Dog 0R 2L, Punk 0R 2L, Shield 0R 2L
                """),
            Wave("""
                Shield 0R 4L, Punk 0R 4L, FlyingThorn 0R 4L, Shield 0R 4L 0R 4L, Punk 0R 4L
                FlyingThorn 0R 3L, Shield 0R 3L, Punk 0R 3L, Shield 0R 3L, Destroyer 3R 3L
                Shield 0R 3L, Punk 0R 3L, FlyingThorn 1R 2L, FlyingHunter 0R 2L, Shield 0R 2L
                Punk 0R 2L, Shield 0R 2L, FlyingThorn 1R 2L, Punk 0R 2L, Shield 0R 2L, Destroyer 2R 2L
                """),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, FlyingThorn 0R 4L 0R 4L, Punk 0R 4L, Shield 0R 3L
                Punk 0R 3L, Destroyer 3R 3L, Shield 0R 3L, Punk 0R 2L, FlyingThorn 1R 2L 1R 2L
                Shield 0R 2L, Punk 0R 2L, Destroyer 2R 2L, Shield 0R 2L
                """),
            Wave("""
                Shield 0R 4L, Punk 0R 4L, Shield 0R 4L, FlyingThorn 0R 4L, Bull 4L, Shield 0R 3L, Punk 0R 3L, Dog 0R 3L
                Shield 0R 3L, Punk 0R 2L, FlyingThorn 1R 2L, Shield 0R 2L, Bull 2L, Shield 0R 2L, Punk 0R 2L
                """)),

        // 80
        Level(times: [510, 490, 470], damages: [16, 14, 12], style: 0,
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Dog 0R 4L, Punk 0R 4L, Shield 0R 3L, Punk 0R 3L 0R 3L
                Shield 0R 2L, Dog 0R 2L, RedShield 0R 2L, Punk 0R 2L, Shield 0R 2L
                """),
            Wave("""
                Punk 0R 4L 0R 4L, Shield 0R 4L, Dog 0R 4L, Punk 0R 4L, FlyingHunter 0R 3L
                Punk 0R 3L, RedShield 0R 3L, Shield 0R 3L, Punk 0R 2L, Dog 0R 2L, Punk 0R 2L
                FlyingHunter 0R 2L, Shield 0R 2L, Punk 0R 2L, RedShield 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L, Shield 0R 4L, Punk 0R 4L 0R 4L, Shield 0R 4L, Destroyer 3R 3L, Punk 0R 3L
                FlyingThorn 0R 3L, RedShield 0R 3L, FlyingHunter 0R 3L, Shield 0R 2L, Punk 0R 2L, Shield 0R 2L
                Punk 0R 2L, FlyingThorn 1R 2L, Destroyer 2R 2L, Punk 0R 2L, Shield 0R 2L, RedShield 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L 0R 4L, FlyingThorn 0R 4L 0R 4L, Shield 0R 4L, Dog 0R 4L, Punk 0R 3L, RedShield 0R 3L
                Shield 0R 3L, Destroyer 3R 3L, Punk 0R 3L 0R 3L, RedShield 0R 3L, FlyingThorn 1R 2L 1R 2L
                Shield 0R 2L, Dog 0R 2L, Punk 0R 2L, Destroyer 2R 2L, Punk 0R 2L, Shield 0R 2L, RedShield 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Punk 0R 4L, Bull 4L, Dog 0R 4L, Shield 0R 3L
                FlyingHunter 0R 3L, RedShield 0R 3L, Punk 0R 3L, Shield 0R 3L, Punk 0R 2L
                Bull 2L, Shield 0R 2L, Dog 0R 2L, Punk 0R 2L, RedShield 0R 2L, Shield 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, FlyingThorn 0R 4L 0R 4L, Punk 0R 4L, Bull 3L, Punk 0R 3L, RedShield 0R 3L
                Shield 0R 3L, Punk 0R 2L, FlyingThorn 1R 2L, Bull 2L, Shield 0R 2L, RedShield 0R 2L, Punk 0R 2L
                """)),

        // 81. The blue wraiths return.
        Level(times: [550, 530, 510], damages: [14, 12, 10], style: 0,
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Punk 0R 4L, Blade 0R 4L, Punk 0R 3L, Nimble 0R 3L
                Shield 0R 3L, Punk 0R 2L, Shield 0R 2L, Blade 0R 2L, Punk 0R 2L, Nimble 0R 2L
                """),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Dog 0R 4L, Punk 0R 4L, Destroyer 4R 4L, Punk 0R 3L
                Blade 0R 3L, Shield 0R 3L, Nimble 0R 3L, Punk 0R 2L, Dog 0R 2L, Shield 0R 2L
                Destroyer 2R 2L, Punk 0R 2L, Blade 0R 2L, Nimble 0R 2L
                """),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, FlyingThorn 0R 4L 0R 4L, Punk 0R 4L, Dog 0R 4L, Blade 0R 3L, Punk 0R 3L
                Nimble 0R 3L, Shield 0R 3L, Bull 3L, Punk 0R 3L, FlyingHunter 0R 2L, FlyingThorn 1R 2L
                Punk 0R 2L, Dog 0R 2L, Shield 0R 2L, Blade 0R 2L, Punk 0R 2L, Nimble 0R 2L, Bull 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L, Shield 0R 4L, Dog 0R 4L, Punk 0R 4L, Bull 4L
                FlyingHunter 0R 4L, FlyingThorn 0R 3L, Shield 0R 3L, Blade 0R 3L, Punk 0R 3L
                Nimble 0R 3L, FlyingThorn 0R 3L, Shield 0R 2L, Punk 0R 2L, Dog 0R 2L, Bull 2L
                FlyingHunter 0R 2L, FlyingThorn 1R 2L, Punk 0R 2L, Blade 0R 2L, Shield 0R 2L, Nimble 0R 2L
                """),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L 0R 4L, Punk 0R 4L, Shield 0R 4L, Destroyer 3R 3L
                Punk 0R 3L, Blade 0R 3L, Punk 0R 3L, Nimble 0R 2L, FlyingThorn 1R 2L
                Shield 0R 2L, Destroyer 2R 2L, Punk 0R 2L, Blade 0R 2L, Nimble 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, Dog 0R 4L, Shield 0R 4L, Punk 0R 4L, Blade 0R 3L, FlyingHunter 0R 3L, Nimble 0R 3L
                Shield 0R 3L, Punk 0R 2L, Dog 0R 2L, Punk 0R 2L, Blade 0R 2L, Shield 0R 2L, Nimble 0R 2L
                """)),

        // 82
        Level(times: [540, 520, 500], damages: [14, 12, 10], style: 0,
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Dog 0R 4L, Punk 0R 4L, Shield 0R 3L, Punk 0R 3L 0R 3L
                Shield 0R 2L, Dog 0R 2L, Nimble 0R 2L, Punk 0R 2L, Shield 0R 2L
                """),
            Wave("""
                Punk 0R 4L 0R 4L, Shield 0R 4L, Dog 0R 4L, Punk 0R 4L, RedShield 0R 3L, Punk 0R 3L, Shield 0R 3L
                FlyingHunter 0R 3L, Punk 0R 2L, Dog 0R 2L, Punk 0R 2L, Shield 0R 2L, Lava 0R 2L, Punk 0R 2L, RedShield 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Punk 0R 4L, Dog 0R 4L, Punk 0R 4L, Shield 0R 4L, Destroyer 3R 3L
                Punk 0R 3L, Blade 0R 3L, FlyingHunter 0R 3L, Nimble 0R 3L, Punk 0R 2L, Shield 0R 2L, Dog 0R 2L
                Punk 0R 2L, Destroyer 2R 2L, Shield 0R 2L, Blade 0R 2L, Punk 0R 2L, Nimble 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L 0R 4L, FlyingThorn 0R 4L 0R 4L, Dog 0R 4L, FlyingHunter 0R 4L, Shield 0R 4L, Bull 3L
                Punk 0R 3L, RedShield 0R 3L, Punk 0R 3L, Lava 0R 3L, Punk 0R 3L, FlyingThorn 1R 2L 1R 2L, Dog 0R 2L
                Punk 0R 2L, FlyingHunter 0R 2L, Bull 2L, Shield 0R 2L, RedShield 0R 2L, Punk 0R 2L, Lava 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L, Shield 0R 4L, Punk 0R 4L, Destroyer 4R 4L, Punk 0R 3L
                FlyingThorn 0R 3L, Nimble 0R 3L, Shield 0R 3L, Punk 0R 2L, Blade 0R 2L
                FlyingThorn 1R 2L, Shield 0R 2L, Destroyer 2R 2L, Punk 0R 2L, Nimble 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L 0R 4L, Punk 0R 4L, Shield 0R 3L, RedShield 0R 3L, Punk 0R 3L, Bull 3L
                Punk 0R 2L, FlyingThorn 1R 2L, Shield 0R 2L, Nimble 0R 2L, Punk 0R 2L, RedShield 0R 2L
                """)),

        // 83. Hammer country.
        Level(times: [480, 460, 440], damages: [16, 14, 12], style: 0,
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Punk 0R 4L 0R 4L, Shield 0R 3L, Bull 3L, Punk 0R 3L
                Destroyer 3R 3L, RedShield 0R 2L, Shield 0R 2L, Lava 0R 2L, Punk 0R 2L, Bull 2L
                """),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L, Punk 0R 4L, Dog 0R 4L, Bull 4L, FlyingHunter 0R 3L
                FlyingThorn 0R 3L, Punk 0R 3L, FlyingThorn 0R 3L, Punk 0R 3L, RedShield 0R 2L
                Dog 0R 2L, Bull 2L, FlyingHunter 0R 2L, Lava 0R 2L, FlyingThorn 1R 2L, Punk 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Punk 0R 4L, Destroyer 4R 4L, FlyingHunter 0R 3L, Punk 0R 3L
                Bull 3L, Shield 0R 2L, RedShield 0R 2L, Lava 0R 2L, Punk 0R 2L, Destroyer 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L, Dog 0R 4L, Punk 0R 4L, RedShield 0R 3L, FlyingThorn 0R 3L, Bull 3L
                FlyingHunter 0R 3L, Dog 0R 2L, Punk 0R 2L, Lava 0R 2L, FlyingThorn 1R 2L, RedShield 0R 2L, Bull 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L 0R 4L, Dog 0R 4L, Bull 4L, Punk 0R 3L, Destroyer 3R 3L
                RedShield 0R 3L, Punk 0R 3L, Lava 0R 3L, FlyingThorn 1R 2L, Destroyer 2R 2L, Dog 0R 2L
                Bull 2L, Punk 0R 2L, RedShield 0R 2L, Destroyer 2R 2L, Lava 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L, Shield 0R 4L, Bull 4L, FlyingHunter 0R 4L, Punk 0R 4L, Destroyer 3R 3L
                Dog 0R 3L, RedShield 0R 3L, FlyingThorn 0R 3L, Lava 0R 3L, Shield 0R 3L, Bull 2L, Punk 0R 2L, FlyingThorn 2L
                FlyingHunter 2L, Destroyer 2R 2L, Shield 0R 2L, RedShield 0R 2L, Bull 2L, Lava 0R 2L
                """, aid: true)),

        // 84. Scythe country.
        Level(times: [500, 480, 460], damages: [16, 14, 12], style: 0,
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L, Punk 0R 4L, Bull 4L, FlyingThorn 0R 3L, Punk 0R 3L, Blade 0R 3L
                FlyingThorn 0R 3L, Punk 0R 2L, Bull 2L, FlyingThorn 1R 2L, Nimble 0R 2L, Punk 0R 2L
                """),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Dog 0R 4L, FlyingHunter 0R 4L, Punk 0R 4L, Bull 3L
                Shield 0R 3L, Destroyer 3R 3L, Punk 0R 3L, Dog 0R 3L, Blade 0R 2L, FlyingHunter 0R 2L
                Nimble 0R 2L, Shield 0R 2L, Bull 2L, Punk 0R 2L, Destroyer 2R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L, FlyingHunter 0R 4L, Punk 0R 4L, FlyingThorn 0R 3L, Bull 3L
                Punk 0R 3L, Blade 0R 3L, FlyingHunter 2L, Nimble 0R 2L, FlyingThorn 2L, Punk 0R 2L, Bull 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Dog 0R 4L, Destroyer 4R 4L, Punk 0R 3L, Bull 3L, Shield 0R 3L
                Nimble 0R 3L, Dog 0R 2L, Blade 0R 2L, Punk 0R 2L, Destroyer 2L, Shield 0R 2L, Nimble 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L, Dog 0R 4L, Bull 4L, Punk 0R 4L, Destroyer 3R 3L, Blade 0R 3L
                FlyingThorn 0R 3L, Nimble 0R 3L, FlyingHunter 0R 3L, Punk 0R 2L, Dog 0R 2L, FlyingThorn 1R 2L
                Bull 2L, Punk 0R 2L, Destroyer 2R 2L, Blade 0R 2L, Nimble 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L 0R 4L, Shield 0R 4L, Punk 0R 4L, Bull 4L, FlyingHunter 0R 3L
                Destroyer 3R 3L, Blade 0R 3L, Punk 0R 3L, Nimble 0R 3L, Dog 0R 2L, Bull 2L, FlyingThorn 1R 2L
                Shield 0R 2L, Destroyer 2R 2L, Punk 0R 2L, Blade 0R 2L, Nimble 0R 2L, Bull 2L
                """, aid: true)),

        // 85
        Level(times: [500, 480, 460], damages: [16, 14, 12], style: 0,
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Punk 0R 4L 0R 4L, Destroyer 3R 3L, Punk 0R 3L
                Shield 0R 3L, Punk 0R 2L 0R 2L, Shield 0R 2L, Destroyer 2R 2L, Punk 0R 2L
                """),
            Wave("""
                Punk 0R 4L, FlyingHunter 0R 4L, Shield 0R 4L, Dog 0R 4L, Destroyer 4R 4L, Punk 0R 3L
                Blade 0R 3L, Nimble 0R 3L, Punk 0R 3L, Bull 3L, FlyingHunter 2L, Shield 0R 2L
                Dog 0R 2L, Destroyer 2L, Punk 0R 2L, Blade 0R 2L, Nimble 0R 2L, Bull 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L 0R 4L, Bull 4L, Dog 0R 3L, Punk 0R 3L
                FlyingHunter 0R 3L, FlyingThorn 1R 2L, Bull 2L, Dog 0R 2L, Punk 0R 2L, Lava 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L, Shield 0R 4L, Bull 4L, Punk 0R 3L, Nimble 0R 3L, FlyingThorn 0R 3L
                Dog 0R 3L, Blade 0R 2L, Shield 0R 2L, Punk 0R 2L, Bull 2L, FlyingThorn 1R 2L, Nimble 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L 0R 4L, FlyingHunter 0R 4L, Destroyer 4R 4L, Punk 0R 4L, Bull 3L
                RedShield 0R 3L, Punk 0R 3L, Lava 0R 3L, FlyingThorn 3L, Bull 2L, FlyingThorn 1R 2L
                FlyingHunter 0R 2L, Destroyer 2R 2L, Punk 0R 2L, RedShield 0R 2L, Lava 0R 2L, Bull 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, FlyingThorn 0R 4L, Dog 0R 4L, Bull 4L, Punk 0R 4L, Destroyer 4R 4L, FlyingThorn 0R 3L
                Lava 0R 3L, FlyingHunter 0R 3L, Nimble 0R 3L, Punk 0R 3L, RedShield 0R 2L, Dog 0R 2L, Bull 2L
                FlyingThorn 1R 2L, Destroyer 2R 2L, Punk 0R 2L, Lava 0R 2L, Nimble 0R 2L
                """, aid: true)),

        // 86
        Level(times: [520, 500, 480], damages: [16, 14, 12], style: 0,
            Wave("""
                Shield 0R 4L, Punk 0R 4L, Dog 0R 4L, Shield 0R 4L 0R 3L, Punk 0R 3L
                Shield 0R 3L, Dog 0R 2L, Blade 0R 2L, Punk 0R 2L, Nimble 0R 2L, Shield 0R 2L
                """),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Dog 0R 4L, FlyingHunter 0R 4L, Punk 0R 4L, Shield 0R 3L
                RedShield 0R 3L, Punk 0R 3L, Shield 0R 3L, Dog 0R 2L, Destroyer 2R 2L
                FlyingHunter 0R 2L, Lava 0R 2L, Punk 0R 2L, Shield 0R 2L, RedShield 0R 2L
                """),
            Wave("""
                Shield 0R 4L, Punk 0R 4L, Shield 0R 4L, Dog 0R 4L, Punk 0R 4L, Bull 4L, Shield 0R 3L, Destroyer 3R 3L
                Blade 0R 3L, FlyingHunter 0R 3L, Nimble 0R 3L, Shield 0R 3L, Punk 0R 2L, Shield 0R 2L, Dog 0R 2L
                Bull 2L, Punk 0R 2L, Destroyer 2R 2L, Shield 0R 2L, Blade 0R 2L, Nimble 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, FlyingThorn 0R 4L 0R 4L, FlyingHunter 0R 4L, Punk 0R 4L
                RedShield 0R 4L, Punk 0R 3L, Destroyer 3R 3L, Lava 0R 3L, Shield 0R 3L, Bull 3L
                Punk 0R 3L, RedShield 0R 2L, FlyingThorn 1R 2L 1R 2L, FlyingHunter 0R 2L
                Destroyer 2R 2L, Shield 0R 2L, Lava 0R 2L, Punk 0R 2L, RedShield 0R 2L, Bull 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, FlyingThorn 0R 4L, Punk 0R 4L, Shield 0R 4L, Dog 0R 3L
                FlyingThorn 0R 3L, Shield 0R 3L, Punk 0R 3L, Shield 0R 2L, Blade 0R 2L
                FlyingThorn 1R 2L, Dog 0R 2L, Punk 0R 2L, Nimble 0R 2L, Shield 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, FlyingThorn 0R 4L 0R 4L, RedShield 0R 4L, Punk 0R 3L
                Blade 0R 3L, Shield 0R 3L, Nimble 0R 3L, Punk 0R 3L, RedShield 0R 2L, FlyingThorn 1R 2L
                Blade 0R 2L, Shield 0R 2L, Lava 0R 2L, Punk 0R 2L, Nimble 0R 2L, RedShield 0R 2L
                """)),

        // 87. The herd.
        Level(times: [520, 500, 480], damages: [16, 14, 12], style: 0,
            Wave("""
                Shield 0R 4L, Punk 0R 4L, Shield 0R 4L, Bull 4L, Dog 0R 4L, Shield 0R 3L, Punk 0R 3L, Shield 0R 3L
                Punk 0R 3L, Shield 0R 2L, Bull 2L, Shield 0R 2L, Dog 0R 2L, Punk 0R 2L, Shield 0R 2L
                """),
            Wave("""
                Shield 0R 4L 0R 4L, Punk 0R 4L, Dog 0R 4L, Shield 0R 4L, Bull 4L, Shield 0R 3L
                Punk 0R 3L, Shield 0R 3L 0R 3L, Bull 3L, Punk 0R 2L, Dog 0R 2L, Shield 0R 2L
                Destroyer 2R 2L, Shield 0R 2L, Punk 0R 2L, Bull 2R 2L, Shield 0R 2L
                """),
            Wave("""
                Shield 0R 4L, Punk 0R 4L, Shield 0R 4L, Dog 0R 4L, Bull 4L, Shield 0R 4L, Punk 0R 4L
                FlyingHunter 0R 3L, Shield 0R 3L, Destroyer 3R 3L, Punk 0R 3L, Bull 3L, Shield 0R 3L
                Bull 3L, Shield 0R 2L, Dog 0R 2L, Punk 0R 2L, Shield 0R 2L, FlyingHunter 0R 2L
                Bull 2L, Punk 0R 2L, Destroyer 2R 2L, Shield 0R 2L, Bull 2R 2L
                """, aid: true),
            Wave("""
                Shield 0R 4L 0R 4L, FlyingThorn 0R 4L, Punk 0R 4L, Bull 4L, Shield 0R 4L, Dog 0R 4L
                Shield 0R 3L 0R 3L, Punk 0R 3L, Destroyer 3R 3L, FlyingThorn 0R 3L, Shield 0R 3L
                Bull 3L, Shield 0R 2L, Punk 0R 2L, Shield 0R 2L, Dog 0R 2L, Shield 0R 2L, FlyingThorn 1R 2L
                Bull 2R 2L, Shield 0R 2L, Destroyer 2R 2L, Punk 0R 2L, Shield 0R 2L
                """, aid: true),
            Wave("""
                Shield 0R 4L, Punk 0R 4L, Shield 0R 4L, FlyingThorn 0R 4L 0R 4L, Bull 4L, FlyingHunter 0R 3L
                Shield 0R 3L, Punk 0R 3L, Shield 0R 3L, Bull 3L, Punk 0R 2L, FlyingThorn 1R 2L 1R 2L
                Shield 0R 2L, FlyingHunter 0R 2L, Punk 0R 2L, Shield 0R 2L, Bull 2R 2L
                """, aid: true),
            Wave("""
                Shield 0R 4L 0R 4L, FlyingThorn 0R 4L, Punk 0R 4L, Shield 0R 4L, Bull 4L, Shield 0R 3L
                FlyingThorn 0R 3L, Shield 0R 3L, Punk 0R 3L, Bull 3L, Shield 0R 2L, FlyingHunter 0R 2L
                Shield 0R 2L, Bull 2L, FlyingThorn 1R 2L, Shield 0R 2L, Punk 0R 2L, Shield 0R 2L, Bull 2R 2L
                """)),

        // 88
        Level(times: [520, 500, 480], damages: [18, 16, 14], style: 0,
            Wave("""
                Shield 0R 4L, Punk 0R 4L, Shield 0R 4L, Bull 4L, Shield 0R 4L, Punk 0R 3L, Shield 0R 3L 0R 3L
                Bull 3L, Punk 0R 2L, Shield 0R 2L 0R 2L, Punk 0R 2L, Bull 2R 2L, Shield 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Dog 0R 4L, Punk 0R 4L, FlyingHunter 0R 4L, Shield 0R 4L
                Bull 3L, Punk 0R 3L, Shield 0R 3L, Punk 0R 3L, Bull 3L, Dog 0R 2L, RedShield 0R 2L
                Shield 0R 2L, FlyingHunter 0R 2L, Lava 0R 2L, Punk 0R 2L, Shield 0R 2L, Bull 2R 2L
                """, aid: true),
            Wave("""
                Shield 0R 4L, FlyingThorn 0R 4L, Punk 0R 4L, Shield 0R 4L, Bull 4L, Shield 0R 4L
                Destroyer 4R 4L, FlyingThorn 0R 3L, Punk 0R 3L, Shield 0R 3L, Bull 3L, Shield 0R 3L
                FlyingThorn 0R 3L, Punk 0R 2L, Shield 0R 2L, Blade 0R 2L, Shield 0R 2L, Nimble 0R 2L
                Destroyer 2R 2L, FlyingThorn 1R 2L, Bull 2R 2L, Punk 0R 2L, Shield 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, FlyingThorn 0R 4L 0R 4L, Punk 0R 4L, Dog 0R 4L, Bull 4L, Shield 0R 3L
                RedShield 0R 3L, Punk 0R 3L, Lava 0R 3L, Shield 0R 3L, Bull 3L, Punk 0R 2L, FlyingThorn 1R 2L 1R 2L
                Shield 0R 2L, Dog 0R 2L, RedShield 0R 2L, Punk 0R 2L, Bull 2R 2L, Shield 0R 2L, Lava 0R 2L
                """, aid: true),
            Wave("""
                Shield 0R 4L, Punk 0R 4L, Dog 0R 4L, Shield 0R 4L, FlyingHunter 0R 4L, Bull 4L, Shield 0R 3L
                Punk 0R 3L, Shield 0R 3L, Destroyer 3R 3L, Dog 0R 3L, Bull 2L, Shield 0R 2L, Blade 0R 2L
                FlyingHunter 0R 2L, Nimble 0R 2L, Punk 0R 2L, Shield 0R 2L, Bull 2R 2L
                """, aid: true),
            Wave("""
                Shield 0R 4L, Punk 0R 4L, Bull 4L, Dog 0R 4L, Destroyer 4R 4L, Shield 0R 4L, Bull 3L
                Blade 0R 3L, Punk 0R 3L, Nimble 0R 3L, FlyingHunter 0R 3L, Shield 0R 2L, Bull 2L, Dog 0R 2L
                Punk 0R 2L, Destroyer 2R 2L, Shield 0R 2L, Bull 2R 2L, Blade 0R 2L, Nimble 0R 2L
                """)),

        // 89. All that the citadel has left.
        Level(times: [530, 510, 490], damages: [18, 16, 14], style: 0,
            Wave("""
                Punk 0R 4L, Shield 0R 4L, FlyingThorn 0R 4L 0R 4L, Punk 0R 4L, Bull 3L, Shield 0R 3L, Punk 0R 3L
                Shield 0R 3L, Bull 2L, FlyingThorn 1R 2L 1R 2L, Punk 0R 2L, Shield 0R 2L, Bull 2R 2L
                """, aid: true),
            Wave("""
                Shield 0R 4L, Punk 0R 4L, Bull 4L, Dog 0R 4L, Shield 0R 4L 0R 4L, Destroyer 3R 3L
                Punk 0R 3L, Bull 3L, FlyingHunter 0R 3L, Shield 0R 3L, Dog 0R 2L, Shield 0R 2L
                Blade 0R 2L, Punk 0R 2L, Nimble 0R 2L, Bull 2R 2L, Shield 0R 2L, Destroyer 2R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Dog 0R 4L, FlyingHunter 0R 4L, Punk 0R 4L, Bull 4L, Shield 0R 4L, Destroyer 3R 3L
                Punk 0R 3L, RedShield 0R 3L, Shield 0R 3L, Lava 0R 3L, Punk 0R 3L, Bull 2L, Dog 0R 2L, Shield 0R 2L
                FlyingHunter 0R 2L, Destroyer 2R 2L, Punk 0R 2L, RedShield 0R 2L, Bull 2R 2L, Shield 0R 2L, Lava 0R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, FlyingThorn 0R 4L, Dog 0R 4L, Punk 0R 4L, Shield 0R 4L
                Bull 4L, FlyingThorn 0R 3L, Blade 0R 3L, Shield 0R 3L, Nimble 0R 3L, Punk 0R 3L
                FlyingHunter 0R 3L, FlyingThorn 1R 2L, Bull 2L, Dog 0R 2L, Shield 0R 2L, Punk 0R 2L
                FlyingThorn 1R 2L, Blade 0R 2L, Shield 0R 2L, Nimble 0R 2L, Bull 2R 2L
                """, aid: true),
            Wave("""
                Punk 0R 4L, Shield 0R 4L, Bull 4L, Dog 0R 4L, Blade 0R 4L, Punk 0R 4L, RedShield 0R 3L
                Nimble 0R 3L, Shield 0R 3L, Lava 0R 3L, Dog 0R 3L, Bull 2L, Punk 0R 2L, Blade 0R 2L
                Shield 0R 2L, Bull 2R 2L, RedShield 0R 2L, Nimble 0R 2L, Lava 0R 2L
                """, aid: true),
            Wave("""
                Bull 0R, Punk 0R 4L, Shield 0R 4L, FlyingHunter 0R 4L, Nimble 0R 4L, Blade 0R 4L, Bull 4L
                Punk 0R 3L, Shield 0R 3L, Punk 0R 3L, Shield 0R 3L, Bull 3R 0L, Punk 0R 2L, Shield 0R 2L
                Destroyer 0R 2L, Punk 0R 2L, Shield 0R 2L, Bull 2L, RedShield 0R 2L, Lava 0R 2L
                """)),

        // 90
        BossLevel(BossFinal, x: 6, music: 7, times: [290, 270, 250], damages: [14, 12, 10], style: 2),
    ];
}
