using Ardentine.Battle;
using Ardentine.Workbench;

namespace Ardentine.Tests;

/// <summary>
/// A real boss level that plays the same way every time: the hero stands on one spot and is patched up, summoned demons are
/// struck down, and the boss is slowly worn to its last tenth, so that it shows all it can do.
/// </summary>
internal sealed class BossRehearsal : IDisposable
{
    public const int Fps = 30;
    public const int Frames = 80 * Fps;

    private readonly float _spot;
    private bool _wasStanding;

    public BossRehearsal(int level, float spot)
    {
        _spot = spot;
        Run.Runtime.IsDrawing = false;
        Trial.Start(Run, level, seed: 1);
        Game = Game.Instance!;
        Hero.Node.X = 0;
        Run.PlayUntil(() => Game.Enemies.Length > 0);
        Boss = Game.Enemies[0];
        ReadDialogs();
    }

    public TestRun Run { get; } = new(Fps);

    public Game Game { get; }

    public HeroController Hero => Game.Hero;

    public EnemyController Boss { get; }

    public int Frame { get; private set; }

    public void PlayTo(int frame)
    {
        for (; Frame < frame; Frame++)
        {
            if (Hero.IsStandState && !_wasStanding)
                Hero.Node.X = _spot;
            _wasStanding = Hero.IsStandState;
            if (Hero.Health < Hero.MaxHealth)
                Hero.Heal(Hero.MaxHealth);

            if (Boss.Shield <= 0 && Boss.Health / Boss.MaxHealth > MathF.Max(0.1f, 1 - (1.3f * Frame / Frames)))
                Boss.Hit(Boss.MaxHealth / 200, Weapons.Pistols);
            foreach (var demon in Game.Enemies[1..])
            {
                if (demon.Health > 0)
                    demon.Hit(1000, Weapons.Hammer);
            }

            Run.Step();
        }
    }

    public void ReadDialogs()
    {
        while (Game.IsDialog)
            Run.Tap(Key.Enter);
    }

    public void Dispose() => Run.Dispose();
}
