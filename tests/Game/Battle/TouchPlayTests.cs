/*
 * Plays the first level from start to finish by touch alone, to show that the on-screen gamepad is
 * enough to win it. A condition passed to PlayUntil acts as the player: it looks at the game,
 * chooses a button for each thumb and reports whether the level is over. The Thumb helper turns
 * those choices into touches that begin and end in turn. Afterwards the saved progress is compared
 * with the result and the level's waves.
 */
using Ardentine.Battle;
using Ardentine.Content;
using Ardentine.Core;

namespace Ardentine.Tests;

/// <summary>The real game, with nothing but fingers on the screen.</summary>
public sealed class TouchPlayTests
{
    [Fact]
    public void The_first_level_is_won_on_the_on_screen_gamepad()
    {
        var files = new FailingFileStore();
        using var run = new TestRun(files: files);
        run.Runtime.Launch(SceneNames.Game);
        // A fixed seed makes the fight run the same way each time, so it has to be set before the
        // first step.
        run.Runtime.Random.Seed = 1;
        run.Step();
        var game = Game.Instance!;
        var (leftThumb, rightThumb) = (new Thumb(run, 0), new Thumb(run, 1));

        run.PlayUntil(
            () =>
            {
                var keys = game.Gamepad.Keys;
                // The signed distance to the nearest enemy, negative to the left. With no enemy it
                // is 0, which counts as out of reach and sends the hero right between waves.
                var offset = game.GetEnemies()
                    .Select(enemy => enemy.Node.X - game.Hero.Node.X)
                    .OrderBy(MathF.Abs)
                    .FirstOrDefault();
                // The hero must also face the enemy: an offset of -2 with Facing 1 gives -2, so he
                // keeps walking left until he has turned.
                var isInReach = MathF.Abs(offset) < 3 && offset * game.Hero.Facing > 0;
                // Six frames down and six up make separate presses, where a resting thumb would
                // press just once.
                var isBeat = run.Runtime.Clock.Frame % 12 < 6;
                var way = offset < 0 ? keys.Left : offset > 0 || !game.IsWave ? keys.Right : null;
                leftThumb.RestOn(game.IsDialog || isInReach ? null : way);
                var wanted = game.IsDialog ? game.DialogPanel.NextButton : isInReach ? keys.Attack : null;
                rightThumb.RestOn(isBeat ? wanted : null);
                return game.CompletedWindow.Node.IsActive || game.GameOver;
            },
            atMost: 400);

        var spawned = App.GetCurrentGameLevel().Waves.Sum(wave => wave.Elements.Count + (wave.InstantElement is null ? 0 : 1));
        Assert.Equal([game.Result!.Rank], files.Progress().LevelRanks[0]);
        Assert.Equal(spawned, files.Progress().DemonsKilled[Weapons.Sword]);
    }

    private sealed class Thumb(TestRun run, long id)
    {
        private Widget? _on;

        /// <summary>Lifts off one button before it comes down on the next.</summary>
        public void RestOn(Widget? button)
        {
            if (button == _on)
                return;

            var phase = _on is null ? TouchPhase.Began : TouchPhase.Ended;
            // One call reports one touch at most. Moving from one button to another ends the touch
            // at the old place first, and the new one begins with the next call. When _on is null,
            // button can't be, since equal values have returned above.
            run.Runtime.Input.Report(new Touch(id, (_on ?? button!).ViewPosition, phase));
            _on = _on is null ? button : null;
        }
    }
}
