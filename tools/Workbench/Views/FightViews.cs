using Ardentine.Battle;
using Ardentine.Content;
using Ardentine.Core;

namespace Ardentine.Workbench;

/// <summary>The battle as it is played by keyboard: a blow landing in a crowd, the focus, and the way opening.</summary>
internal sealed class FightViews : IViews
{
    public IEnumerable<View> Views =>
    [
        new("fight", run => Brawl(run, level: 4)),
        new("fight-focus", Focus),
        new("fight-way-open", WayOpen),
        new("fight-gizmos", WithGizmos) { IsPartOfAll = false },
    ];

    private static Game Game => Game.Instance!;

    private static void Enter(HeadlessRun run, int level)
    {
        run.Runtime.LaunchTrial(level, difficulty: 1);
        run.Runtime.Random.Seed = 1;
        run.Step();
        run.Runtime.Input.Report(Key.Right, isDown: true);
        run.PlayUntil(() => Game.IsWave);
        run.Runtime.Input.Report(Key.Right, isDown: false);
        while (Game.IsDialog)
            run.Tap(Key.Enter);
    }

    /// <summary>Calls in one of each of the level's kinds, then fights until a blow of a combo has just landed.</summary>
    private static void Brawl(HeadlessRun run, int level)
    {
        Enter(run, level);
        var elements = App.GetCurrentGameLevel().Waves.SelectMany(wave => wave.Elements);
        var kinds = elements.Select(element => element.EnemyType).Distinct().ToArray();
        foreach (var (index, offset) in new[] { 4, -9, 14, -16 }.Index())
        {
            var enemy = App.CreateEnemy(kinds[index % kinds.Length]);
            enemy.Node.X = offset;
            Game.AddEnemy(enemy);
        }

        FightUntil(run, () => Game.StyleCalculator.Combo >= 3);
        run.Runtime.Input.ReleaseAll();
        run.Play(0.2f);
        run.Tap(Key.K);
        run.PlayUntil(() => Game.StyleCalculator.Combo != 3);
        run.Step(3);
    }

    private static void Focus(HeadlessRun run)
    {
        Brawl(run, level: 2);
        Game.Hero.Energy = 1;
        run.Tap(Key.E);
        run.Play(0.6f);
    }

    private static void WithGizmos(HeadlessRun run)
    {
        Brawl(run, level: 4);
        Game.CameraFollow.IsFollowTarget = false;
        Game.CameraFollow.OrthoSize = 10;
        run.Spawn(new Gizmos());
        run.Step();
    }

    private static void WayOpen(HeadlessRun run)
    {
        Enter(run, level: 1);
        FightUntil(run, () => !Game.IsWave);
        run.Runtime.Input.Report(Key.Right, isDown: false);
        run.Runtime.Input.Report(Key.Left, isDown: true);
        run.Play(3);
    }

    /// <summary>Goes for the nearest enemy until a moment comes. The hero is healed, since the picture must be taken.</summary>
    private static void FightUntil(HeadlessRun run, Func<bool> isMoment) => run.PlayUntil(
        () =>
        {
            if (Game.Hero.Health < 3)
                Game.Hero.Heal(2);
            Swing(run);
            return isMoment();
        },
        atMost: 120);

    private static void Swing(HeadlessRun run)
    {
        var (input, hero) = (run.Runtime.Input, Game.Hero);
        var offset = Game.GetEnemies().Select(enemy => enemy.Node.X - hero.Node.X).OrderBy(MathF.Abs).FirstOrDefault();
        var isNear = MathF.Abs(offset) < 3 && offset * hero.Facing > 0;
        input.Report(Key.Right, !isNear && offset > 0);
        input.Report(Key.Left, !isNear && offset < 0);
        input.Report(Key.J, isNear && run.Runtime.Clock.Frame % 10 < 5);
    }
}
