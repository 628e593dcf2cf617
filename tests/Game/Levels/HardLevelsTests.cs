/*
 * Checks the generated levels of difficulty 2, first through the buying of a single wave with
 * scripted draws and then over the whole list. HardLevels.BuySpawns spends a budget on enemies and
 * asks a callback for a number below the count of kinds on offer. The constructor keeps both
 * lists, because the generated one is built from the hand-made one and shares its boss levels.
 */
using Ardentine.Core;
using Ardentine.Levels;
using static Ardentine.Core.EnemyType;

namespace Ardentine.Tests;

public sealed class HardLevelsTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<GameLevel> _handMade;
    private readonly List<GameLevel> _hard;

    public HardLevelsTests()
    {
        App.Init();
        // The list depends on the current difficulty, so the hand-made one has to be taken before
        // the switch to 2.
        _handMade = App.GetCurrentGameLevels();
        App.CurrentDifficulty = 2;
        _hard = App.GetCurrentGameLevels();
    }

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// In the first row Lower costs 10, so with 50, 40, 30, 20 and 10 left the offer shrinks from
    /// 11 kinds to 9, 7, 5 and 3. A budget of 3 still buys one kind, and the remainder brings no
    /// further offer.
    /// </summary>
    [Theory]
    [InlineData(50, new[] { 0, 0, 0, 0, 0 }, new[] { 11, 9, 7, 5, 3 }, new[] { Lower, Lower, Lower, Lower, Lower })]
    [InlineData(100, new[] { 3, 6, 0 }, new[] { 12, 9, 3 }, new[] { RedShield, Lava, Lower })]
    [InlineData(100, new[] { 11, 7, 1 }, new[] { 12, 9, 3 }, new[] { Nimble, Blade, Dog })]
    [InlineData(25, new[] { 5 }, new[] { 7 }, new[] { Destroyer })]
    [InlineData(3, new[] { 0 }, new[] { 1 }, new[] { FlyingThorn })]
    public void AWaveBuysWhatItCanAffordInOneColour(int budget, int[] draws, int[] kindsOnOffer, EnemyType[] bought)
    {
        List<int> offers = [];

        var spawns = HardLevels.BuySpawns(budget, count =>
        {
            // The recorded count also picks the scripted draw, so asking for more draws than were
            // listed fails on the array's bounds.
            offers.Add(count);
            return draws[offers.Count - 1];
        });

        Assert.Equal(bought, spawns.Select(spawn => spawn.EnemyType));
        Assert.Equal(kindsOnOffer, offers);
    }

    [Fact]
    public void SpawnsAlternateSidesAndQuickenEveryTen()
    {
        // Drawing 0 throughout buys Lower at 10 apiece, so 320 gives 32 spawns. The first has no
        // delay, those up to the tenth wait 3, the next ten 2 and the rest 1.
        var spawns = HardLevels.BuySpawns(320, _ => 0);

        Assert.Equal("03333333332222222222111111111111", string.Concat(spawns.Select(spawn => spawn.Delay)));
        Assert.All(spawns, (spawn, i) => Assert.Equal(i % 2 == 0, spawn.FromRightSide));
    }

    /// <summary>
    /// The highest rank pays 300 plus 10 for each index, so index 73 gives 1030 and its quarter of
    /// 257.5 becomes 258. The background changes every 15 levels, and the last column has one
    /// character per wave.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "200/190/180 10/8/6 75/150/225/300", "----")]
    [InlineData(10, 0, 0, "232/222/212 11/9/7 100/200/300/400", "----")]
    [InlineData(15, 1, 0, "248/238/228 11/9/7 112/225/338/450", "--h-")]
    [InlineData(30, 2, 0, "297/287/277 13/11/9 150/300/450/600", "---h-")]
    [InlineData(45, 3, 0, "346/336/326 14/12/10 188/375/562/750", "-h-h-")]
    [InlineData(73, 4, 0, "437/427/417 17/15/13 258/515/772/1030", "--h-h-")]
    [InlineData(75, 5, 0, "443/433/423 17/15/13 262/525/788/1050", "h-h-h-")]
    public void ALevelGrowsWithItsIndex(int index, int background, int style, string ranks, string aid)
    {
        var level = _hard[index];
        int[][] figures = [level.RankTimes, level.RankDamages, level.RankPoints];

        Assert.Equal((background, style), (level.Background, level.StyleRankBonus));
        Assert.Equal(ranks, string.Join(' ', figures.Select(row => string.Join('/', row))));
        Assert.Equal(aid, string.Concat(level.Waves.Select(wave => wave.HasAid ? 'h' : '-')));
    }

    [Fact]
    public void AWaveSpendsItsBudgetAndAnAntennaHalvesIt()
    {
        // Prices are indexed by the enum's value, so their order has to follow EnemyType.
        int[] costs = [10, 25, 20, 40, 80, 10, 0, 2, 50, 30, 15, 40, 50];
        List<int> levelOfEachAntenna = [];

        // The last level of each chapter of 15 is a boss level taken from the hand-made list, so
        // it has no budget to check.
        foreach (var (index, level) in _hard.Index().Where(it => it.Index % 15 != 14))
        {
            foreach (var (position, wave) in level.Waves.Index())
            {
                // Budgets rise evenly to the level's full sum: index 0 with four waves gives 50,
                // 100, 150 and 200. At index 30 the third of five waves gets 500 * 3 / 5 = 300, or
                // 150 with an antenna. What is spent may be 1 below that or up to 13 above.
                var budget = (200 + (10 * index)) * (position + 1) / level.Waves.Count / (wave.HasAntena ? 2 : 1);
                Assert.InRange(wave.Elements.Sum(spawn => costs[(int)spawn.EnemyType]), budget - 1, budget + 13);
                if (wave.HasAntena)
                    levelOfEachAntenna.Add(index);
            }
        }

        // About one in five of the 280 waves that may have one.
        Assert.InRange(levelOfEachAntenna.Count, 40, 72);
        // Antennas are confined to the four middle chapters, indexes 15 to 74.
        Assert.All(levelOfEachAntenna, index => Assert.InRange(index, 15, 74));
    }

    /// <summary>
    /// The comparison is by reference: a boss level is the same object in both lists, so a change
    /// made to it through one shows in the other.
    /// </summary>
    [Fact]
    public void OnlyTheBossLevelsAreSharedWithTheHandMadeList() =>
        Assert.Equal([14, 29, 44, 59, 74, 89], Enumerable.Range(0, 90).Where(i => ReferenceEquals(_hard[i], _handMade[i])));

    [Fact]
    public void TheListNeitherDependsOnNorDisturbsTheRunsDice()
    {
        _run.Runtime.Random.Seed = 777;

        var again = HardLevels.Create(_handMade);

        Assert.Equal(Kinds(_hard), Kinds(again));
        // The run's first value after seeding equals that of fresh dice with the same seed, so
        // building the list drew nothing from them. The equal kinds above show that the seed did
        // not affect the list either.
        Assert.Equal(new Dice(777).Value(), _run.Runtime.Random.Value());

        static IEnumerable<EnemyType> Kinds(List<GameLevel> levels) =>
            levels.SelectMany(level => level.Waves).SelectMany(wave => wave.Elements).Select(spawn => spawn.EnemyType);
    }
}
