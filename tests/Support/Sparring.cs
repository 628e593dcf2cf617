using Ardentine.Battle;
using Ardentine.Content.Hero;
using Ardentine.Core;

namespace Ardentine.Tests;

/// <summary>The real Dorrin on an empty floor, with a record of the states that he goes through.</summary>
internal sealed class Sparring : IDisposable
{
    /// <param name="upgrades">The level of each upgrade; by default all are bought.</param>
    public Sparring(int weapon = Weapons.Sword, int fps = 60, Func<string, int>? upgrades = null, bool isDemo = false)
    {
        Run = new(fps);
        Run.Runtime.IsDrawing = false;
        App.Init();
        App.CurrentDifficulty = 1;
        Run.Runtime.Random.Seed = 1;
        Saves.Change(data =>
        {
            data.WeaponsCount = 3;
            foreach (var name in PlayerData.UpgradeNames)
                data.Upgrades[name] = upgrades?.Invoke(name) ?? (name.EndsWith("Damage") ? 0 : 2);
        });
        Hero = Dorrin.Create(isDemo).Spawn().Get<HeroController>();
        Hero.SetWeapon(weapon);
        (Hero.LeftWall, Hero.RightWall) = (-100, 100);
        Run.Play(0.3f);
    }

    public TestRun Run { get; }

    public HeroController Hero { get; }

    public string State => Hero.Animator.State.Name;

    /// <summary>Every state entered while the sparring was played, but for those of standing and jumping.</summary>
    public List<string> Moves { get; } = [];

    /// <summary>A Lower that does not fight back.</summary>
    public EnemyController AddFoe(float x)
    {
        var foe = App.CreateEnemy(EnemyType.Lower);
        (foe.Node.X, foe.IsRight, foe.Health) = (x, x < 0, 100);
        Run.Step();
        return foe;
    }

    public void Play(float seconds)
    {
        // Rounded up to whole frames, as a routine's wait is.
        for (var played = 0f; played < seconds - 0.001f; played += Run.FrameTime)
        {
            var before = Hero.Animator.State;
            Run.Step();
            if (Hero.Animator.State != before && !Hero.IsStandState && !Hero.Animator.IsIn(Tags.AirState))
                Moves.Add(State);
        }
    }

    public void Set(Key key, bool isDown)
    {
        Run.Runtime.Input.Report(key, isDown);
        if (!Hero.DemoMode)
            return;

        bool Held(Key own) => isDown && key == own;
        (Hero.RightKey, Hero.AttackKey, Hero.SpecialKey) = (Held(Key.Right), Held(Key.J), Held(Key.K));
        (Hero.ShootKey, Hero.JumpKey) = (Held(Key.L), Held(Key.Space));
    }

    public void Press(Key key, float hold = 0.05f, float pause = 0)
    {
        Set(key, isDown: true);
        Play(hold);
        Set(key, isDown: false);
        Play(pause);
    }

    /// <summary>Plays a move's buttons at the pace of the upgrade screen, until he stands again.</summary>
    public void Perform(MoveButton[] buttons, MoveState state)
    {
        if (state == MoveState.InAir && Hero.DemoMode)
            Hero.Animator.Set(Params.AirState, true);
        else if (state == MoveState.InAir)
            Press(Key.Space, pause: 0.25f);

        if (state == MoveState.Lying)
        {
            Hero.Hit(0, push: new(5, 1));
            Play(0.6f);
        }

        foreach (var (index, button) in buttons.Index())
        {
            var (key, hold) = button switch
            {
                MoveButton.Forward => (Key.Right, 0.05f),
                MoveButton.Attack => (Key.J, state == MoveState.InAir ? 0.21f : 0.23f),
                MoveButton.HoldAttack => (Key.J, 2.5f),
                MoveButton.Special => (Key.K, 0.05f),
                MoveButton.Shoot => (Key.L, 0.1f),
                MoveButton.HoldShot => (Key.L, 2.5f),
                _ => (Key.Space, 0.05f),
            };
            Press(key, hold, pause: 0.05f);
            Play(index >= 3 ? index * 0.07f : 0);
            Hero.Animator.Set(Params.AirState, false);
        }

        Play(2);
        Assert.True(Hero.IsStandState, State);
    }

    public void Dispose() => Run.Dispose();
}
