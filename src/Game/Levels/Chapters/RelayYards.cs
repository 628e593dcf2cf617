/*
 * Builds the third chapter of the story as data: each Level call joins the rank limits to its
 * waves, and each Wave call parses its string through LevelNotation. Parsing happens while the
 * array is being built, so a misspelt kind or entrance compiles but throws a FormatException when
 * HandMadeLevels.Create runs. That method splices these levels in after the first two chapters,
 * then sets Background and RankPoints from each level's place in the joined list, which is why
 * neither is given here. HardLevels takes its boss levels from the list it is handed by position,
 * so the boss must stay last.
 */
using Ardentine.Core;
using static Ardentine.Core.EnemyType;
using static Ardentine.Levels.LevelNotation;

namespace Ardentine.Levels;

/// <summary>The relay yards: a steady march for the new hammer, antennas to guard, and bulls that lead the charge.</summary>
internal static class RelayYards
{
    /// <summary>
    /// Keep fifteen entries: one more or one fewer shifts the Background and RankPoints of the
    /// levels after it, and moves later bosses off the positions HardLevels copies. Each call
    /// builds new objects, so what Create writes into them reaches no earlier list. Rank limits
    /// tighten from left to right, because RankPoints puts the best pay last. Delays add up across
    /// groups and line breaks, so changing one moves every later spawn: "Bull 0R 1L 10R 5L 8R" puts
    /// the bulls at 0, 1, 11, 16 and 24 seconds. A line break already parts two groups, so a row
    /// needs no comma at its end.
    /// </summary>
    public static GameLevel[] Levels() =>
    [
        // 31. The hammer arrives: slow targets to learn it on.
        Level(times: [270, 250, 230], damages: [4, 3, 2], style: 1,
            Wave("Lower 0R 2L 2R 0L"),
            Wave("Lower 0R 2L, Shield 2R 2L, Lower 2R 2L 1R, Shield 2L"),
            Wave("Lower 0R 1R, Shield 2L 1L 2R 1R, Lower 1L 1L, Shield 2R 1L 2R 1L"),
            Wave("Lower 0R 1R, Shield 2L 1L, Lower 1R 1R, Shield 2L 1L, Lower 1R 1R, Shield 2L 1R, Lower 1L 1R, Shield 2L 1R")),

        // 32
        Level(times: [270, 250, 230], damages: [5, 4, 3], style: 0,
            Wave("Lower 0R 2L, Shield 2R 2L, Lower 1R 1L, Shield 2R 1L"),
            Wave("Lower 0R 2L 2R 2L, Shield 2R 1L, Lower 1R 1L, Shield 2R 1L, Lower 2R 0L"),
            Wave("Lower 0R 1L, Shield 2R 2L 2R 2L, Lower 1R 1L, Shield 2R 1L 2R 1L, Lower 2R 0L, Shield 2R 1L"),
            Wave("""
                Lower 0R 1R, Shield 2L 1L, Lower 2R 2R, Shield 2L 1L
                Lower 1R 1R 1L 1L, Shield 2R 1L, Lower 1R 1L, Shield 2R 1L
                """)),

        // 33
        Level(times: [270, 250, 230], damages: [6, 5, 4], style: 0,
            Wave("Shield 0R 2L 2R 2L 2R 2L 2R 1L 2R 1L"),
            Wave("""
                Shield 0R 2L 2R 2L 2R 2L, FlyingHunter 2L
                Shield 2R 2L 2R 1L 2R 1L 2R 1L 2R 1L, FlyingHunter 2L, Shield 2R 1L 2R
                """),
            Wave("""
                Lower 0R 1R, Shield 2L 2L, Dog 2R 1R, Lower 1L 1L, Shield 2R 1R 2L 1L
                Lower 2R 0L, Shield 2R 1R, Dog 2L, Shield 2R 1L, Lower 2R 0L, Shield 2R
                """),
            Wave("""
                Shield 0R 1R 2L 2L, Lower 2R 2R, Shield 2L 1L, Dog 2R 1R
                Shield 2L 1L 2R 1R 2L 1L, Lower 1R, Shield 2L 1R, Dog 2L, Shield 2R 1L
                """)),

        // 34
        Level(times: [290, 270, 250], damages: [5, 4, 3], style: 0,
            Wave("Shield 0R 2L 2R 2L, Lower 2R 2L, Shield 2R 1L, Lower 2R 0L, Shield 2R 1L"),
            Wave("""
                Shield 0R 2L 2R 2L, FlyingThorn 1R 1L 1R 1L
                Shield 2R 1L 2R 1L 2R 1L 2R 1L, FlyingThorn 1R 1L 1R 1L, Shield 2R 1L
                """),
            Wave("""
                Shield 0R 1R, FlyingThorn 1L 1L, Shield 2R 1R 2L 2L, Lower 1R 1R, Shield 2L 1L
                FlyingThorn 1R 1R, Shield 2L 1L 2R 1L, FlyingThorn 1R 1L, Lower 1R 1L, Shield 2R 1L
                """),
            Wave("""
                Shield 0R 1L, Lower 2R 2L, Shield 2R 1L, FlyingThorn 1R 1L 1R 1L, Shield 2R 1L 2R 1L, Lower 2R 0L
                FlyingThorn 1R 1L 1R 1L, Shield 2R 1L 2R 1L, Lower 1R 1L, Shield 2R 1L, FlyingThorn 1R 1L
                """)),

        // 35
        Level(times: [260, 240, 220], damages: [6, 5, 4], style: 0,
            Wave("RedShield 6L, Lower 2R 2L, Shield 2R, Lower 2L 2R 0L, RedShield 2R", meet: RedShield),
            Wave("Lower 0R 2L 2R 2L, Shield 2R 1L, Lower 2R 2L 2R 0L, Shield 2R, RedShield 2L, Lower 2R"),
            Wave("""
                Lower 0R 1L, Shield 2R 2L, RedShield 2R, Lower 2L 2R, FlyingThorn 1L 1R 1L
                Shield 2R 1L, RedShield 2R, Shield 2L 1R, Lower 1L 1R, Shield 2L, RedShield 2R
                """),
            Wave("""
                Lower 0R 1L, FlyingHunter 2L, Shield 2R 2L, RedShield 2R, Lower 2L 2R
                Dog 2L 1L, FlyingHunter 2R, RedShield 2L, Lower 2R 2L, Shield 2R 1L
                RedShield 2R, Lower 2L 1R, FlyingHunter 2R, Shield 2L 1R, RedShield 2L
                """)),

        // 36
        Level(times: [270, 250, 230], damages: [6, 5, 4], style: 0,
            Wave("Lower 0R 2L, Shield 2R 2L, Lower 2R 2L, Shield 2R, Lower 1L 1R, RedShield 2L"),
            Wave("Lower 0R 2L, Shield 2R 2L, Lower 2R 2L, RedShield 2R, Lower 2L 2R, Shield 2L, Lower 1R 1L, RedShield 2R"),
            Wave("""
                Lower 0R 1R, Shield 2L 2L, FlyingHunter 2L, RedShield 2R, Dog 2L 1L
                Shield 2R 1R, Lower 2L 0R, FlyingHunter 2R, RedShield 2L, Shield 2R 2R
                RedShield 2L, Lower 2R 1L, Dog 2R, FlyingHunter 2L, Shield 2R, RedShield 2L
                """),
            Wave("""
                Lower 0R 1R 2L 2L, FlyingThorn 1R 1L 1R 1L, RedShield 2R, Shield 2L 2R, Dog 2L 1L
                Lower 1R 1L, RedShield 2R, Lower 2L 2R, Shield 2L 1R, RedShield 2L, FlyingThorn 1R 1L
                Lower 2R 0L, Dog 2R, RedShield 2L, Lower 2R 0L, Shield 2R, RedShield 2L
                """)),

        // 37. The first antenna gets slow attackers that come one side at a time.
        Level(times: [270, 250, 230], damages: [6, 5, 4], style: 0,
            Wave("Lower 0R 2R 2L 2L, Shield 2R, Lower 2L 2R 0L, Shield 2R 2L", antenna: true),
            Wave("Lower 0R 2R 2L 2L 1R 1R, RedShield 2L, Shield 2R 2R, Lower 2L 0R 1L, RedShield 2R"),
            Wave("""
                Lower 0R 1R, Shield 2L 2L, Dog 2R 1R, RedShield 2L, FlyingHunter 2L, Lower 2R 0L, Shield 2R 1R
                RedShield 2L, Dog 2R 1R, Lower 1L 1R, FlyingHunter 2R, Shield 2L 1R, RedShield 2L
                """, antenna: true),
            Wave("""
                Lower 0R 1L, FlyingThorn 1R 1L, RedShield 2R, FlyingHunter 2R, Lower 2L 2R, Shield 2L 1R
                RedShield 2L, Lower 2R 2L, RedShield 2R, FlyingThorn 1L 1R, FlyingHunter 2L, RedShield 2R
                Shield 2L 2R, Lower 2L 0R, RedShield 2L, FlyingThorn 1R 1L, RedShield 2R, FlyingHunter 2R
                Lower 2L 0R, RedShield 2L, Shield 2R 1L, RedShield 2R
                """)),

        // 38
        Level(times: [270, 250, 230], damages: [6, 5, 4], style: 0,
            Wave("Lower 0R 2L, FlyingThorn 1R 1L, Shield 2R 1L, Lower 2R 2L, FlyingThorn 1R, Lower 2L 0R, Shield 2L"),
            Wave("Lower 0R 2R 2L 2L, Shield 2R 1R, Lower 2L 2L 1R 1R, Shield 2L, RedShield 2R, Lower 2L 1R", antenna: true),
            Wave("""
                Lower 0R 1R, Shield 2L 2L, Dog 2R 1R, RedShield 2L, FlyingHunter 2L, Lower 2R 2R
                Shield 2L 1L, RedShield 2R, Shield 2L 2L, RedShield 2R, Dog 2L 1L, Lower 1R 1L
                RedShield 2R, FlyingHunter 2R, Shield 2L 1R, RedShield 2L
                """),
            Wave("""
                Lower 0R 1R, FlyingHunter 2R, FlyingThorn 1L 1L 1R 1R, Lower 1L 1L, RedShield 2R, Shield 2L 2L
                RedShield 2R, Lower 2L 2L, FlyingHunter 2L, Shield 2R 1R, RedShield 2L, Lower 2R 1L
                FlyingThorn 1R 1L 1R 1L, RedShield 2R, FlyingHunter 2R, Lower 2L 0R, Shield 2L, RedShield 2R
                """, antenna: true)),

        // 39
        Level(times: [280, 260, 240], damages: [6, 5, 4], style: 0,
            Wave("Lower 0R 2R 2L 2L 2R 2R, Shield 2L 1L, Lower 1R 1R, RedShield 2L, Lower 2R", antenna: true),
            Wave("""
                Lower 0R 2R, Shield 2L 2L, FlyingHunter 2L, RedShield 2R, Lower 2L 2L, Shield 2R 1R, RedShield 2L
                FlyingHunter 2L, Lower 2R 0L, RedShield 2R, Shield 2L, Lower 1R 1L, FlyingHunter 2L, RedShield 2R
                """),
            Wave("""
                Lower 0R 1R 2L 2L, RedShield 2R, FlyingThorn 1L 1L 1R 1R, Shield 2L 1L, Lower 1R 1R, Dog 2L 1L
                RedShield 2R, Lower 2L 2L 2R 0L, RedShield 2R, FlyingThorn 1L, Shield 2R 1L, Lower 2R 0L, RedShield 2R
                """, antenna: true),
            Wave("""
                Lower 0R 1R, FlyingThorn 1L 1L, Shield 2R 1R, FlyingHunter 2R, RedShield 2L, Lower 2R 2R, RedShield 2L
                Shield 2R 2R, FlyingHunter 2R, FlyingThorn 1L 1L, RedShield 2R, Lower 2L 2L, Shield 2R 1R, FlyingHunter 2R
                RedShield 2L, FlyingThorn 1R 1L, Lower 2R 0L, RedShield 2R, Shield 2L, FlyingHunter 2L, RedShield 2R
                """, antenna: true)),

        // 40
        Level(times: [240, 220, 200], damages: [8, 6, 4], style: 0,
            Wave("Lower 6L 2R 2L, Shield 2R, RedShield 2L", meet: Bull),
            Wave("Bull 0R, Lower 2R 2L, Shield 2R, RedShield 2L, Lower 2R 0L, RedShield 2R, Shield 2L"),
            Wave("Bull 0R, Lower 2L 2R, Dog 2L, Shield 2R, RedShield 2L, Lower 2R 0L, RedShield 2R, Shield 2L, Dog 2R"),
            Wave("""
                Bull 0R, Lower 2L 2R, Shield 2L 2R, Lower 2R 0L, RedShield 2R
                Bull 2L, Shield 2L, Lower 2R 0L, RedShield 2R, Shield 2L
                """, antenna: true)),

        // 41. From here to the foundry a bull leads the way.
        Level(times: [250, 230, 210], damages: [8, 6, 4], style: 0,
            Wave("Bull 0R, Dog 5L", antenna: true),
            Wave("Bull 0R, Lower 2L 2L 2R 0L, FlyingThorn 1R 1R, Lower 2L 0R 1L 1R"),
            Wave("""
                Bull 0R, Lower 2L 2R, Shield 2L 1R, RedShield 2L, Shield 2R 2L, Bull 2R
                Lower 2L 2R, RedShield 2L, Shield 2R 1L, Bull 2R, RedShield 2L
                """),
            Wave("""
                Bull 0R, Lower 2L 2L, Shield 2R 1R, RedShield 2L, Lower 2R 2R, RedShield 2L, FlyingHunter 2L
                Bull 2R, Shield 2L 2R, RedShield 2L, Lower 2R 0L, RedShield 2R, Bull 2L
                """, antenna: true)),

        // 42
        Level(times: [260, 240, 220], damages: [8, 6, 4], style: 0,
            Wave("Bull 0R, Lower 2L 2L, Bull 8L"),
            Wave("""
                Bull 0R, Lower 2L 2R, RedShield 2L, Lower 2R 2L, RedShield 2R
                Lower 2L 2R, RedShield 2L, Lower 2R 2L, Bull 2R, RedShield 2L
                """),
            Wave("""
                Bull 0R, Lower 2L 2R, Dog 2L 1L, Shield 2R 1L, RedShield 2R, Lower 2L 2R
                RedShield 2L, Dog 2R 1R, Bull 2L, Lower 2R 2L, RedShield 2R, Shield 2L, Bull 2R
                """),
            Wave("""
                Bull 0R, Lower 2L 2R, Shield 2L 1R, FlyingThorn 1L 1R 1L 1R, Bull 2L, Shield 2R 2L, FlyingHunter 2L
                Bull 2R, Lower 2L 2R, Shield 2L 1R, FlyingThorn 1L 1R 1L 1R, Bull 2L, Shield 2R, Bull 2L
                """)),

        // 43
        Level(times: [260, 240, 220], damages: [8, 6, 4], style: 0,
            Wave("Bull 0R, FlyingThorn 2L, Bull 8L", antenna: true),
            Wave("""
                Bull 0R, Lower 2L 2L, FlyingThorn 1R 1R, Lower 2L 0R 1L 1L
                FlyingThorn 1R 1R, Lower 2L 0R, FlyingThorn 1L, Lower 1R 1L, Bull 2R
                """),
            Wave("""
                Bull 0R, Lower 2L 2R, Dog 2L 1L, Shield 2R 2L, RedShield 2R, FlyingHunter 2R, Bull 2L
                Shield 2R 2L, Lower 2R 0L, RedShield 2R, Dog 2L, Bull 2R, Shield 2L 2R, RedShield 2L
                """),
            Wave("""
                Bull 0R, Lower 2L 2L, FlyingThorn 1R 1R, Shield 2L 1L, RedShield 2R
                FlyingThorn 1L 1L, Bull 2R, Shield 2L 2L, RedShield 2R, Lower 2L 2L, Bull 2R
                FlyingThorn 2L 1R, RedShield 2L, Shield 2R, Bull 2L, RedShield 2R
                """, antenna: true)),

        // 44. Four antennas in a row, and a wave of nothing but bulls.
        Level(times: [260, 240, 220], damages: [9, 7, 5], style: 0,
            Wave("Lower 0R 2R, Shield 2L 2L, Lower 2R 2R, Shield 2L 1L, Lower 2R 0L, Shield 2R", antenna: true),
            Wave("""
                Lower 0R 2R, FlyingHunter 2R, Dog 2L 1L, Lower 2R 2R, RedShield 2L, Shield 2R 2R, Bull 2L, FlyingHunter 2R
                Lower 2L 0R, RedShield 2L, Dog 2R, FlyingHunter 2L, Shield 2R 1L, Lower 1R 1L, RedShield 2R
                """, antenna: true),
            Wave("Bull 0R 1L 10R 5L 8R", antenna: true),
            Wave("""
                Shield 0R 1R, FlyingHunter 2R, FlyingThorn 1L 1L 1R 1R, Shield 2L 1L, Dog 2R 1R
                FlyingHunter 2L, Lower 1R 1R, Bull 2L, Shield 2R 2R, FlyingHunter 2R
                FlyingThorn 1L 1R 1L 1R, Shield 2L 1R, Dog 2L 1L, FlyingHunter 2R, Bull 2L
                """, antenna: true)),

        // 45
        BossLevel(BossSaw, x: 8, music: 4, times: [220, 200, 180], damages: [9, 7, 5], style: 3),
    ];
}
