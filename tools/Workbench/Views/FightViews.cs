using Ardentine.Battle;
using Ardentine.Content;
using Ardentine.Core;
using static Ardentine.Core.EnemyType;

namespace Ardentine.Workbench;

/// <summary>
/// The battle as it is played by keyboard: a blow landing in a crowd in each place, two mishaps, the focus, the way opening.
/// </summary>
internal sealed class FightViews : IViews
{
    /// <summary>A level of each chapter, and some of its demons.</summary>
    private static readonly (int Level, EnemyType[] Crowd)[] Places =
    [
        (14, [Lower, Dog, Dog, Lower, Lower]),
        (27, [Shield, Dog, FlyingHunter, Lower, FlyingThorn]),
        (42, [RedShield, Bull, Shield, Lower, FlyingThorn]),
        (58, [Lava, RedShield, Destroyer, FlyingHunter, Dog]),
        (71, [Nimble, Blade, Blade, Nimble, Punk]),
        (85, [Punk, Blade, Bull, Lava, FlyingHunter]),
    ];

    /// <summary>How far from the hero each of a crowd comes in.</summary>
    private static readonly float[] Offsets = [5, -9, 11, -6, 13];

    public IEnumerable<View> Views =>
    [
        new("fight", run => Combo(run, level: 4)),
        .. Places.Select((place, index) => new View($"fight-{index + 1}", run => MidFight(run, place.Level, place.Crowd))),
        new("fight-pinned", run => Mishap(run, Dog, "Maul", time: 0.3f)),
        new("fight-tossed", run => Mishap(run, Bull, "Toss", time: 0.32f)),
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
        run.ReadDialogs();
    }

    /// <summary>Calls in one of each of the level's kinds, then fights until a blow of a combo has just landed.</summary>
    private static void Combo(HeadlessRun run, int level)
    {
        Enter(run, level);
        var elements = App.GetCurrentGameLevel().Waves.SelectMany(wave => wave.Elements);
        var kinds = elements.Select(element => element.EnemyType).Distinct().ToArray();
        foreach (var (index, offset) in new[] { 4, -9, 14, -16 }.Index())
            Game.Call(kinds[index % kinds.Length], offset);

        FightUntil(run, () => Game.StyleCalculator.Combo >= 3);
        run.Runtime.Input.ReleaseAll();
        run.Play(0.2f);
        run.Tap(Key.K);
        run.PlayUntil(() => Game.StyleCalculator.Combo != 3);
        run.Step(3);
    }

    /// <summary>Calls a crowd into a level's first wave, and lets the skilled bot fight until it lands a blow on foot.</summary>
    private static void MidFight(HeadlessRun run, int level, EnemyType[] crowd)
    {
        SingleLevel.Start(run, level, seed: 1);
        Bot.Join(run);
        run.PlayUntil(() => Game is { IsWave: true, IsDialog: false }, atMost: 30);
        foreach (var (kind, offset) in crowd.Zip(Offsets))
            Game.Call(kind, Game.Hero.Node.X + offset);

        run.Play(1.5f);
        var combo = Game.StyleCalculator.Combo;
        run.PlayUntil(() => Game.StyleCalculator.Combo > combo && Game.Hero.Animator.IsIn(Tags.AttackState), atMost: 60);
        run.Step(2);
    }

    /// <summary>The hero stands still for a demon, until it is some way into a state.</summary>
    private static void Mishap(HeadlessRun run, EnemyType kind, string state, float time)
    {
        Enter(run, level: 12);
        var enemy = Game.Call(kind, Game.Hero.Node.X + 5);
        run.PlayUntil(() => enemy.Animator.State.Name == state && enemy.Animator.Time >= time);
    }

    private static void Focus(HeadlessRun run)
    {
        Combo(run, level: 2);
        Game.Hero.Energy = 1;
        run.Tap(Key.E);
        run.Play(0.6f);
    }

    private static void WithGizmos(HeadlessRun run)
    {
        Combo(run, level: 4);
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
