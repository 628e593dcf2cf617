/*
 * Stages pictures of boss moves by playing real trials. Fight builds each view from a level, a
 * hero position and a moment in the boss's animation; its body runs only when the view is staged.
 * The game is stepped before Game.Instance and its enemy list are read.
 */
using Ardentine.Battle;
using Ardentine.Content;

namespace Ardentine.Workbench;

/// <summary>Each boss in its arena, winding up an attack.</summary>
internal sealed class BossViews : IViews
{
    public IEnumerable<View> Views =>
    [
        Fight("tumulus", level: 15, heroX: -1, "Ground Strike", time: 0.7f),
        Fight("tumulus-strike", level: 15, heroX: -3, "Ground Strike", time: 1.12f),
        Fight("tumulus-thorns", level: 15, heroX: 4, "Thorns", time: 1.1f),
        Fight("witch", level: 60, heroX: -1, "Channel", time: 2.95f),
        Fight("worm", level: 75, heroX: 3, "Strike Front", time: 0.25f),
        Fight("fighter", level: 30, heroX: -1, "Quake", time: 1.05f),
        Fight("saw", level: 45, heroX: 1, "Bowl", time: 0.85f),
        Fight("final", level: 90, heroX: -2, "Slam", time: 0.45f),
    ];

    /// <param name="state">The picture is taken <paramref name="time"/> seconds into this state of the boss.</param>
    private static View Fight(string name, int level, float heroX, string state, float time) => new($"boss-{name}", run =>
    {
        run.Runtime.LaunchTrial(level, difficulty: 1);
        run.Step(2);
        var game = Game.Instance!;
        game.Hero.Node.X = 0;
        run.Step(2);
        game.Hero.Node.X = heroX;
        run.ReadDialogs();

        var boss = game.Enemies[0].Animator;
        // Name and time must hold in the same check, so a state left too early does not count and
        // play goes on to its next occurrence.
        run.PlayUntil(() => boss.State.Name == state && boss.Time >= time, atMost: 120);
    });
}
