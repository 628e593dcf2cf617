using Ardentine.Battle;

namespace Ardentine.Workbench;

/// <summary>
/// A fight that never ends, in the last chapter: the fallen are replaced, and the hero fights on and never dies.
/// </summary>
internal sealed class Brawl
{
    private const int LastChapter = 5;

    /// <summary>
    /// The frames of one round of his moves. He is open to blows only in the last of them, or he would never get up.
    /// </summary>
    private const int Round = 480, Guarded = 400;

    private readonly HeadlessRun _run;
    private readonly int _crowd;
    private readonly HitZone[] _heroZones;
    private int _frame;
    private int _enlisted;

    public Brawl(HeadlessRun run, int crowd)
    {
        (_run, _crowd) = (run, crowd);
        SingleLevel.Start(run, level: 89, arrange: level => (level.Background, level.Waves) = (LastChapter, [new(), new()]));
        var hero = Game.Instance!.Hero.Node;
        hero.X = 0;
        _heroZones = [.. hero.FindAll<HitZone>()];
    }

    public void Play(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            PrepareFrame();
            _run.Step();
        }
    }

    /// <summary>Everything but the step itself, which is the caller's to take and to time.</summary>
    public void PrepareFrame()
    {
        _run.Runtime.MakeCurrent();
        var game = Game.Instance!;
        if (game.GameOver)
            throw new InvalidOperationException("The brawl is over, so there is nothing left to measure.");

        for (; game.Enemies.Length < _crowd; _enlisted++)
        {
            var kind = Staging.OrdinaryKinds[_enlisted % Staging.OrdinaryKinds.Count];
            var (side, distance) = (_enlisted % 2 == 0 ? 1 : -1, 2 + (_enlisted * 0.37f % 7));
            game.Call(kind, game.Hero.Node.X + (side * distance));
        }

        game.Hero.Health = game.Hero.MaxHealth;
        var beat = _frame++ % Round;
        foreach (var zone in beat <= Guarded ? _heroZones : [])
            zone.IsOpen = beat == Guarded;
        PressKeys(beat, game.Hero.Node.X);
    }

    public override string ToString() =>
        $"the hero felled {_enlisted - _crowd} in {_frame * _run.FrameTime:0} s"
        + $" and took {Game.Instance!.Hero.TotalDamage:0} damage";

    /// <summary>A combo, a special move, a jump, the pistols and the next weapon, over and over.</summary>
    private void PressKeys(int beat, float x)
    {
        var input = _run.Runtime.Input;
        input.Report(Key.J, beat is < 200 or >= 340 && beat % 12 < 4);
        input.Report(Key.K, beat is >= 220 and < 224);
        input.Report(Key.Space, beat is >= 260 and < 270);
        input.Report(Key.L, beat is >= 280 and < 330 && beat % 12 < 4);
        input.Report(Key.Up, beat is >= 334 and < 338);

        // He turns back toward the middle now and then, which keeps the whole crowd in view.
        var isTurning = beat % 60 < 5;
        input.Report(Key.Right, isTurning && x < 0);
        input.Report(Key.Left, isTurning && x >= 0);
    }
}
