using Ardentine.Battle;
using Ardentine.Content;
using Ardentine.Content.Scenes;
using Ardentine.Core;

namespace Ardentine.Tests;

/// <summary>The real battle scene, with <see cref="Dummies"/> for fighters and a level of the test's own.</summary>
internal sealed class Fight : IDisposable
{
    /// <param name="level">By default one that stays in the approach to its first wave until <see cref="StartWave"/>.</param>
    /// <param name="index">The place in the list that the level takes.</param>
    public Fight(
        GameLevel? level = null,
        int index = 0,
        int difficulty = 1,
        Action<PlayerData>? progress = null,
        bool isTrial = false,
        IAdsClient? ads = null)
    {
        Run = new(files: Files);
        Run.Runtime.IsDrawing = false;
        Run.Runtime.Provide<IAnalyticsClient>(new LevelEvents(Events));
        if (ads is not null)
            Run.Runtime.Provide(ads);
        Run.Runtime.Launch(SceneNames.Game);
        Run.Runtime.Random.Seed = 1;
        (App.CurrentDifficulty, App.CurrentGameLevel, BattleScene.IsTrial) = (difficulty, index, isTrial);
        App.GetCurrentGameLevels()[index] = level ?? Level(Wave(1), Wave(1));
        Saves.Change(data =>
        {
            while (!isTrial && data.LevelRanks.TryGetValue(difficulty, out var ranks) && ranks.Count < index)
                ranks.Add(0);
            progress?.Invoke(data);
        });

        Templates[BattleScene.HeroTemplate] = () => Dummies.Embody(CreateHero()).Node;
        foreach (var kind in Enum.GetValues<EnemyType>())
            Cast(kind, () => Dummies.Enemy());
        Run.Step(2);
    }

    public TestRun Run { get; }

    public FailingFileStore Files { get; } = new();

    /// <summary>The analytics events, each as its name and the value of its field.</summary>
    public List<string> Events { get; } = [];

    public Dictionary<string, Func<Node>> Templates => Run.Runtime.Library.Templates;

    public Game Game => field = Game.Instance ?? field!;

    public HeroController Hero => Game.Hero;

    public static GameLevel Level(params Wave[] waves) =>
        new() { Waves = [.. waves], RankTimes = [160, 140, 120], RankDamages = [4, 3, 2], RankPoints = [25, 50, 75, 100] };

    /// <summary>A wave of plain enemies who come from the right, a tenth of a second apart.</summary>
    public static Wave Wave(int enemies) =>
        new() { Elements = [.. Enumerable.Repeat(new WaveElement(0.1f, EnemyType.Lower, true), enemies)] };

    public void Cast(EnemyType kind, Func<EnemyController> enemy) =>
        Templates[App.EnemyTemplate(kind)] = () => Dummies.Embody(enemy()).Node;

    /// <summary>Puts an enemy on the level's list, some way to the right of the hero, and gives it its first frame.</summary>
    public T Add<T>(T enemy, float offset = 2)
        where T : EnemyController
    {
        Dummies.Embody(enemy).Node.X = Hero.Node.X + offset;
        enemy.Node.Spawn();
        Game.AddEnemy(enemy);
        Run.Step();
        return enemy;
    }

    public void StartWave()
    {
        Hero.Node.X = Game.GetWavePosition(Game.WaveIndex);
        Run.Step();
    }

    /// <summary>Starts the next wave and kills each enemy as it comes.</summary>
    public void WinWave(int weapon = Weapons.Sword)
    {
        StartWave();
        Run.PlayUntil(() =>
        {
            Array.ForEach(Game.GetEnemies(), enemy => enemy.Hit(1000, weapon));
            return !Game.IsWave;
        });
    }

    /// <summary>Ends the scene, as leaving the level does.</summary>
    public void Leave()
    {
        Run.Runtime.Library.Scenes["Empty"] = () => [];
        Run.Runtime.LoadScene("Empty");
        Run.Step();
    }

    public void Dispose() => Run.Dispose();

    private static HeroController CreateHero() => new()
    {
        IsPlayer = true,
        EnergyReadyParticles = [Ready(), Ready(), Ready()],
        ShootEnergyReadyParticle = Ready(),
        Spine = new Node("Spine") { LocalPosition = new(-8, 2) },
    };

    private static Emitter Ready() => new Node("Ready") { IsActive = false }.Add(new Emitter(new(1)));

    private sealed class LevelEvents(List<string> events) : IAnalyticsClient
    {
        public void Send(string name, IReadOnlyDictionary<string, object> fields)
        {
            if (fields.TryGetValue("Level", out var level))
                events.Add($"{name}: {level}");
        }
    }
}
