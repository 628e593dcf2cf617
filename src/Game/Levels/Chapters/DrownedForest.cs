/*
 * Builds the fifteen levels of one chapter as plain data: fourteen fought in waves and a boss
 * level that closes the array. Levels() is the single entry point, and the work is done by Level,
 * Wave and BossLevel, which come in through the static imports along with bare enemy names such as
 * Shield. Each wave is a line of text in a small notation, with named arguments for what the text
 * does not carry, such as the tentacle count. Nothing is stored between calls, so a caller that
 * wants to keep the levels must hold on to the array.
 */
using Ardentine.Core;
using static Ardentine.Core.EnemyType;
using static Ardentine.Levels.LevelNotation;

namespace Ardentine.Levels;

/// <summary>The drowned forest: shields hold the line, ghouls run between them, and tentacles wait on the road.</summary>
internal static class DrownedForest
{
    /// <summary>
    /// Array order is the level order: the numbers 16 to 30 live only in comments, so an insertion
    /// shifts every later level. A number in a wave is the gap since the previous arrival, the
    /// letter its side, and the count runs on across commas, line ends and changes of kind. In
    /// level 25, "FlyingThorn 4L 2R 2L, Lower 0R 0.5L" gives arrivals at 4, 6, 8, 8 and 8.5, so 0R
    /// lands with the thorn before it. Keep meet on a level's first wave; level 20 names Tentacle
    /// there, one wave before tentacles: 1 brings one.
    /// </summary>
    public static GameLevel[] Levels() =>
    [
        // 16
        Level(times: [240, 220, 200], damages: [4, 3, 2], style: 0,
            Wave("Shield 2L 2R 2L", meet: Shield),
            Wave("Lower 0R 1L, Shield 2R 2L, Lower 1R 1L, Shield 2R 2L, Lower 1R 1L"),
            Wave("Lower 0R 1L, Shield 2R 2L, Lower 1R 1L, Shield 2R 2L, Lower 1R 1L, Shield 2R 2L"),
            Wave("Lower 0R 1L, Shield 2R 2L, Lower 1R 1L, Shield 2R 2L, Lower 1R 1L, Shield 2R 2L, Lower 1R 1L, Shield 1R 1L")),

        // 17
        Level(times: [250, 230, 210], damages: [4, 3, 2], style: 0,
            Wave("Shield 0R 2L, Lower 2R 1L"),
            Wave("Lower 0R 1L, Shield 2R 2L, Lower 1R 1L, Shield 2R 1L, Lower 1R 1L 1R 1L, Shield 2R 1L"),
            Wave("Lower 0R 1R, Shield 2L 2L 2R 2R, Lower 1L 1L, Shield 2R 1R 2L 1R, Lower 1L 1R, Shield 1L 1R"),
            Wave("""
                Lower 0R 1R, Shield 2L 2R, Lower 1L 1R, Shield 2L 1R, Lower 1L 1R
                Shield 2L 1R, Lower 1L 1R, Shield 2L 1R, Lower 1L 1R, Shield 1L 1R
                """)),

        // 18
        Level(times: [250, 230, 210], damages: [4, 3, 2], style: 0,
            Wave("Shield 0R 2R, Lower 1L 1L, Shield 2R 1L"),
            Wave("Lower 0R 1L, Shield 2R 2L, Lower 1R 1L 1R 1L, Shield 2R 1L, Lower 1R 1L 1R 1L, Shield 2R 1L"),
            Wave("Shield 0R 2L 2R 2L, Lower 1R 1L, Shield 2R 1L 2R 1L 2R 1L 2R 1L, Lower 1R 1L, Shield 1R 1L"),
            Wave("""
                Lower 0R 1L, Shield 2R 2L, Lower 1R 1L, Shield 2R 1L, Lower 1R 1L
                Shield 2R 1L 2R 1L, Lower 1R 1L, Shield 1R 1L, Lower 1R 1L, Shield 1R 1L
                """)),

        // 19. Hardly anything but shields.
        Level(times: [260, 240, 220], damages: [4, 3, 2], style: 0,
            Wave("Lower 0R 1R, Shield 2L 2R, Lower 1L 1R, Shield 2L 1R"),
            Wave("Shield 0R 2L 2R 2L 2R 2L 2R 2L 2R 2L 2R 1L 2R 1L 2R 1L"),
            Wave("Shield 0R 2R 2L 2L, Lower 1R 1R, Shield 2L 1L 2R 1R, Lower 1L 1L, Shield 2R 1L, Lower 1R 1L, Shield 1R 1L"),
            Wave("Shield 0R 1R 2L 2L 2R 2R, Lower 1L 1L, Shield 2R 1R 2L 1L 2R 1R 2L 1R, Lower 1L 1R, Shield 1L 1R 1L 1R")),

        // 20
        Level(times: [270, 250, 230], damages: [5, 4, 3], style: 0,
            Wave("Shield 2R 2L 2R 2L, Dog 3R 3L", meet: Tentacle),
            Wave("Lower 0R 1L, Shield 2R 2L 1R, Lower 1L, FlyingHunter 2L, Shield 2R 2L 1R, Lower 1L, Shield 2R", tentacles: 1),
            Wave("""
                Shield 0R 2L 1R, Lower 1L, Shield 2R 2L 1R, Lower 1L, Shield 2R 2L 1R
                Lower 1L, Shield 2R 2L 1R, Lower 1L, Shield 2R 2L
                """),
            Wave("""
                Lower 0R 1L, Shield 2R 2L 1R, Dog 2R, Lower 1L, FlyingHunter 2L
                Shield 2R 2L 1R, Dog 2L, Lower 1L, Shield 2R, FlyingHunter 2L
                """)),

        // 21
        Level(times: [270, 250, 230], damages: [5, 4, 3], style: 1,
            Wave("Lower 0R 1L 1R 1L, Shield 2R 1L, Lower 1R 1L", tentacles: 1),
            Wave("Shield 0R 2L 2R 2L, FlyingHunter 2L 2R, Shield 2L 2R, FlyingHunter 2R 2L, Shield 2R", tentacles: 2),
            Wave("Lower 0R 1L 1R 1L, Shield 2R 1L, FlyingHunter 2L, Dog 3R 1R, Lower 1L 1R, FlyingHunter 2R", tentacles: 3),
            Wave("""
                Shield 0R 1L, Dog 3R 1R, Shield 2L 2R, Lower 1L 1R, FlyingHunter 2R, Dog 3L 1L
                Shield 2R 1L, Dog 3R 1R, Lower 1L 1R, Shield 1L 1R, FlyingHunter 2R
                """)),

        // 22. No ghouls to rest on: dogs below, hunters above.
        Level(times: [270, 250, 230], damages: [6, 5, 4], style: 2,
            Wave("Shield 0R 2L, Dog 3R 1R, Shield 2L 2R 2L 1R, Dog 2L 1L", tentacles: 1),
            Wave("FlyingHunter 0R 2L, Dog 3R 1R, FlyingHunter 3L 2R"),
            Wave("Shield 0R 2L, FlyingHunter 2L 2R, Dog 3L 1L, FlyingHunter 2R 2L, Dog 2R 1R", tentacles: 2),
            Wave("""
                Shield 0R 1L, Dog 3R 1R, FlyingHunter 2L 2R, Shield 2L 1R, Dog 3L 1L
                FlyingHunter 2R 2L, Shield 2R 1L, Dog 2R 1R, FlyingHunter 2L 2R
                """)),

        // 23. The energy focus arrives, with crowds to spend it on.
        Level(times: [280, 260, 240], damages: [6, 5, 4], style: 0,
            Wave("Shield 0R 2L 2R 2L 2R 2L 2R 1L 2R 1L", tentacles: 2),
            Wave("""
                Shield 0R 2L 2R 2L 2R 2L, Dog 3R 1R, Shield 2L 2R 2L 2R 2L 1R 2L 1R, Dog 2L, Shield 2R 1L 2R 1L
                """, tentacles: 1),
            Wave("""
                Lower 0R 1L, Shield 2R 2L, FlyingHunter 2L, Lower 1R 1L, Shield 2R 1L 2R 1L
                Lower 1R 1L, Shield 2R 1L, FlyingHunter 2L, Shield 2R 1L, Lower 1R 1L, Shield 1R 1L
                """, tentacles: 1),
            Wave("""
                Shield 0R 1L 2R 2L, Lower 1R 1L, Shield 2R 1L, Dog 3R 1R
                Shield 2L 1R 2L 1R 2L 1R, Lower 1L, Shield 1R 1L, Dog 2R, Shield 1L 1R
                """)),

        // 24
        Level(times: [290, 270, 250], damages: [6, 5, 4], style: 0,
            Wave("Shield 0R 2L 2R 2L 2R 2L, Dog 3R 1R, Shield 2L 1R 2L 1R", tentacles: 1),
            Wave("""
                Shield 0R 2R, Lower 1L 1L, Shield 2R 2R 2L 2L, Lower 1R 1R, FlyingHunter 2R 2L
                Shield 2R 2R 2L 1L, Lower 1R 1L, Shield 2R 1L, Lower 1R, FlyingHunter 2R 2L, Shield 2R 1L
                """, tentacles: 3),
            Wave("""
                Shield 0R 2R 2L 2L, Dog 3R 1R, Shield 2L 2L, FlyingHunter 2L, Shield 2R 2R 2L 1L 2R 1R
                FlyingHunter 2R, Shield 2L 1R, Dog 2L 1L, Shield 2R 1L, FlyingHunter 2L, Shield 2R 1L
                """, tentacles: 2),
            Wave("""
                Shield 0R 1L 2R 2L, FlyingHunter 2L, Dog 3R 1R, Lower 1L 1R, Shield 2L 1R 2L 1R, Dog 3L 1L
                Shield 2R 1L, FlyingHunter 2L, Shield 2R 1L, Lower 1R 1L, Shield 1R 1L, Dog 2R 1R
                """)),

        // 25
        Level(times: [290, 270, 250], damages: [5, 4, 3], style: 0,
            Wave("""
                FlyingThorn 4L 2R 2L, Lower 0R 0.5L, FlyingThorn 2R 2L, Lower 0R 0.5L, FlyingThorn 2R
                """, meet: FlyingThorn, tentacles: 3),
            Wave("""
                FlyingThorn 0R 2L, Shield 0R 0.5L, FlyingThorn 2R 2L 2R 2L
                Shield 0R 0.5L, FlyingThorn 2R 2L 2R 2L, Shield 0R 0.5L
                """, tentacles: 2),
            Wave("""
                FlyingThorn 0R 2L, Shield 0R 0.5L, FlyingThorn 2R 2L 2R 2L, Shield 0R 0.5L
                FlyingThorn 2R 2L, Shield 0R 0.5L, FlyingThorn 2R 2L 2R 2L, Shield 0R 0.5L
                """, tentacles: 2),
            Wave("""
                FlyingThorn 0R 2L, Lower 0R 0.5L, FlyingThorn 2R 2L, Shield 0R 0.5L, FlyingThorn 2R 2L, Lower 0R 0.5L
                FlyingThorn 2R 2L, Shield 0R 0.5L, FlyingThorn 2R 2L, Lower 0R 0.5L, FlyingThorn 2R 2L, Shield 0R 0.5L
                """)),

        // 26
        Level(times: [310, 290, 270], damages: [5, 4, 3], style: 0,
            Wave("Shield 0R 2L 2R 2L, FlyingThorn 2R 2L, Shield 2R 1L, FlyingThorn 2R 2L, Shield 2R 1L"),
            Wave("""
                Lower 0R 1L, Shield 2R 2L 2R 2L, Lower 1R 1L, Shield 2R 1L 2R 2L
                Lower 1R 1L, Shield 2R 1L 2R 1L, Lower 1R 1L, Shield 1R 1L
                """, tentacles: 2),
            Wave("""
                Shield 0R 2R, FlyingThorn 2L 2L, Shield 2R 1R 2L 2L, FlyingThorn 2R 2R, Shield 2L 1L 2R 1R
                FlyingThorn 2L 2L, Lower 1R 1L, Shield 2R 1L, FlyingThorn 2R 2L, Shield 1R 1L
                """, tentacles: 1),
            Wave("""
                Shield 0R 1L, FlyingThorn 2R 2L 2R 2L, Shield 2R 1L 2R 2L, Lower 1R 1L, Shield 2R 1L
                FlyingThorn 2R 2L 2R 2L, Shield 2R 1L 2R 1L, FlyingThorn 2R 2L 2R 2L, Lower 1R 1L, Shield 1R 1L
                """)),

        // 27
        Level(times: [310, 290, 270], damages: [6, 5, 4], style: 0,
            Wave("Lower 0R 1L 1R 1L 1R 1L, Shield 2R 1L, Lower 1R 1L", tentacles: 1),
            Wave("""
                Lower 0R 1L, Shield 2R 2L, FlyingThorn 2R 2L, FlyingHunter 2R, Shield 2L 2R
                Lower 1L 1R, Dog 3L 1L, FlyingThorn 2R 2L, Shield 1R, FlyingHunter 2R
                """, tentacles: 2),
            Wave("""
                Shield 0R 2R, FlyingThorn 2L 2L 2R 2R, FlyingHunter 2L 2R
                FlyingThorn 2L 2L 2R 2R, Shield 2L 1R, FlyingThorn 2L 2R, FlyingHunter 2L 2R
                """, tentacles: 3),
            Wave("""
                Shield 0R 1L, FlyingThorn 2R 2L, Dog 3R 1R, Shield 2L 2R, Lower 1L 1R
                FlyingThorn 2L 2R, FlyingHunter 2L, Dog 3R 1R, Shield 2L 1R, FlyingThorn 2L 2R
                Shield 1L 1R, Lower 1L 1R, Dog 2L 1L, FlyingThorn 2R 2L, FlyingHunter 2R
                """)),

        // 28. Thorns again, each pair with two walkers on its tail.
        Level(times: [310, 290, 270], damages: [6, 5, 4], style: 1,
            Wave("""
                FlyingThorn 0R 2L, Shield 0R 0.5L, FlyingThorn 2R 2L 2R 2L
                Shield 0R 0.5L, FlyingThorn 2R 2L, Shield 0R 0.5L
                """, tentacles: 3),
            Wave("""
                FlyingThorn 0R 2L 2R 2L, Shield 0R 0.5L, FlyingThorn 2R 2L 2R 2L
                Shield 0R 0.5L, FlyingThorn 2R 2L 2R 2L, Shield 0R 0.5L, FlyingThorn 2R 2L
                """, tentacles: 2),
            Wave("""
                FlyingThorn 0R 2L, Shield 0R 0.5L, FlyingThorn 2R 2L, Lower 0R 0.5L
                FlyingThorn 2R 2L, Shield 0R 0.5L, FlyingThorn 2R 2L 2R 2L, Shield 0R 0.5L
                FlyingThorn 2R 2L, Lower 0R 0.5L, FlyingThorn 2R 2L, Shield 0R 0.5L
                """, tentacles: 2),
            Wave("""
                FlyingThorn 0R 2L, Lower 0R 0.5L, FlyingThorn 2R 2L 2R 2L, Shield 0R 0.5L, FlyingThorn 2R 2L
                Shield 0R 0.5L, FlyingThorn 2R 2L 2R 2L, Lower 0R 0.5L, FlyingThorn 2R 2L 2R 2L, Shield 0R 0.5L
                FlyingThorn 2R 2L, Lower 0R 0.5L, FlyingThorn 2R 2L 2R 2L, Shield 0R 0.5L
                """)),

        // 29
        Level(times: [310, 290, 270], damages: [6, 5, 4], style: 0,
            Wave("Lower 0R 1R, Shield 2L 2R, Lower 1L 1R, Shield 2L 1R, Lower 1L 1R 1L 1R, Shield 2L 1R", tentacles: 1),
            Wave("""
                Shield 0R 2L 2R 2L, FlyingThorn 2R 2L, Shield 2R 2L, Dog 3R 1R, Shield 2L 2R, FlyingHunter 2R
                FlyingThorn 2L 2R, Shield 2L 1R 2L 1R 2L 1R, FlyingThorn 2L 2R, Dog 2L, FlyingHunter 2R, Shield 2L 1R
                """, tentacles: 2),
            Wave("""
                Shield 0R 2L 2R 2L, FlyingThorn 2R 2L 2R 2L, FlyingHunter 2R, Dog 3L 1L, Shield 2R 1L 2R 1L, FlyingHunter 2L
                Shield 2R 1L, FlyingThorn 2R 2L 2R 2L, Shield 1R 1L, Dog 2R 1R, Shield 1L 1R, FlyingHunter 2R
                """, tentacles: 3),
            Wave("""
                Shield 0R 1L 2R 2L 2R 2L, Lower 1R 1L, Shield 2R 1L, Dog 3R 1R, Shield 2L 1R, FlyingHunter 2R 2L
                Shield 2R 1L 2R 1L 2R 1L, Lower 1R, Shield 1L 1R, Dog 2L 1L, Shield 1R 1L, FlyingHunter 2L 2R, Shield 1L 1R
                """)),

        // 30
        BossLevel(BossFighter, x: 8, music: 0, times: [260, 240, 200], damages: [5, 4, 3], style: 3),
    ];
}
