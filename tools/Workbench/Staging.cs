using Ardentine.Battle;
using Ardentine.Core;

namespace Ardentine.Workbench;

/// <summary>Shortcuts that set up a battle for a picture, a measurement or a test. The bots take none of them.</summary>
public static class Staging
{
    /// <summary>Every kind of enemy but the bosses.</summary>
    public static IReadOnlyList<EnemyType> OrdinaryKinds { get; } =
        [.. Enum.GetValues<EnemyType>().Where(kind => kind < EnemyType.BossTumulus)];

    /// <summary>Puts an enemy on the level's list, whatever its waves say.</summary>
    public static EnemyController Call(this Game game, EnemyType kind, float x)
    {
        var enemy = App.CreateEnemy(kind);
        enemy.Node.X = x;
        game.AddEnemy(enemy);
        return enemy;
    }

    /// <summary>Opens a boss's level and puts the hero into the arena. The dialog is left unread.</summary>
    public static EnemyController MeetBoss(this HeadlessRun run, int level)
    {
        SingleLevel.Start(run, level, seed: 1);
        var game = Game.Instance!;
        game.Hero.Node.X = 0;
        run.PlayUntil(() => game.Enemies.Length > 0);
        return game.Enemies[0];
    }

    /// <summary>Presses through whatever is being said; throws when it never ends.</summary>
    public static void ReadDialogs(this HeadlessRun run)
    {
        for (var presses = 0; Game.Instance is { IsDialog: true }; presses++)
        {
            if (presses == 1000)
                throw new TimeoutException("The dialog does not end.");
            run.Tap(Key.Enter);
        }
    }
}
