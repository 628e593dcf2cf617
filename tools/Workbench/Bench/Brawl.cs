using Ardentine.Battle;
using Ardentine.Content;
using Ardentine.Core;

namespace Ardentine.Workbench;

/// <summary>A fight that never ends, in the last chapter: the fallen are replaced, and the hero swings and never dies.</summary>
internal sealed class Brawl
{
    private const int LastChapter = 5;

    private readonly HeadlessRun _run;
    private readonly int _crowd;
    private int _frame;
    private int _enlisted;

    public Brawl(HeadlessRun run, int crowd)
    {
        (_run, _crowd) = (run, crowd);
        run.Runtime.LaunchTrial(level: 89, difficulty: 1);
        var level = App.GetCurrentGameLevel();
        (level.Background, level.Waves) = (LastChapter, [new(), new()]);
        run.Step();
        Game.Instance!.Hero.Node.X = 0;
    }

    public int Fallen => _enlisted - _crowd;

    /// <summary>Everything but the step itself, which is the caller's to take and to time.</summary>
    public void PrepareFrame()
    {
        _run.Runtime.MakeCurrent();
        var game = Game.Instance!;
        if (game.GameOver)
            throw new InvalidOperationException("The brawl is over, so there is nothing left to measure.");

        game.Hero.Health = game.Hero.MaxHealth;
        for (; game.Enemies.Length < _crowd; _enlisted++)
        {
            var kind = Staging.OrdinaryKinds[_enlisted % Staging.OrdinaryKinds.Count];
            var (side, distance) = (_enlisted % 2 == 0 ? 1 : -1, 2 + (_enlisted * 0.37f % 7));
            game.Call(kind, game.Hero.Node.X + (side * distance));
        }

        var input = _run.Runtime.Input;
        input.Report(Key.J, isDown: _frame % 12 < 4);

        // He turns back toward the middle now and then, which keeps the whole crowd in view.
        var isTurning = _frame % 60 < 5;
        input.Report(Key.Right, isTurning && game.Hero.Node.X < 0);
        input.Report(Key.Left, isTurning && game.Hero.Node.X >= 0);
        _frame++;
    }
}
