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
    public const int Frames = 100 * Fps;

    private readonly Vector2 _spot;
    private bool _wasFree;

    /// <param name="spot">At a spot above the floor, he hops between the boss's attacks.</param>
    public BossRehearsal(int level, Vector2 spot)
    {
        _spot = spot;
        Run.Runtime.IsDrawing = false;
        Boss = Run.MeetBoss(level);
        Game = Game.Instance!;
        Run.ReadDialogs();
    }

    public TestRun Run { get; } = new(Fps);

    public Game Game { get; }

    public HeroController Hero => Game.Hero;

    public EnemyController Boss { get; }

    public bool IsHeroFree => Hero.IsStandState || Hero.Animator.IsIn(Tags.AirState);

    public int Frame { get; private set; }

    public void PlayTo(int frame)
    {
        for (; Frame < frame; Frame++)
        {
            if (IsHeroFree && !_wasFree)
                Hero.Node.X = _spot.X;
            _wasFree = IsHeroFree;
            var isLull = Boss.IsStandState || Boss.Animator.Time > Boss.Animator.State.Clip.Length - 0.5f;
            Run.Runtime.Input.Report(Key.Space, _spot.Y > 0 && isLull && Hero.IsStandState && Frame % 2 == 0);
            if (Hero.Health < Hero.MaxHealth)
                Hero.Heal(Hero.MaxHealth);

            if (Boss.Shield <= 0 && Boss.Health / Boss.MaxHealth > MathF.Max(0.1f, 1 - (1.5f * Frame / Frames)))
                Boss.Hit(Boss.MaxHealth / 200, Weapons.Pistols);
            foreach (var demon in Game.Enemies[1..])
            {
                if (demon.Health > 0)
                    demon.Hit(1000, Weapons.Hammer);
            }

            Run.Step();
        }
    }

    public void Dispose() => Run.Dispose();
}
