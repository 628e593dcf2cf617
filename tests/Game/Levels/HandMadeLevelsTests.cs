/*
 * Holds the 90 hand-made levels to what was written for them. A text table gives each level's
 * figures, with Row turning a level into the same form by means of Marks and Name. The other tests
 * cover what the table leaves out: delays and sides, the bosses' settings and the rounding of rank
 * points. Levels are numbered from 1 in the test data and from 0 in the list.
 */
using Ardentine.Core;

namespace Ardentine.Tests;

public sealed class HandMadeLevelsTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the run exists by the time App.Init
    /// is called.
    /// </summary>
    private readonly TestRun _run = new();
    private readonly List<GameLevel> _levels;

    public HandMadeLevelsTests()
    {
        App.Init();
        _levels = App.GetCurrentGameLevels();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void EveryLevelKeepsToItsRowOfTheTable() =>
        Assert.Equal(LevelTable.Rows.ReplaceLineEndings("\n").Split('\n'), _levels.Select(Row));

    /// <summary>
    /// The seven counts belong to the delays 0, 0.5, 1, 2, 3, 4 and 5 or more. The first chapter's
    /// add up to 334, so a tolerance of a twentieth lets a count be off by about 17.
    /// </summary>
    [Theory]
    [InlineData(0, 83, new[] { 46, 15, 104, 162, 2, 3, 2 })]
    [InlineData(1, 88, new[] { 85, 32, 342, 465, 29, 5, 2 })]
    [InlineData(2, 80, new[] { 89, 0, 280, 547, 0, 1, 6 })]
    [InlineData(3, 88, new[] { 309, 0, 44, 712, 164, 114, 22 })]
    [InlineData(4, 96, new[] { 688, 0, 118, 122, 416, 263, 23 })]
    [InlineData(5, 96, new[] { 1209, 0, 48, 713, 382, 405, 0 })]
    public void AChapterKeepsItsPaceWithinFivePoints(int chapter, int sideChangePercent, int[] spawnsByDelay)
    {
        var levels = _levels.GetRange(chapter * 15, 15);
        var waves = levels.SelectMany(level => level.Waves).Select(wave => wave.Elements).ToList();
        var delays = waves.SelectMany(wave => wave).Select(spawn => spawn.Delay).ToList();
        // Neighbours in the same wave score 100 when they come from different sides and 0
        // otherwise, which makes the average a percentage. The step from one wave to the next is
        // not counted.
        var changes = waves.SelectMany(wave => wave.Zip(wave.Skip(1), (a, b) => a.FromRightSide != b.FromRightSide ? 100 : 0));

        Assert.All(levels, level => Assert.Equal(chapter, level.Background));
        Assert.All(delays, delay => Assert.True(delay == 0.5f || (float.IsInteger(delay) && delay is >= 0 and <= 10)));
        Assert.Equal(sideChangePercent, changes.Average(), tolerance: 5);
        foreach (var (delay, expected) in new[] { 0, 0.5f, 1, 2, 3, 4, 5 }.Zip(spawnsByDelay))
            Assert.Equal(expected, delays.Count(it => Math.Min(it, 5) == delay), tolerance: 0.05 * delays.Count);
    }

    /// <summary>
    /// A spawn is written as delay, side and kind, so 1L Lo comes from the left after a delay of 1.
    /// The first row expects a wave with no spawns in it.
    /// </summary>
    [Theory]
    [InlineData(5, 1, "")]
    [InlineData(5, 2, "0R Lo, 1L Lo, 2R FH")]
    [InlineData(44, 3, "0R Bu, 1L Bu, 10R Bu, 5L Bu, 8R Bu")]
    [InlineData(55, 3, "0R RS, 0L RS, 4R De, 4R RS, 0L RS, 4R RS, 0L RS, 4L De")]
    public void AWaveSpawnsAsItIsWritten(int level, int wave, string expected)
    {
        var spawns = _levels[level - 1].Waves[wave - 1].Elements
            .Select(spawn => $"{spawn.Delay}{(spawn.FromRightSide ? 'R' : 'L')} {Name(spawn.EnemyType)}");

        Assert.Equal(expected, string.Join(", ", spawns));
    }

    [Fact]
    public void OnlyBossesHaveAPlaceABarAndATrackOfTheirOwn()
    {
        // Music belongs to the level, so all waves of a level with its own track pass the filter.
        // Six results therefore also mean that these levels have a single wave.
        var staged =
            from level in _levels
            from wave in level.Waves
            where wave.UseInstantElementPosition || wave.BossHealthIcon != -1 || level.MusicIndex != -1
            let x = wave.UseInstantElementPosition ? wave.InstantElementPosition : float.NaN
            select (x, wave.BossHealthIcon, level.MusicIndex);

        Assert.Equal([(8, 0, 5), (8, 1, 0), (8, 2, 4), (8, 3, 2), (8, 4, 3), (6, 5, 7)], staged);
    }

    /// <summary>
    /// The last figure is the full sum and the others are its quarters. For 110 they are 27.5, 55
    /// and 82.5, which become 28, 55 and 82, because halves go to the even neighbour.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 25, 50, 75, 100 })]
    [InlineData(2, new[] { 28, 55, 82, 110 })]
    [InlineData(15, new[] { 60, 120, 180, 240 })]
    [InlineData(90, new[] { 248, 495, 742, 990 })]
    public void RanksPayByQuartersWithHalvesRoundedToEven(int level, int[] points) =>
        Assert.Equal(points, _levels[level - 1].RankPoints);

    private static string Row(GameLevel level, int index)
    {
        // Only the wave's elements are counted by kind; an instant element appears in the marks
        // instead. Sorting by the enum's value keeps the order the same as in the table.
        var kinds = level.Waves.SelectMany(wave => wave.Elements).CountBy(spawn => spawn.EnemyType).OrderBy(kind => kind.Key);
        return string.Join(
            " | ",
            index + 1,
            string.Join(", ", level.Waves.Select(Marks)),
            string.Join('/', level.RankTimes),
            string.Join('/', level.RankDamages),
            level.StyleRankBonus,
            string.Join(' ', kinds.Select(kind => $"{Name(kind.Key)}{kind.Value}"))).TrimEnd(' ', '|');
    }

    /// <summary>
    /// Twelve spawns with three tentacles and an aid give 12 t3 h; features that a wave lacks add
    /// nothing.
    /// </summary>
    private static string Marks(Wave wave) => string.Concat(
        wave.Elements.Count,
        wave.InstantElement is { } met ? $"+{Name(met.EnemyType)}" : "",
        wave.TentaclesCount > 0 ? $" t{wave.TentaclesCount}" : "",
        wave.HasAntena ? " a" : "",
        wave.HasAid ? " h" : "");

    /// <summary>
    /// The enum's value is the index into the table's short names, and a kind beyond its end falls
    /// back to its full enum name.
    /// </summary>
    private static string Name(EnemyType kind) => LevelTable.Kinds.ElementAtOrDefault((int)kind) ?? $"{kind}";
}
