/*
 * Checks the hero's keys, weapons, charges, style points and pistols. The tests share a Fight
 * whose saved progress gives him three weapons and a few upgrades; xUnit makes a new one for each
 * case. Many of his moves depend on his animator state, so a test first calls Enter to put him in
 * a state, then sends input through Press or Run, or calls his methods directly. Time passes only
 * when Run steps or plays.
 */
using Ardentine.Battle;

namespace Ardentine.Tests;

public sealed class HeroTests : IDisposable
{
    private readonly Fight _fight = new(progress: data =>
    {
        data.WeaponsCount = 3;
        (data.Upgrades["Life Amount"], data.Upgrades["Sword Charge Attack"], data.Upgrades["Hammer Attack"]) = (2, 1, 1);
    });

    private TestRun Run => _fight.Run;

    private HeroController Hero => _fight.Hero;

    private StyleCalculator Style => _fight.Game.StyleCalculator;

    public void Dispose() => _fight.Dispose();

    [Fact]
    public void Upgrades_set_his_health_and_reach_his_animator()
    {
        Symbol[] upgrades = [Params.UpgradeSwordCharge, Params.UpgradeSwordAttack, Params.UpgradeHammerAttack];

        Assert.Equal(7, Hero.MaxHealth);
        // The sword attack upgrade was not bought, so its animator value has to be 0 between two
        // that are 1.
        Assert.Equal([1, 0, 1], upgrades.Select(Hero.Animator.GetInt));
    }

    [Theory]
    [InlineData("Stand", 0.1, true, true)]
    [InlineData("Stand", 0.3, true, false)]
    [InlineData("Swing", 0.1, false, false)]
    public void A_quick_second_step_starts_a_run_but_only_the_way_he_can_turn(string state, float gap, bool turns, bool runs)
    {
        Enter(state);

        Run.Tap(Key.Left);
        Run.Play(gap);
        // Press leaves the key down, unlike the tap before it, so Forward is still set when the
        // animator is read. The second step counts as a run after 0.1 seconds but not after 0.3,
        // and not at all in a swing, where he can't turn.
        Press(Key.Left);

        Assert.Equal(
            (!turns, turns, runs), (Hero.IsRight, Hero.Animator.GetBool(Params.Forward), Hero.Took(Params.DoubleForward)));
    }

    [Fact]
    public void A_charge_is_timed_in_real_seconds_and_seen_by_the_animator_in_the_frame_of_its_release()
    {
        var ready = Hero.EnergyReadyParticles[0].Node;
        // At half speed a charge counted in game time would take 2.4 seconds to show; the sign has
        // to light after 1.2.
        Game.TimeScale = 0.5f;
        Press(Key.J);
        Press(Key.L);

        Assert.Equal(1.2f, Run.PlayUntil(() => ready.IsActive), 0.04f);
        // L went down while J was already held, so it starts no charge of its own.
        Assert.Equal(0, Hero.Animator.GetFloat(Params.ShootTime));

        Press(Key.J, isDown: false);
        // In the frame of the release Attack is already off but AttackTime still holds the charge,
        // so the animator can choose the charged move. Only the next frame clears it.
        Assert.True(Hero.Animator.GetFloat(Params.AttackTime) > 1.2f && !Hero.Animator.GetBool(Params.Attack) && !ready.IsActive);
        Run.Step();
        Assert.Equal(0, Hero.Animator.GetFloat(Params.AttackTime));
    }

    [Fact]
    public void Changing_to_a_weapon_without_a_charge_puts_out_the_ready_sign()
    {
        Press(Key.J);
        // Longer than the 1.2 seconds a charge takes, so the sign is lit before the weapon
        // changes.
        Run.Play(1.3f);

        Run.Tap(Key.Up);

        Assert.DoesNotContain(Hero.EnergyReadyParticles, effect => effect.Node.IsActive);
    }

    [Fact]
    public void The_weapon_changes_once_for_each_push_and_its_moves_wait_for_the_attack_to_end()
    {
        Enter("Swing");

        Run.Hold(Key.Down, 0.5f);
        // Half a second on the key still counts as one change, from the Sword to the Scythe. The
        // animator keeps the old skin index until the swing is over, so the weapon does not change
        // in the middle of a move.
        Assert.Equal((Weapons.Scythe, 0), (Hero.WeaponIndex, Hero.Animator.GetInt(Params.SkinIndex)));

        Enter("Stand");
        Assert.Equal(Weapons.Scythe, Hero.Animator.GetInt(Params.SkinIndex));
        Run.Tap(Key.Up);
        Assert.Equal(Weapons.Sword, Hero.WeaponIndex);
    }

    [Fact]
    public void A_demo_hero_knows_every_move_wears_one_skin_and_stays_on_his_spot()
    {
        var demo = Dummies.Embody(new HeroController { DemoMode = true });
        WeaponSkinItem[] items = [new() { IsWeapon = true }, new() { SkinIndex = 1, IsWeapon = true }, new() { SkinIndex = 1 }];
        var parts = Array.ConvertAll(items, item => demo.Node.AddChild("Part").Add(item).Node);
        demo.Node.Spawn();
        Run.Step();

        demo.SetWeapon(1);
        demo.RightKey = true;
        demo.Hit(0, push: new(5, 0));
        Press(Key.Left);

        // Weapon 1 hides the part with skin 0 and shows both parts with skin 1, whether marked as
        // a weapon or not.
        Assert.Equal([false, true, true], parts.Select(part => part.IsActive));
        // Forward comes from RightKey alone; neither the Left key nor the push moves him from his
        // spot.
        Assert.Equal(
            (10, true, Vector2.Zero),
            (demo.Animator.GetInt(Params.UpgradeGunCharge), demo.Animator.GetBool(Params.Forward), demo.Node.Position));
    }

    [Fact]
    public void Without_his_keys_a_pending_press_is_dropped()
    {
        Press(Key.J);
        Hero.IsKeysEnabled = false;
        Run.Step();

        Assert.False(Hero.AttackKey || Hero.Took(Params.AttackTrigger));
    }

    [Theory]
    [InlineData(-7.5, -10)]
    [InlineData(-8, -5.5)]
    [InlineData(-7.9, -10.4)]
    [InlineData(-4, -8)]
    public void He_is_pushed_out_of_solid_bodies(float bodyX, float expected)
    {
        // The hero starts at -8 and is moved until he is 2.5 from the body. One at -7.5 sends him
        // left to -10, one at exactly -8 sends him right to -5.5, and one at -4 does not touch
        // him.
        Dummies.Embody(Dummies.Enemy(), isSolid: true).Node.Spawn().X = bodyX;
        Run.Play(0.3f);

        Assert.Equal(expected, Hero.Node.X, 0.02f);
    }

    [Fact]
    public void A_hit_costs_style_and_the_combo_unless_he_is_lying()
    {
        Style.AddPoints(100);
        Style.AddCombo();
        Enter("Lie");
        Assert.Equal((DamageResult.Block, 1, 0), (Hero.Hit(1), Style.Combo, Hero.TotalDamage));

        Enter("Stand");
        // Read again after Enter, whose frames could change the points, so that the difference of
        // 10 belongs to the hit alone.
        var points = Style.Points;
        Hero.Hit(1);
        Assert.Equal((points - 10, 0), (Style.Points, Style.Combo));
    }

    [Theory]
    [InlineData(Weapons.Sword, 1)]
    [InlineData(Weapons.Hammer, 1.2)]
    [InlineData(Weapons.Scythe, 1.85)]
    public void Further_hits_of_an_attack_and_repeated_attacks_earn_less(int weapon, float weight)
    {
        float Earn()
        {
            var before = Style.Points;
            Hero.SetHitStylePoints(0.6f, weapon);
            // Dividing by the weapon's weight lets all three weapons share the same expected
            // numbers.
            return MathF.Round((Style.Points - before) / weight, 3);
        }

        Enter("Swing");
        // Within one swing the nth hit earns 0.6 / n. The same attack done again starts at half,
        // so it gives 0.3 and then 0.15; Stand in between is what makes it a new attack.
        Assert.Equal([0.6f, 0.3f, 0.2f], [Earn(), Earn(), Earn()]);
        Enter("Stand");
        Enter("Swing");
        Assert.Equal([0.3f, 0.15f], [Earn(), Earn()]);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(11, false)]
    public void The_pistols_aim_ahead_and_prefer_flyers(float flyerDistance, bool hitsFlyer)
    {
        var behind = _fight.Add(Dummies.Enemy(), offset: -1);
        var walker = _fight.Add(Dummies.Enemy(), offset: 3);
        var flyer = _fight.Add(new EnemyController { RandomValues = false, FlyingHeight = 5 }, flyerDistance);
        Enter("Aim");

        Hero.ShootLeft();

        // The flyer at 7 is chosen over the nearer walker at 3, but at 11 it is out of range and
        // the walker is hit. The enemy behind is nearest of all and is left alone.
        Assert.Equal(
            (0, hitsFlyer ? 0 : 0.25f, hitsFlyer ? 0.25f : 0),
            (behind.TotalDamage, walker.TotalDamage, flyer.TotalDamage));
        Assert.Equal(hitsFlyer ? 14.56f : -10.07f, Hero.Spine!.Rotation, 0.01f);
    }

    [Fact]
    public void With_no_listed_enemy_ahead_the_pistols_hit_what_stands_in_their_line()
    {
        // Spawned directly and not through Fight.Add, so it is missing from the game's list of
        // enemies and can be found only by the line of fire.
        var unlisted = Dummies.Embody(Dummies.Enemy()).Node.Spawn().Get<EnemyController>();
        Enter("Aim");

        Hero.ShootRight();

        Assert.Equal(0.25f, unlisted.TotalDamage);
    }

    [Fact]
    public void A_volley_goes_round_the_quadrants_and_waits_while_the_game_is_paused()
    {
        var (near, far, left) = (_fight.Add(Dummies.Enemy(), 4), _fight.Add(Dummies.Enemy(), 6), _fight.Add(Dummies.Enemy(), -5));

        Hero.ChargeShoot();
        Run.Step(2);
        _fight.Game.Pause();
        Run.Step();
        var dealt = near.TotalDamage + left.TotalDamage;
        Run.Play(1);
        // The first shot's 0.5 is all that lands, even after a full second of pause.
        Assert.Equal((0.5f, 0.5f), (dealt, near.TotalDamage + left.TotalDamage));

        _fight.Game.PauseWindow.Hide();
        Run.Play(1);
        // The near and the far enemy share a quadrant, and the nearer one takes all its shots. The
        // volley is resumed after the pause and not started again.
        Assert.Equal((2, 0, 2), (near.TotalDamage, far.TotalDamage, left.TotalDamage));
    }

    [Fact]
    public void A_volley_does_not_fire_on_through_a_pause_that_begins_in_the_frame_of_a_shot()
    {
        var enemy = _fight.Add(Dummies.Enemy(), -4);
        _fight.Game.Pause();

        Hero.ChargeShoot();
        Run.Play(1);

        Assert.Equal(0, enemy.TotalDamage);
    }

    [Fact]
    public void A_hit_ends_a_volley()
    {
        var enemy = _fight.Add(Dummies.Enemy(), 4);

        Hero.ChargeShoot();
        Hero.Hit(1);
        Run.Play(1);

        // The first shot has already landed when the hit comes, and none follows it.
        Assert.Equal(0.5f, enemy.TotalDamage);
    }

    private void Enter(string state)
    {
        // Two frames pass so that the animator has entered the state and the hero has acted on it
        // before the test goes on.
        Hero.Animator.Play(Dummies.Graph[state]);
        Run.Step(2);
    }

    /// <summary>
    /// Reports a single change of a key and plays one frame. The key stays down until a second call
    /// releases it, which is how the tests hold a charge.
    /// </summary>
    private void Press(Key key, bool isDown = true)
    {
        Run.Runtime.Input.Report(key, isDown);
        Run.Step();
    }
}
