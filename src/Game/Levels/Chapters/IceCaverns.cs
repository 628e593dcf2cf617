/*
 * Lays out a later chapter in the same wave notation, as fourteen levels of five waves each and a
 * boss level at the end. Levels() evaluates the whole table on every call and returns a new array,
 * with Level gathering the waves in the order they are written. Beside the text, a wave may set
 * tentacles, antenna and aid, and leaving one out falls back to the default of Wave. The compiler
 * checks an enemy named in meet or BossLevel, but not one spelled inside a wave string, so a
 * typing slip there still builds.
 */
using Ardentine.Core;
using static Ardentine.Core.EnemyType;
using static Ardentine.Levels.LevelNotation;

namespace Ardentine.Levels;

/// <summary>The ice caverns: couples of one kind, made for the scythe, with gaps that shrink from four seconds to two.</summary>
internal static class IceCaverns
{
    /// <summary>
    /// A gap of 0 makes a couple: "Lower 0R 0L, Dog 4R 1L, Shield 4R 0L" in level 61 gives arrivals
    /// at 0, 0, 4, 5, 9 and 9. Changing one gap therefore moves everything after it in that wave.
    /// Level 73 shortens its gaps one by one instead, and its bulls come at 0, 10, 19, 24, 32, 36,
    /// 43, 47, 53 and 56. In the multi-line strings a line end stands where a comma would, and no
    /// text line may be indented less than the closing quotes, or the build fails. Each level's
    /// last wave leaves tentacles and aid unset.
    /// </summary>
    public static GameLevel[] Levels() =>
    [
        // 61. The scythe arrives: ghouls by the armful.
        Level(times: [370, 350, 330], damages: [10, 8, 6], style: 1,
            Wave("Lower 0R 0L 4R 0L 4R 0L 4R 0L 3R 0L 3R 0L, FlyingThorn 3R 1L 3R 1L, Lower 3R 0L 3R 0L 2R 0L", tentacles: 2),
            Wave("""
                Lower 0R 0L 4R 0L 4R 0L, FlyingHunter 4R 1L
                Lower 3R 0L 3R 0L 3R 0L 3R 0L, FlyingHunter 3R 1L, Lower 3R 0L 2R 0L
                """, antenna: true),
            Wave("""
                Lower 0R 0L 4R 0L, Dog 4R 1L, Lower 4R 0L, Shield 4R 0L
                Lower 3R 0L 3R 0L 3R 0L, Dog 3R 1L, Lower 3R 0L, Shield 2R 0L, Lower 2R 0L
                """, tentacles: 1),
            Wave("""
                Lower 0R 0L, Dog 4R 1L, Shield 4R 0L, Lower 4R 0L, Bull 5R, Shield 3R 0L, Dog 3R 1L
                Lower 3R 0L, Shield 3R 0L, Dog 3R 1L, Lower 3R 0L, Bull 4L, Shield 2R 0L
                """, tentacles: 3),
            Wave("""
                Lower 0R 0L 4R 0L, FlyingThorn 4R 1L 4R 1L, Lower 4R 0L, Shield 3R 0L
                Lower 3R 0L 3R 0L, FlyingThorn 3R 1L 3R 1L, Shield 2R 0L, Lower 2R 0L
                """)),

        // 62
        Level(times: [390, 370, 350], damages: [10, 8, 6], style: 0,
            Wave("""
                Lower 0L 4R, Punk 0L, FlyingThorn 4R 1L, Lower 4R 0L, Punk 4R 0L, FlyingThorn 4R 1L
                Lower 3R 0L, Punk 3R 0L, FlyingThorn 3R 1L, Lower 3R 0L, Punk 3R 0L
                """, meet: Punk, tentacles: 1),
            Wave("""
                Punk 0R 0L, Lower 4R 0L, Shield 4R 0L, Punk 4R 0L, Dog 3R 1L, Punk 3R 0L
                Shield 3R 0L, Lower 3R 0L, Dog 3R 1L, Punk 3R 0L, Shield 2R 0L
                """, antenna: true),
            Wave("""
                Lower 0R 0L, Punk 4R 0L, Lower 4R 0L, Punk 4R 0L, FlyingHunter 4R 1L, Bull 5L, Punk 3R 0L
                Lower 3R 0L, Punk 3R 0L, FlyingHunter 3R 1L, Lower 3R 0L, Bull 4L, Punk 2R 0L
                """, tentacles: 3),
            Wave("""
                Punk 0R 0L, Dog 4R 1L, Lower 4R 0L, Shield 4R 0L, Punk 4R 0L, Dog 3R 1L
                Punk 3R 0L, Shield 3R 0L, Lower 3R 0L, Punk 3R 0L, Dog 2R 1L, Shield 2R 0L
                """, tentacles: 2),
            Wave("""
                Punk 0R 0L, FlyingThorn 4R 1L, Lower 4R 0L, Punk 4R 0L, Shield 4R 0L, Punk 3R 0L
                FlyingThorn 3R 1L, Lower 3R 0L, Punk 3R 0L, FlyingThorn 3R 1L, Punk 3R, Lower 2L, Shield 2R 0L
                """)),

        // 63
        Level(times: [390, 370, 350], damages: [10, 8, 6], style: 0,
            Wave("""
                Punk 0R 0L 4R 0L, Shield 4R 0L, Punk 4R 0L 3R 0L 3R 0L
                Shield 3R 0L, Punk 3R 0L 3R 0L, Shield 3L, Punk 2R 0L
                """),
            Wave("""
                Punk 0R 0L, Dog 4R 1L, Punk 4R 0L 4R 0L, Bull 5R, Punk 3R 0L
                Dog 3R 1L, Punk 3R 0L 3R 0L, Dog 3R 1L, Bull 4R, Punk 2R 0L
                """, tentacles: 2, antenna: true),
            Wave("""
                Punk 0R 0L, FlyingThorn 4R 1L 4R 1L, Punk 4R 0L, Shield 4R 0L, FlyingHunter 3R 1L
                Punk 3R 0L 3R 0L, FlyingThorn 3R 1L, Shield 3R 0L, Punk 2R 0L, FlyingHunter 2R 1L
                """, tentacles: 3, antenna: true),
            Wave("""
                Punk 0R 0L 4R 0L, FlyingThorn 4R 1L, Punk 4R 0L 4R 0L, RedShield 3R 0L
                FlyingThorn 3R 1L, Punk 3R 0L 3R 0L 3R 0L, FlyingThorn 3R 1L, RedShield 2L, Punk 2R
                """, tentacles: 2),
            Wave("""
                Punk 0R 0L 4R 0L, Dog 4R 1L, Punk 4R 0L 4R 0L, RedShield 3R 0L
                Punk 3R 0L 3R 0L, Dog 3R 1L, Punk 3R 0L, RedShield 2R 0L, Punk 2R 0L
                """)),

        // 64
        Level(times: [390, 370, 350], damages: [10, 8, 6], style: 0,
            Wave("""
                Punk 0R 0L, Shield 4R 0L, Punk 4R 0L 4R 0L, Shield 3R 0L
                Punk 3R 0L 3R 0L, Shield 3R 0L, Punk 3R 0L, Shield 3R 0L, Punk 2R 0L
                """),
            Wave("""
                Punk 0R 0L, Dog 4R 1L, Punk 4R 0L, Shield 4R 0L, Punk 3R 0L, Dog 3R 1L
                Punk 3R 0L, Dog 3R 1L, Shield 3R 0L, RedShield 3R 0L, Punk 2R 0L
                """, tentacles: 1, antenna: true),
            Wave("""
                Punk 0R 0L, FlyingThorn 4R 1L, Shield 4R 0L, Punk 4R 0L, FlyingThorn 4R 1L, Shield 3R 0L
                Punk 3R 0L, RedShield 3R 0L, FlyingThorn 3R 1L, Punk 3R 0L, Shield 2R 0L, Lava 3R 3L
                """, tentacles: 2, antenna: true),
            Wave("""
                Punk 0R 0L, FlyingHunter 4R 1L, Dog 4R 1L, Punk 4R 0L, Shield 4R 0L, RedShield 3R 0L
                Punk 3R 0L, FlyingHunter 3R 1L, Dog 3R 1L, Punk 3R 0L, Shield 2R 0L, RedShield 2R 0L
                """, tentacles: 3),
            Wave("""
                Punk 0R 0L, FlyingThorn 4R 1L, Shield 4R 0L, Punk 4R 0L, Lava 4R 3L, FlyingThorn 3R 1L
                Bull 5R, Punk 3R 0L, Shield 3R 0L, FlyingThorn 3R 1L, Lava 3R 3L, Punk 2R 0L, Bull 4R
                """)),

        // 65
        Level(times: [390, 370, 350], damages: [12, 10, 8], style: 0,
            Wave("""
                Blade 6L 4R, Punk 4R 0L, FlyingThorn 4R 1L 4R 1L, Punk 3R 0L, Shield 3R 0L
                Punk 3R 0L, FlyingThorn 3R 1L, Punk 3R 0L, Shield 3R 0L, Punk 2R 0L
                """, meet: Blade, tentacles: 2),
            Wave("""
                Punk 0R 0L, Shield 4R 0L, Punk 4R 0L, Bull 5L, Punk 4R 0L, Shield 3R 0L
                FlyingHunter 3R 1L, Punk 3R 0L, Blade 3R 0L, Shield 3R 0L, Bull 4R, Punk 2R 0L
                """, tentacles: 1),
            Wave("""
                Punk 0R 0L 4R 0L, Shield 4R 0L, Punk 4R 0L 3R 0L 3R 0L 3R 0L
                Shield 3R 0L, Blade 3R 0L, Punk 3R 0L 2R 0L
                """, tentacles: 3, antenna: true),
            Wave("""
                Punk 0R 0L, Dog 4R 1L, Shield 4R 0L, Punk 4R 0L 4R 0L, Blade 3R 0L
                Shield 3R 0L, Punk 3R 0L, Dog 3R 1L, Punk 3R 0L, Shield 2R 0L, Blade 2R 0L
                """, tentacles: 2),
            Wave("""
                Punk 0R 0L 4R 0L, Shield 4R 0L, Punk 4R 0L, Blade 3R 0L, Punk 3R 0L
                Dog 3R 1L, Shield 3R 0L, Punk 3R 0L 3R 0L, Blade 2R 0L
                """)),

        // 66. Blades in every wave: keep the scythe at hand.
        Level(times: [400, 380, 360], damages: [12, 10, 8], style: 1,
            Wave("""
                Punk 0R 0L, Shield 4R 0L, Punk 4R 0L, Blade 4R 0L, Punk 4R 0L, Shield 3R 0L, Punk 3R 0L
                Shield 3R 0L, Blade 3R 0L, Punk 3R 0L, Shield 3R 0L, Punk 2R 0L, Blade 2R 0L
                """),
            Wave("""
                Punk 0R 0L 4R 0L, Shield 4R 0L, Blade 4R 0L, Punk 4R 0L, Bull 5L, Punk 3R 0L
                Blade 3R 0L, Shield 3R 0L, Punk 3R 0L, Bull 4R, Punk 2R 0L, Blade 2R 0L
                """, tentacles: 1),
            Wave("""
                Punk 0R 0L, Shield 4R 0L, Punk 4R 0L 4R 0L, Dog 4R 1L, Shield 3R 0L, Blade 3R 0L
                FlyingHunter 3R 1L, Punk 3R 0L, Shield 3R 0L, Punk 3R 0L 3R 0L, Shield 2R 0L, Blade 2R 0L
                """, tentacles: 3, antenna: true),
            Wave("""
                Punk 0R 0L, FlyingThorn 4R 1L 4R 1L, Punk 4R 0L, Blade 4R 0L, Shield 3R 0L, Punk 3R 0L
                Blade 3R 0L, Punk 3R 0L, FlyingThorn 3R 1L, Blade 3R 0L, Shield 3R 0L, Punk 2R 0L, Blade 2R 0L
                """, tentacles: 3),
            Wave("""
                Punk 0R 0L, FlyingThorn 4R 1L, Shield 4R 0L, Punk 4R 0L, Blade 4R 0L, FlyingThorn 3R 1L
                Shield 3R 0L, Punk 3R 0L, Blade 3R 0L, FlyingThorn 3R 1L, Punk 3R 0L, Shield 2R 0L, Blade 2R 0L
                """)),

        // 67
        Level(times: [400, 380, 360], damages: [12, 10, 8], style: 0,
            Wave("""
                Punk 0R 0L, Shield 4R 0L, Punk 4R 0L 4R 0L, Shield 4R 0L, Punk 3R 0L, Shield 3R 0L
                Punk 3R 0L, Blade 3R, Punk 3R 0L, Lava 3R, Shield 2R 0L, Punk 2R 0L
                """, tentacles: 3),
            Wave("""
                Punk 0R 0L, Shield 4R 0L, Punk 4R 0L, Shield 4R 0L, Punk 4R 0L, Blade 3R 0L, Punk 3R 0L
                Bull 5L, Shield 3R 0L, Punk 3R 0L, Blade 3R 0L, Shield 3R 0L, Punk 2R 0L, Bull 4L
                """, tentacles: 2),
            Wave("""
                Punk 0R 0L, FlyingThorn 4R 1L 4R 1L, Shield 4R 0L, Punk 4R 0L 4R 0L
                FlyingThorn 3R 1L 3R 1L, RedShield 3R 0L, Shield 3R 0L, Punk 3R 0L
                Lava 3R 3L, FlyingThorn 3R 1L, Shield 3R 0L, Punk 2R 0L, RedShield 2R 0L
                """, tentacles: 1, aid: true),
            Wave("""
                Punk 0R 0L, Shield 4R 0L, Punk 4R 0L, Blade 4R 0L, Shield 3R 0L
                Punk 3R 0L, Shield 3R 0L, Punk 3R 0L, Blade 2R 0L
                """, tentacles: 2, antenna: true, aid: true),
            Wave("""
                Punk 0R 0L, RedShield 4R 0L, Punk 4R 0L, RedShield 4R 0L, Shield 3R 0L, Punk 3R 0L
                Shield 3R 0L, Punk 3R 0L, Blade 3R 0L, Punk 3R 0L, Blade 2R 0L
                """, antenna: true)),

        // 68
        Level(times: [440, 420, 400], damages: [14, 12, 10], style: 0,
            Wave("""
                Punk 0R 0L, Shield 4R 0L, Punk 4R 0L, Shield 4R 0L, Punk 4R 0L, Blade 3R 0L, Punk 3R 0L
                Shield 3R 0L, Punk 3R 0L, Shield 3R 0L, Punk 3R 0L, Shield 3R 0L, Blade 2R 0L, Punk 2R 0L
                """, tentacles: 2),
            Wave("""
                Punk 0R 0L, FlyingThorn 4R 1L 4R 1L, Shield 4R 0L, Punk 4R 0L, RedShield 3R 0L, Punk 3R 0L
                Lava 3R 3L, FlyingThorn 3R 1L 3R 1L, Shield 3R 0L, RedShield 3R 0L, Punk 2R 0L, Lava 3R 3L
                """, tentacles: 3),
            Wave("""
                Punk 0R 0L, Shield 4R 0L, Punk 4R 0L, Blade 4R 0L, Punk 4R 0L, Bull 5L, Dog 4R 1L
                Shield 3R 0L, Punk 3R 0L, FlyingHunter 3R 1L, Punk 3R 0L, Blade 3R 0L, Shield 3R 0L
                Punk 3R 0L, Bull 4R, Shield 2R 0L, Punk 2R 0L, Blade 2R 0L
                """, tentacles: 2, aid: true),
            Wave("""
                Punk 0R 0L, Shield 4R 0L, Punk 4R 0L, Lava 4R 3L, Punk 3R 0L
                RedShield 3R 0L, Punk 3R 0L, Shield 3R 0L, Lava 3R, Punk 3R 0L, Bull 4R
                """, tentacles: 1, antenna: true, aid: true),
            Wave("""
                Punk 0R 0L, Shield 4R 0L, Blade 4R 0L, Punk 4R 0L, RedShield 4R 0L, Shield 3R 0L, Bull 5R
                Punk 3R 0L, Blade 3R 0L, Shield 3R 0L, RedShield 3R, Punk 2R 0L, Blade 2R 0L
                """)),

        // 69. Red and blue take turns, and meet in the last wave.
        Level(times: [460, 440, 420], damages: [16, 14, 12], style: 0,
            Wave("""
                Shield 0R 0L, Punk 4R 0L, RedShield 4R 0L, Shield 4R 0L, Destroyer 4R 3L
                Shield 3R 0L, RedShield 3R 0L, Destroyer 3R 3L, Punk 3R 0L, RedShield 3R 0L
                Shield 3R 0L, RedShield 3R 0L, Destroyer 3R 3L, RedShield 2L
                """, tentacles: 1),
            Wave("""
                Shield 0R 0L 4R 0L, Destroyer 4R 3L, Shield 4R 0L
                Blade 3R 0L 3R 0L, Shield 3R 0L, Destroyer 3R 3L, Blade 2R 0L
                """, tentacles: 2, antenna: true, aid: true),
            Wave("""
                Shield 0R 0L, RedShield 4R 0L, Shield 4R 0L, Destroyer 4R 3L, Bull 5R, RedShield 3R 0L
                Destroyer 3R 3L, Shield 3R 0L, Lava 3R 3L, RedShield 3R 0L, Destroyer 3R 3L, Bull 4L
                """, tentacles: 3, antenna: true, aid: true),
            Wave("""
                Shield 0R 0L, FlyingThorn 4R 1L, Blade 4R 0L, FlyingThorn 4R 1L, Blade 4R 0L
                Shield 4R 0L, Destroyer 3R 3L, FlyingThorn 3R 1L, Blade 3R 0L, Shield 3R 0L
                Blade 3R 0L 3R 0L, FlyingThorn 3R 1L, Destroyer 3R 3L, Blade 2R 0L
                """, aid: true),
            Wave("""
                RedShield 0R 0L 4R 0L, Destroyer 4R 3L, Shield 4R 0L
                Blade 3R 0L 3R 0L, Destroyer 3R, Blade 3L 2R 0L
                """, antenna: true)),

        // 70
        Level(times: [440, 420, 400], damages: [14, 12, 10], style: 0,
            Wave("""
                Nimble 6L 4R, Punk 4R 0L, Shield 4R 0L, Punk 4R 0L, Shield 4R 0L, Punk 3R 0L, Nimble 3R 0L
                Punk 3R 0L, Shield 3R 0L, Punk 3R 0L, Shield 3R 0L, Punk 2R 0L, Nimble 2R
                """, meet: Nimble, tentacles: 3, aid: true),
            Wave("""
                Punk 0R 0L 4R 0L, Nimble 4R 0L, Shield 4R 0L, Punk 4R 0L, FlyingHunter 3R 1L, Punk 3R 0L
                Destroyer 3R 3L, Punk 3R 0L, Nimble 3R 0L, Shield 3R 0L, Punk 2R 0L, Nimble 2R 0L
                """, tentacles: 3, aid: true),
            Wave("""
                Punk 0R 0L, FlyingThorn 4R 1L, Punk 4R 0L, Shield 4R 0L, Dog 4R 1L, Nimble 4R 0L, Punk 3R 0L, Shield 3R 0L
                Punk 3R 0L, Nimble 3R 0L, FlyingThorn 3R 1L, Dog 3R 1L, Punk 3R 0L, Shield 2R 0L, Nimble 2R 0L
                """, tentacles: 2, aid: true),
            Wave("""
                Punk 0R 0L, Dog 4R 1L, Punk 4R 0L, Nimble 4R 0L, Punk 4R 0L, Bull 5L, Shield 3R 0L
                Nimble 3R 0L, Punk 3R 0L, Dog 3R 1L, Bull 4R, Punk 2R 0L, Nimble 2R 0L
                """, tentacles: 2, aid: true),
            Wave("""
                Punk 0R 0L 4R 0L, Nimble 4R 0L, Punk 4R 0L, Nimble 3R 0L
                Punk 3R 0L, Nimble 3R 0L, Punk 3R 0L 3R 0L, Nimble 2R 0L
                """, antenna: true)),

        // 71
        Level(times: [440, 420, 400], damages: [14, 12, 10], style: 0,
            Wave("""
                Punk 0R 0L 4R 0L, Shield 4R 0L, Punk 4R 0L 4R 0L 3R 0L, Shield 3R 0L, Punk 3R 0L
                Blade 3R, Punk 3R 0L, Shield 3R 0L, Punk 3R 0L, Nimble 2R, Punk 2R 0L
                """, tentacles: 1, aid: true),
            Wave("""
                Punk 0R 0L, Shield 4R 0L, Punk 4R 0L, Nimble 4R 0L, Punk 4R 0L, Shield 3R 0L, Nimble 3R 0L
                Punk 3R 0L, Blade 3R 0L, Shield 3R 0L, Nimble 3R 0L, Punk 2R 0L, Nimble 2R 0L
                """, tentacles: 3, aid: true),
            Wave("""
                Punk 0R 0L, Dog 4R 1L, Punk 4R 0L, Shield 4R 0L, Punk 4R 0L, Bull 5L
                Punk 3R 0L, RedShield 3R 0L, FlyingHunter 3R 1L, Dog 3R 1L, Destroyer 3R 3L
                Punk 3R 0L, Shield 3R 0L, Bull 4L, Punk 2R 0L, RedShield 2R 0L
                """, tentacles: 2, aid: true),
            Wave("""
                Punk 0R 0L, Dog 4R 1L, Nimble 4R 0L, Punk 4R 0L, Shield 4R 0L, Nimble 3R 0L
                Punk 3R 0L, Dog 3R 1L, Nimble 3R 0L, Shield 3R 0L, Punk 2R 0L, Nimble 2R 0L
                """, tentacles: 2, aid: true),
            Wave("""
                RedShield 0R 0L, Punk 4R 0L, RedShield 4R 0L, Punk 4R 0L 3R 0L
                Nimble 3R 0L 3R 0L, Punk 3R 0L, Nimble 3R 0L 2R 0L
                """, antenna: true)),

        // 72
        Level(times: [440, 420, 400], damages: [14, 12, 10], style: 0,
            Wave("""
                Punk 0R 0L 4R 0L 4R 0L 4R 0L, FlyingThorn 3R 1L, Bull 5L, Punk 3R 0L, Lava 3L, Punk 3R 0L 3R 0L 2R 0L
                """, tentacles: 3),
            Wave("""
                Punk 0R 0L 4R 0L, RedShield 4R 0L, Punk 4R 0L, Destroyer 4R 3L, Punk 3R 0L, Lava 3R 3L
                Punk 3R 0L, RedShield 3R 0L, Punk 3R 0L, Destroyer 3R 3L, Punk 2R 0L, Lava 3R 3L
                """, tentacles: 1, aid: true),
            Wave("""
                Punk 0R 0L, Shield 4R 0L, Punk 4R 0L, Nimble 4R 0L, Dog 4R 1L, Blade 4R 0L, Shield 3R 0L, Punk 3R 0L
                Shield 3R 0L, Nimble 3R 0L, Punk 3R 0L, Blade 3R 0L, Punk 3R 0L, Bull 4L, Shield 2R 0L, Nimble 2L
                """, tentacles: 2, aid: true),
            Wave("""
                Punk 0R 0L, FlyingHunter 4R 1L, Punk 4R 0L, Shield 4R 0L, Bull 5R, Punk 3R 0L, Lava 3R 3L
                Punk 3R 0L, RedShield 3R 0L, FlyingHunter 3R 1L, Shield 3R 0L, Punk 2R 0L, Lava 3R 3L
                """, tentacles: 3, aid: true),
            Wave("""
                RedShield 0R 0L, Shield 4R 0L, Punk 4R 0L, Blade 4R 0L, Punk 3R 0L
                Nimble 3R 0L, Shield 3R 0L, Punk 3R 0L, Blade 3R 0L, Nimble 2R 0L
                """, antenna: true)),

        // 73. One kind to a wave, an antenna in each.
        Level(times: [360, 340, 320], damages: [14, 12, 10], style: 3,
            Wave("""
                FlyingThorn 0R 4L 0R 4L 0R 3L 0R 3L 0R 2L 0R 2L 0R 1L 0R 1L 0R 1L 0R 1L 0R 1L 0R 1L
                """, tentacles: 2, antenna: true),
            Wave("Dog 0R 4L 0R 4L 0R 3L 0R 3L 0R 2L 0R 2L 0R 1L 0R 1L", tentacles: 3, antenna: true, aid: true),
            Wave("Destroyer 0R 4L 4R 4L 3R 3L 3R 3L 2R 2L 2R 2L", tentacles: 1, antenna: true),
            Wave("FlyingHunter 0R 4L 4R 4L 3R 3L 3R 3L 2R 2L 2R 2L", tentacles: 2, antenna: true, aid: true),
            Wave("Bull 0R 10L 9R 5L 8R 4L 7R 4L 6R 3L", antenna: true)),

        // 74
        Level(times: [470, 450, 430], damages: [16, 14, 12], style: 0,
            Wave("""
                Shield 0R 0L 4R 0L, FlyingThorn 4R 1L, Destroyer 4R 3L, Punk 4R 0L, Shield 3R 0L, Destroyer 3R 3L
                Shield 3R 0L, FlyingThorn 3R 1L, Shield 3R 0L, Destroyer 3R 3L, Punk 3R 0L, Shield 2R 0L, Destroyer 2L
                """, tentacles: 2, aid: true),
            Wave("""
                Shield 0R 0L, Destroyer 4R 3L, Shield 4R 0L, Lava 4R 3L, Destroyer 3R 3L
                Lava 3R 3L, Shield 3R 0L, RedShield 3R 0L, Destroyer 3R 3L, Lava 3R 3L
                """, tentacles: 3, antenna: true, aid: true),
            Wave("""
                Shield 0R 0L, Blade 4R 0L, Shield 4R 0L, Destroyer 3R 3L
                Shield 3R 0L, Nimble 3R 0L, Blade 3R 0L, Nimble 2R 0L
                """, tentacles: 2, antenna: true, aid: true),
            Wave("""
                Shield 0R 0L, Destroyer 4R 3L, FlyingHunter 4R 1L, Lava 4R 3L 4R 3L, Destroyer 4R 3L, Bull 5R, Shield 3R 0L
                Lava 3R 3L, FlyingHunter 3R 1L, Destroyer 3R 3L, Lava 3R 3L, Destroyer 3R 3L, Bull 4L, Lava 3R 3L
                """, tentacles: 1, aid: true),
            Wave("""
                Shield 0R 0L, Lava 4R 0L 4R 3L, Destroyer 4R 3L, Shield 3R 0L
                Blade 3R 0L, Nimble 3R 0L, Blade 3R 3L, Nimble 2R 0L
                """, antenna: true)),

        // 75
        BossLevel(BossWorm, x: 8, music: 3, times: [220, 200, 180], damages: [10, 8, 6], style: 2),
    ];
}
