/*
 * Builds the table of levels 1 to 15 as plain data: fourteen levels of three waves each, closed by
 * a boss level that takes a boss in place of waves. Nothing is computed or remembered here.
 * Levels() passes short strings to Wave, groups the results with Level, and returns them in
 * playing order. Those helpers and the bare enemy names come in through the two static usings.
 * Enemy names inside the strings are only text to the compiler, so a misspelling there still
 * builds, while one in a meet argument or in BossTumulus does not.
 */
using Ardentine.Core;
using static Ardentine.Core.EnemyType;
using static Ardentine.Levels.LevelNotation;

namespace Ardentine.Levels;

/// <summary>The ruined city: the sword and the pistols, against ghouls, then hunters, then dogs.</summary>
internal static class CathedralCity
{
    /// <summary>
    /// Each call builds a new array. Level numbers stand only in the comments, so position alone
    /// carries the order, and an insertion shifts all that follows. In a wave string an enemy name
    /// governs the entries after it until a comma or line break, and each entry is a gap and a
    /// side. Level 4's last wave has one 0R and eleven entries of 0.5: twelve ghouls over 5.5
    /// units. FlyingHunter and Dog first appear in levels 5 and 10, in the wave that names them in
    /// meet; using either earlier would put it ahead of that wave. Times fall by 20 and damages by
    /// 1 within each triple.
    /// </summary>
    public static GameLevel[] Levels() =>
    [
        // 1. A lesson to a wave: the sword, the launcher, the pistols.
        Level(times: [160, 140, 120], damages: [4, 3, 2], style: 2,
            Wave("Lower 0R"),
            Wave("Lower 0R 2R"),
            Wave("Lower 0R 2L 2R 2L")),

        // 2
        Level(times: [170, 150, 130], damages: [4, 3, 2], style: 2,
            Wave("Lower 0R 0L", meet: Lower),
            Wave("Lower 0R 0L 2R 2L"),
            Wave("Lower 0R 0L 2R 2L 2R 2L 2R 2L")),

        // 3
        Level(times: [180, 160, 140], damages: [4, 3, 2], style: 1,
            Wave("Lower 0R 2L 2R"),
            Wave("Lower 0R 2R 2L 1L 2R 2L"),
            Wave("Lower 0R 2R 2L 2L 2R 1L 2R 1L 1R 1L")),

        // 4. Ends in a stampede: the first real crowd.
        Level(times: [190, 170, 150], damages: [4, 3, 2], style: 1,
            Wave("Lower 0R 2R 2R 2L 2L 1R"),
            Wave("Lower 0R 1R 2L 1L 2R 2L 2R 1L 1R 1L"),
            Wave("Lower 0R 0.5L 0.5R 0.5L 0.5R 0.5L 0.5R 0.5L 0.5R 0.5L 0.5R 0.5L")),

        // 5
        Level(times: [180, 160, 140], damages: [4, 3, 2], style: 2,
            Wave("", meet: FlyingHunter),
            Wave("Lower 0R 1L, FlyingHunter 2R"),
            Wave("Lower 0R 1L 1R 1L, FlyingHunter 2R")),

        // 6
        Level(times: [190, 170, 150], damages: [4, 3, 2], style: 1,
            Wave("Lower 0R 2L 2R, FlyingHunter 2R"),
            Wave("Lower 0R 2L 1R, FlyingHunter 2R, Lower 2L 2L 1R"),
            Wave("Lower 0R 1L 2R, FlyingHunter 2L, Lower 2R 1L 1R, FlyingHunter 2R")),

        // 7. Hunters without an escort, then with one.
        Level(times: [190, 170, 150], damages: [4, 3, 2], style: 1,
            Wave("FlyingHunter 0R 3L"),
            Wave("Lower 0R 2L 2R, FlyingHunter 2R, Lower 2L 1R 1L"),
            Wave("FlyingHunter 0R, Lower 2L 1R 2R 1L, FlyingHunter 2L, Lower 2R 1L")),

        // 8
        Level(times: [190, 170, 150], damages: [4, 3, 2], style: 0,
            Wave("Lower 0R 2R 2L 1L 1R"),
            Wave("Lower 0R 1L 2R 1L, FlyingHunter 2L, Lower 2R 1L 2R, FlyingHunter 2R"),
            Wave("Lower 0R 1L 1R 1L, FlyingHunter 2R, Lower 2L 1L 2R 1L 1R 1L, FlyingHunter 2R")),

        // 9
        Level(times: [190, 170, 150], damages: [5, 4, 3], style: 0,
            Wave("Lower 0R 2L 2R 1L 2R, FlyingHunter 2R"),
            Wave("Lower 0R 1R 2L, FlyingHunter 2L, Lower 2R 1L 2L 1R, FlyingHunter 2R, Lower 2L 1R 1L"),
            Wave("Lower 0R 0L, FlyingHunter 2R 2L, Lower 2R 1L 1R 2L 1L, FlyingHunter 2R, Lower 2L 1R 1L 1R, FlyingHunter 2L")),

        // 10
        Level(times: [180, 160, 140], damages: [4, 3, 2], style: 1,
            Wave("Dog 6L", meet: Dog),
            Wave("Lower 0R 2R 2L 2L, Dog 2R"),
            Wave("Lower 0R 1L 2R, Dog 2L, Lower 2R 1L 1R, Dog 2R")),

        // 11
        Level(times: [180, 160, 140], damages: [4, 3, 2], style: 0,
            Wave("Dog 0R 4L"),
            Wave("Lower 0R 2L 1R, Dog 2L, Lower 2R 2L 1R, Dog 2R"),
            Wave("Lower 0R 1R, Dog 2L, Lower 2R 1L 1L, Dog 2R, Lower 2L 1R 1R, Dog 2L")),

        // 12
        Level(times: [190, 170, 150], damages: [4, 3, 2], style: 0,
            Wave("Lower 0R 2L 2L 1R 2R, Dog 2L"),
            Wave("Lower 0R 1L 2R, Dog 2R, Lower 2L 1R 2L, Dog 2L, Lower 2R 1L, Dog 2R"),
            Wave("Lower 0R 1L 1R 1L, Dog 2R 2L, Lower 2R 1R 2L 1L 2R 1L 1R, Dog 2L 2R")),

        // 13
        Level(times: [200, 180, 160], damages: [4, 3, 2], style: 0,
            Wave("Dog 0R, Lower 2L 2R 2L 1R 2L 1R, Dog 2L"),
            Wave("Lower 0R 1L 2R 1L, Dog 2R 2R, Lower 2L 1L 2R 1R 2L 1R, Dog 2L 2L"),
            Wave("Lower 0R 1L 1R 1L, Dog 2R 2L, Lower 2R 1R 2L 1L, Dog 3R 2L, Lower 2R 1L 2R 1L 1R 1L, Dog 2R 1L")),

        // 14. The last ghouls come in a rush, to hide the last dog.
        Level(times: [210, 190, 170], damages: [5, 4, 3], style: 0,
            Wave("Lower 0R 2L 2R 1L, Dog 2R 2R, Lower 2L 1L 2R 1R, Dog 2L 2L"),
            Wave("Dog 0R, Lower 2L 1R 2L 1R, Dog 2L 2L, Lower 2R 1L 2R 1L, Dog 2R 2R, Lower 2L 1R 1L 1R"),
            Wave("""
                Lower 0R 1L 2R 1L, Dog 2R 2L, Lower 2R 1R 2L 1L, Dog 4R 2L
                Lower 2R 1L 2R 1L 1R 1L, Dog 2R 2L, Lower 4R 0.5L 0.5R 0.5L, Dog 5R
                """)),

        // 15
        BossLevel(BossTumulus, x: 8, music: 5, times: [180, 160, 140], damages: [5, 4, 3], style: 3),
    ];
}
