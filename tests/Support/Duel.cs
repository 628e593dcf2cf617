using Ardentine.Battle;
using Ardentine.Content;
using Ardentine.Core;
using Ardentine.Workbench;

namespace Ardentine.Tests;

/// <summary>The real Dorrin, standing in a closed arena on Normal, and the real demons that a test calls in.</summary>
internal sealed class Duel : IDisposable
{
    public Duel(int fps = 60)
    {
        Run = new(fps);
        Run.Runtime.IsDrawing = false;
        Run.Runtime.LaunchTrial(level: 2, difficulty: 1);
        Run.Runtime.Random.Seed = 1;

        // A spawn that never comes keeps the wave open.
        App.GetCurrentGameLevel().Waves = [new() { Elements = [new(1e6f, EnemyType.Lower, true)] }, Fight.Wave(1)];
        Run.Step(2);
        Game = Game.Instance!;
        Hero.Node.X = 0;
        Run.PlayUntil(() => Game.IsWave);
    }

    public TestRun Run { get; }

    public Game Game { get; }

    public HeroController Hero => Game.Hero;

    public IEnumerable<Projectile> ShotsInFlight => Run.Runtime.Scene.FindAll<Projectile>().Where(shot => shot.Body.IsFlying);

    /// <summary>Puts a demon on the level's list, some way to the right of the hero, and gives it its first frame.</summary>
    public EnemyController Call(EnemyType kind, float offset = 4.5f)
    {
        var demon = Game.Call(kind, Hero.Node.X + offset);
        Run.Step();
        return demon;
    }

    /// <summary>Plays until a condition holds, keeping the hero alive; false if it never does.</summary>
    public bool Reaches(Func<bool> condition, float within)
    {
        for (var played = 0f; !condition(); played += Run.FrameTime)
        {
            if (played >= within)
                return false;
            Hero.Health = Hero.MaxHealth;
            Run.Step();
        }

        return true;
    }

    public void Dispose() => Run.Dispose();
}
