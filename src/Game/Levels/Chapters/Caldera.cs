/*
 * Lists the levels numbered 46 to 60 as data: fourteen ordinary levels of five waves each, then a
 * boss level. Each wave is a line of text in the notation of LevelNotation, whose Level, Wave and
 * BossLevel turn these arguments into GameLevel objects. Enemy names inside the strings are plain
 * text that the compiler does not check, while the names given to meet are EnemyType members.
 */
using Ardentine.Core;
using static Ardentine.Core.EnemyType;
using static Ardentine.Levels.LevelNotation;

namespace Ardentine.Levels;

/// <summary>The caldera: heavy couples close in from both sides while mortars fire from behind them.</summary>
internal static class Caldera
{
    /// <summary>
    /// Builds a new array on each call, in playing order. In a wave, a name is followed by one or
    /// more entries of a number and a side, so the first wave of level 46 has 1 + 4 + 1 + 3 + 1 =
    /// 10 entries. Groups are parted by commas, or by the line break in the longer strings, whose
    /// lines end without a comma. Times and damages each hold three limits in falling order.
    /// App.CreateDialogs finds levels and waves by index, so inserting, removing or reordering
    /// entries can move a conversation to another fight.
    /// </summary>
    public static GameLevel[] Levels() =>
    [
        // 46
        Level(times: [300, 280, 260], damages: [8, 7, 6], style: 1,
            Wave("Lava 6L, Shield 4R 2L 2R 2L, Lava 6R, Shield 3L 2R 0L, Lava 4R", meet: Lava),
            Wave("Shield 0R 2L 2R 2L, Lava 2R 0L, Shield 2R 2L 2R 0L, Lava 2R"),
            Wave("Shield 0R 2L, FlyingHunter 2L 2R, Shield 2L 2R, Lava 2L 0R, FlyingHunter 2R 2L, Shield 2R, Lava 2L 0R"),
            Wave("Shield 0R 0L 2R 2R, Lava 2L 0R, Shield 2L 2L 2R 0L, Lava 2R", antenna: true),
            Wave("Shield 0R 0L, Lava 4R 0L, Shield 2R 2L 2R 0L, Lava 2R 0L, Shield 2R, Lava 2L 0R", antenna: true)),

        // 47
        Level(times: [310, 290, 270], damages: [8, 7, 6], style: 1,
            Wave("Lower 0R 2L, Shield 2R 2L, Lava 2R 0L, Lower 4R 0L, Shield 2R, Lava 6L 0R"),
            Wave("""
                Bull 0R, FlyingThorn 3L 2R, Lava 2L 0R, FlyingThorn 2L 2R, Bull 3L
                FlyingThorn 3R 1L, Lava 2R 0L, FlyingThorn 2R 1L, Bull 3R, Lava 6L 0R
                """),
            Wave("Lower 0R 2L, Shield 2R 2L, Dog 2R 2R, Lower 2L 0R, Bull 3L, Shield 3R 2L, Lava 2R 0L"),
            Wave("Shield 0R 0L, Dog 2R 2R, Shield 2L 0R, Lava 2L 0R, Dog 2L 2L, Shield 2R 0L, Bull 3R", antenna: true),
            Wave("""
                FlyingThorn 0R 2L, FlyingHunter 2R 2L, Lava 2R 0L
                FlyingThorn 2R 2L, Lava 2R 0L, FlyingHunter 2L 2R, Lava 2L 0R
                """, antenna: true)),

        // 48
        Level(times: [310, 290, 270], damages: [8, 7, 6], style: 0,
            Wave("Shield 0R 2L, Lava 2R 0L, Shield 2R 2L 2R 0L, Lava 2R 0L"),
            Wave("Shield 0R 2L, RedShield 4R 0L, Shield 2R 2L, Lava 2R 0L, Bull 4R, RedShield 4L 0R, Lava 6L 0R"),
            Wave("Shield 0R 2L, Lava 4R 0L, Shield 2R 2L, RedShield 2R 0L, Shield 2R 2L, Lava 2R 0L, Bull 4R"),
            Wave("""
                Shield 0R 2R, Bull 3L, RedShield 4R 0L, Shield 2R 2R, Lava 2L 0R, Bull 4L, RedShield 4R, Lava 6L 0R
                """, antenna: true),
            Wave("""
                Shield 0R 0L, FlyingHunter 2L 2R, Lava 2L 0R, Dog 2L 2L
                Shield 2R 0L, RedShield 2R 0L, FlyingHunter 2L 2R, Lava 2L
                """, antenna: true)),

        // 49
        Level(times: [320, 300, 280], damages: [8, 7, 6], style: 0,
            Wave("Bull 0R, Lava 6L, Lower 2R 2L"),
            Wave("Lower 0R 2L 2R 2L 2R 2L, Bull 3R, Lower 3L 2R, RedShield 2L 0R, Lower 2L 2R, Bull 3L"),
            Wave("""
                Bull 0R, Lower 3L 2R, Shield 2L 2R, Lower 2L 2R, Bull 3L, Shield 3R 2L
                RedShield 2R 0L, Bull 4R, Lower 3L 2R, Lava 2L 0R, Shield 2L, Bull 3R
                """),
            Wave("""
                Bull 0R, Lower 3L 2R, FlyingThorn 2L 2R, FlyingHunter 2L 2R, Lower 2L 2R, Lava 2L 0R, FlyingThorn 2L 2R
                Lower 2L 0R, Bull 3L, FlyingHunter 3R 2L, FlyingThorn 2R, Lava 2L 0R, Lower 2L 0R, Bull 3L
                """),
            Wave("""
                Bull 0R, Lower 3L 2R, FlyingThorn 2L 2R 2L 2R, Dog 2L 2L, Shield 2R 0L, RedShield 2R 0L
                FlyingThorn 2R 1L, Bull 3R, Dog 3L 2L, Bull 3R, Shield 3L 2R, RedShield 2L 0R, Bull 4L
                """)),

        // 50. The first aid, and the longest waves so far.
        Level(times: [340, 320, 300], damages: [12, 10, 8], style: 0,
            Wave("""
                Lower 0R 2L 2R 2L, Shield 2R 2L, Dog 2R 2R, Lower 2L 2R, Shield 2L 0R
                Lower 2L 2R, Shield 2L 0R, Lower 2L 0R, Dog 2L 2L, Lower 2R, Shield 2L
                """, aid: true),
            Wave("Lower 0R 2L, FlyingThorn 2R 2L 2R 2L, Lower 2R 0L, Bull 3R, FlyingThorn 3L 1R, Lava 2L 0R, Lower 2L"),
            Wave("""
                Lower 0R 2L, FlyingThorn 2R 2L, FlyingHunter 2R, FlyingThorn 2L 2R, Bull 3L, FlyingThorn 3R 2L
                Lower 2R 0L, RedShield 2R, FlyingHunter 2R, Lava 2L 0R, FlyingThorn 2L 1R, Bull 3L
                """, aid: true),
            Wave("""
                Bull 0R, Lower 3L 2R, FlyingHunter 2R 2L, Dog 2R 2R, RedShield 2L 0R, Lower 2L 2R, Lava 2L 0R
                FlyingHunter 2R 2L, Bull 3R, Dog 3L 2L, Bull 3R, Lower 3L 2R, RedShield 2L 0R, Lava 6L 0R, Bull 4L
                """, aid: true),
            Wave("""
                Bull 0R, Lower 3L 2R, FlyingThorn 2L 2R, FlyingHunter 2L, FlyingThorn 2R 2L, Dog 2R 2R
                RedShield 2L 0R, FlyingThorn 2L 2R, FlyingHunter 2L, Bull 3R, Lower 3L 2R, FlyingThorn 2L 1R
                Dog 2L 2L, Lava 2R 0L, FlyingHunter 2L, Bull 3R, FlyingThorn 3L 1R, RedShield 2L 0R
                """)),

        // 51. An antenna in every arena; the last wave is short and heavy.
        Level(times: [340, 320, 300], damages: [12, 10, 8], style: 0,
            Wave("""
                Lower 0R 2R, FlyingThorn 2L 2L 2R 2R, Lower 2L 2L, Shield 2R 2R, Lower 2L 2L
                FlyingThorn 2R 1R 2L 1L, Lower 2R 0L, FlyingThorn 2R 1L, Lower 2R 0L, Shield 2R 0L
                """, antenna: true),
            Wave("""
                Lower 0R 2L, Shield 2R 2L, FlyingHunter 2L 2R, Shield 2L 2R, Lower 2L 2R
                Shield 2L 0R, FlyingHunter 2R 2L, RedShield 2R 0L, Shield 2R 2L, Lava 2R 0L
                """, antenna: true),
            Wave("""
                Lower 0R 2R, Dog 2L 2L, FlyingHunter 2R, RedShield 2L 0R, Lower 2L 2L
                Lava 2R 0L, Dog 2R 2R, RedShield 2L 0R, FlyingHunter 2R, Lava 2L 0R
                """, antenna: true),
            Wave("""
                Lower 0R 2R, Shield 2L 2L, Dog 2R 2R, Lava 2L 0R
                Shield 2L 2R, RedShield 2L 0R, Lava 2L, RedShield 4R 0L
                """, antenna: true, aid: true),
            Wave("Bull 0R, RedShield 4L, Bull 8R, RedShield 4L, Bull 8L", antenna: true)),

        // 52
        Level(times: [330, 310, 290], damages: [12, 10, 8], style: 0,
            Wave("Bull 0R, Lava 6L, Bull 8R", antenna: true),
            Wave("""
                Lower 0R 2L, Shield 2R 2L, FlyingHunter 2L, Lower 2R 2L, Bull 3R
                Shield 3L 2R, RedShield 2L 0R, Lower 2L 2R, Shield 2L 0R, Bull 3L
                """),
            Wave("""
                Bull 0R, Lower 3L 2R, FlyingThorn 2L 2R, Lower 2L 0R, Bull 3L, FlyingThorn 3R 2L
                Lower 2R 0L, Bull 3R, FlyingThorn 3L 1R, RedShield 2L 0R, Lower 2L 0R, Bull 3L
                """),
            Wave("""
                Bull 0R, Lower 3L 2L, Shield 2R 2R, Dog 2L 2L, Lower 2R 0L, Lava 2R 0L, Shield 2R 2R
                Bull 3L, Dog 3R, RedShield 2L 0R, Lower 2L 0R, Lava 2L, Shield 2R 0L, Bull 3R
                """, antenna: true, aid: true),
            Wave("""
                Bull 0R, Lower 3L 2L, FlyingThorn 2R 2R, Shield 2L 0R, FlyingThorn 2L 2L
                Lower 2R 0L, RedShield 2R 0L, FlyingThorn 2R 1R, Bull 3L, FlyingThorn 3R 1L
                Lower 2R 0L, Shield 2R 0L, RedShield 2R 0L, FlyingThorn 2R 1L, Bull 3R
                """, antenna: true)),

        // 53
        Level(times: [400, 380, 360], damages: [12, 10, 8], style: 0,
            Wave("""
                Lower 0R 2L, FlyingThorn 2R 2L 2R 2L, Lower 2R 2L, Dog 2R 2R, FlyingHunter 2L
                Lower 2R 2L, Bull 3R, Lower 3L 2R, FlyingThorn 2L 1R, RedShield 2L 0R
                Lower 2L 2R, Dog 2L 2L, FlyingHunter 2R, Lava 2L 0R, Lower 2L 2R, Bull 3L
                """, aid: true),
            Wave("""
                Lower 0R 2L, FlyingThorn 2R 2L, Bull 3R, FlyingThorn 3L 2R, Lower 2L 0R, RedShield 2L 0R
                FlyingThorn 2L 1R, Bull 3L, Lower 3R 2L, Lava 2R 0L, FlyingThorn 2R 1L
                """),
            Wave("""
                Lower 0R 2L, FlyingThorn 2R 2L 2R 2L, Lower 2R 0L, FlyingHunter 2L, Dog 2R 2R, Bull 3L
                Lower 3R 2L 2R 0L, FlyingThorn 2R 1L, FlyingHunter 2R, Lava 2L 0R, Dog 2L 2L, Bull 3R, Lower 3L 2R
                """, aid: true),
            Wave("""
                Bull 0R, Lower 3L 2R, FlyingThorn 2L 2R, Shield 2L 0R, FlyingHunter 2R 2L, FlyingThorn 2R 2L
                RedShield 2R 0L, Dog 2R 2R, Lava 2L 0R, Shield 2L 2R, FlyingThorn 2L 1R, Lower 2L 0R, Bull 3L
                FlyingHunter 3R 2L, FlyingThorn 2R, RedShield 2L 0R, Shield 2L 0R, Lava 2L 0R, Bull 4L
                """, aid: true),
            Wave("""
                Bull 0R, Lower 3L 2R, FlyingThorn 2L 2R 2L 2R, Dog 2L 2L, Shield 2R 0L, FlyingHunter 2L 2R
                RedShield 2L 0R, Lower 2L 2R, Lava 2L 0R, FlyingThorn 2L 1R, Bull 3L, FlyingThorn 3R 1L, Dog 2R 2R
                Lower 2L 0R, Shield 2L 0R, Bull 3L, FlyingHunter 3R 2L, RedShield 2R 0L, Lava 6R 0L
                """)),

        // 54
        Level(times: [410, 390, 370], damages: [12, 10, 8], style: 0,
            Wave("""
                Lower 0R 2L, FlyingThorn 2R 2L, Shield 2R 2L, Lower 2R 2L, FlyingThorn 2R 2L, Shield 2R 0L
                Lower 2R 2L, RedShield 2R 0L, FlyingThorn 2R 1L, Shield 2R 0L, Lower 2R 0L, FlyingThorn 2R 1L
                Shield 2R 0L, Lower 2R 0L, FlyingThorn 2R 1L, RedShield 2R 0L, Shield 2R 0L
                """, antenna: true),
            Wave("""
                Lower 0R 2R, Dog 2L 2L, Lower 2R 2R, FlyingHunter 2R 2L, Shield 2R 2R
                Lava 2L 0R, Lower 2L 2R, RedShield 2L 0R, Lower 2L 2R, Dog 2L 2L
                FlyingHunter 2R 2L, Shield 2R 0L, Lava 2R 0L, Lower 2R 2L, RedShield 2R 0L
                """, antenna: true, aid: true),
            Wave("""
                Lower 0R 2R, FlyingThorn 2L 2L, Shield 2R 2R, Dog 2L 2L, RedShield 2R 0L, FlyingHunter 2L 2R
                FlyingThorn 2L 2L, Shield 2R 0L, Lower 2R 0L, RedShield 2R 0L, Dog 2R 2R, FlyingThorn 2L 1R
                Shield 2L 0R, Lava 2L 0R, FlyingHunter 2R 2L, RedShield 2R 0L
                """, antenna: true),
            Wave("""
                Lower 0R 2L, FlyingHunter 2L, Bull 3R, Shield 3L 2R, RedShield 2L 0R, Lower 2L 2R
                Lava 2L 0R, FlyingHunter 2R, Bull 3L, Shield 3R 2L, RedShield 2R 0L, Lava 6R 0L
                """, antenna: true, aid: true),
            Wave("Bull 0R, Lava 6L, Bull 4R, RedShield 4L, Bull 8L, Lava 6R, RedShield 4R, Bull 4L", antenna: true)),

        // 55
        Level(times: [400, 380, 360], damages: [12, 10, 8], style: 0,
            Wave("Destroyer 4L, Lower 0R 3L 3R 3L, Destroyer 4R 0L, Shield 0R 3L 3R 3L, Destroyer 4R 0L", meet: Destroyer),
            Wave("Shield 0R 0L 4R 0L, Destroyer 4R 4L, Shield 3R 0L 3R 0L 3R 0L, Destroyer 3R 3L, Shield 2R 0L 2R 0L 2R 0L"),
            Wave("RedShield 0R 0L, Destroyer 4R, RedShield 4R 0L 4R 0L, Destroyer 4L", antenna: true),
            Wave("""
                Lava 0R 0L, Destroyer 4R 4L, Lava 6R 0L 6R 0L, FlyingThorn 3R 3L, Destroyer 3R 3L, Lava 4R 0L 4R 0L
                """, aid: true),
            Wave("""
                Lava 0R 0L, Destroyer 4R 4L, Lava 6R 0L 6R 0L, FlyingThorn 3R 3L, Destroyer 3R 3L, Lava 4R 0L 4R 0L
                """, antenna: true)),

        // 56
        Level(times: [420, 400, 380], damages: [14, 12, 10], style: 0,
            Wave("""
                Shield 0R 2L, Destroyer 3L 3R, Shield 2L 2R 2L 2R, Lava 2L 0R, Shield 2L 2R
                Destroyer 3R 2L, RedShield 4R 0L, Shield 2R 2L, Destroyer 3L, Lava 4R 0L
                """),
            Wave("""
                Lower 0R 2L, Shield 2R 2L, FlyingHunter 2L 2R, Lava 2L 0R, FlyingThorn 2L 2R 2L 2R
                Destroyer 3L 2R, Shield 2L 2R, Lower 2L 0R, Lava 2L 0R, FlyingHunter 2R 2L
                RedShield 2R 0L, Shield 2R 2L, Destroyer 3L 2R, Lava 4L 0R
                """),
            Wave("""
                Shield 0R 2R 2L 2L, Destroyer 3L, Shield 2R 2R, Lava 2L 0R, Shield 2L 2R, Destroyer 3R, Lava 4L 0R
                """, antenna: true, aid: true),
            Wave("""
                Shield 0R 2L, Destroyer 3L 3R, Lava 4L 0R, RedShield 4L 0R, Shield 2L 2R
                Destroyer 3R 2L, Lava 4R 0L, Destroyer 3L 2R, RedShield 4L 0R, Lava 4L 0R
                """, aid: true),
            Wave("""
                Shield 0R 0L, Destroyer 3L 3R, Shield 2L 2L, RedShield 2R 0L, Shield 2R 2R
                Lava 2L 0R, Shield 2L 2R, Destroyer 3R 2L, RedShield 4R 0L, Lava 4R 0L
                """, antenna: true)),

        // 57
        Level(times: [370, 350, 330], damages: [14, 12, 10], style: 0,
            Wave("Destroyer 0R, Bull 2R, Destroyer 4L, Bull 4L, Destroyer 4R 2L", antenna: true),
            Wave("""
                Lower 0R 2L, Destroyer 3L 3R, Lower 2L 2R, Bull 3L, Lower 3R 2L
                RedShield 2R 0L, Lower 2R 2L, Destroyer 3L 2R, Bull 4L
                """, aid: true),
            Wave("""
                Lower 0R 2L, Shield 2R 2L, Destroyer 3L 3R, Lower 2L 2R, Shield 2L 0R, Bull 3L
                Lower 3R 2L, RedShield 2R 0L, Shield 2R 2L, Destroyer 3L 2R, Bull 4L
                """, aid: true),
            Wave("""
                Bull 0R, Lower 3L 2L, Shield 2R 2R, Lower 2L 2L, FlyingThorn 2R, Bull 3L, Lower 3R 2L
                Lava 2R 0L, Bull 4R, Shield 3L 2R, RedShield 2L 0R, Lower 2L 0R, Bull 3L, Lava 6R 0L
                """, antenna: true, aid: true),
            Wave("""
                Bull 0R, Lower 3L 2R, FlyingHunter 2R, Shield 2L 2R, Destroyer 3R 3L, Dog 2R 2R
                RedShield 2L 0R, Shield 2L 2R, Bull 3L, Lower 3R 2L, FlyingHunter 2L, Bull 3R
                Dog 3L, Destroyer 3R 2L, Shield 2R 0L, RedShield 2R 0L, Bull 4R
                """, antenna: true)),

        // 58
        Level(times: [430, 410, 390], damages: [14, 12, 10], style: 0,
            Wave("""
                Lower 0R 2L, Shield 2R 2L, Dog 2R 2R, Lower 2L 2R, Destroyer 3R 3L, Lower 2R 2L
                Bull 3R, Shield 3L 2R, Lower 2L 2R, Dog 2L 2L, RedShield 2R 0L, Lower 2R 2L
                Lava 2R 0L, Shield 2R 2L, Destroyer 3L 2R, Lower 2L 0R, Bull 3L
                """, aid: true),
            Wave("""
                Lower 0R 2L, FlyingThorn 2R 2L 2R 2L, Lower 2R 0L, FlyingHunter 2L, Dog 2R 2R, Bull 3L
                Lower 3R 2L, FlyingThorn 2R 1L, Lava 2R 0L, FlyingHunter 2L, Lower 2R 0L, Bull 3R
                """, aid: true),
            Wave("""
                Lower 0R 2L, FlyingThorn 2R 2L, FlyingHunter 2R, Bull 3L, Lower 3R 2L, Destroyer 3L
                FlyingThorn 2R 2L, Lava 2R 0L, FlyingHunter 2L, Destroyer 3R, RedShield 4L 0R
                Lower 2L 2R, Bull 3L, FlyingThorn 3R 1L, Destroyer 3R, FlyingHunter 2L, Lava 2R 0L
                """, aid: true),
            Wave("""
                Bull 0R, Lower 3L 2R, FlyingThorn 2L 2R 2L 2R, Dog 2L 2L, FlyingHunter 2R, Lower 2L 2R
                Destroyer 3R 3L, Lower 2R 2L, RedShield 2R 0L, FlyingThorn 2R, Bull 3L, FlyingThorn 3R 1L
                Dog 2R 2R, FlyingHunter 2L, Lava 2R 0L, Lower 2R 2L, Destroyer 3L 2R, RedShield 4L 0R, Bull 4L
                """, aid: true),
            Wave("""
                Bull 0R, Lower 3L 2R, FlyingThorn 2L 2R, Dog 2L 2L, Shield 2R 0L, FlyingHunter 2L 2R, Destroyer 3L 3R
                FlyingThorn 2L 2R, RedShield 2L 0R, Lower 2L 2R, Lava 2L 0R, Dog 2L 2L, Bull 3R, Shield 3L 2R
                FlyingThorn 2L 1R, Destroyer 3L 2R, FlyingHunter 2L 2R, RedShield 2L 0R, Lava 4L 0R, Bull 4L
                """)),

        // 59
        Level(times: [420, 400, 380], damages: [14, 12, 10], style: 0,
            Wave("""
                Shield 0R 2L, Destroyer 3L 3R, Shield 2L 2R, RedShield 2L 0R, Lava 4L 0R, Shield 2L 2R, Destroyer 3R 2L
                RedShield 4R 0L, Destroyer 3L 2R, Shield 2L 2R, Lava 2L 0R, Destroyer 3R, RedShield 4L 0R, Lava 4L 0R
                """, aid: true),
            Wave("""
                Shield 0R 2R, Destroyer 3R 3L, Shield 2R 2R, RedShield 2L 0R, Shield 2L 2L
                Lava 2R 0L, Shield 2R 2L, Destroyer 3L 2R, RedShield 4L 0R, Lava 4L 0R
                """, antenna: true, aid: true),
            Wave("""
                Shield 0R 2R, Destroyer 3R 3L, Shield 2R 2R, RedShield 2L 0R, Lava 4L 0R, Shield 2L 2R
                Destroyer 3R 2L, Shield 2R 0L, Destroyer 3L 2R, RedShield 4L 0R, Lava 4L 0R
                """, antenna: true, aid: true),
            Wave("""
                Lower 0R 2L, FlyingThorn 2R 2L, FlyingHunter 2R 2L, Destroyer 3R 3L, Shield 2R 2L
                Lava 2R 0L, Lower 2R 2L, Bull 3R, FlyingThorn 3L 1R, FlyingHunter 2L 2R
                RedShield 2L 0R, Shield 2L 0R, Destroyer 3R 2L, Lava 4R 0L, Bull 4R
                """, aid: true),
            Wave("""
                Shield 0R 0L, Destroyer 3L 3R, Shield 2L 2L, RedShield 2R 0L, Lava 4R 0L
                Shield 2R 2R, Destroyer 3R 2L, RedShield 4R 0L, Lava 4R 0L
                """, antenna: true)),

        // 60
        BossLevel(BossWitch, x: 8, music: 2, times: [370, 350, 330], damages: [10, 8, 6], style: 1),
    ];
}
