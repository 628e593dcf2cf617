/*
 * Checks how the hero takes harm: mortal blows in each waking state, the respite between hits,
 * paired attacks, being pinned, and standing up quickly. Blows come either from direct calls on
 * the hero or from a HitElement armed on a dummy. The first test reuses one ring for all states,
 * so each round must leave him healed and standing for the next.
 */
using Ardentine.Battle;

namespace Ardentine.Tests;

public sealed class DorrinInjuryTests
{
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(8, 8, false)]
    [InlineData(1, 4, false)]
    [InlineData(1, -20, false)]
    [InlineData(1, -20, true)]
    public void AMortalBlowInAnyStateKillsAndAHealRaisesHim(float pushX, float pushY, bool bounces)
    {
        using var ring = new Sparring(fps: 30);
        var hero = ring.Hero;
        foreach (var state in hero.Animator.Graph.States.Where(state => !state.Has(Tags.Sleep)))
        {
            // Air states are recognised by tag or by name and start 4 units up. He must end at
            // height 0 whichever way he began.
            hero.Node.Position = new(0, state.Has(Tags.AirState) || state.Name.Contains("Air") ? 4 : 0);
            // The first word of the state's name picks the weapon, so "Hammer Air Combo 1" is
            // played with the hammer. Names that begin with anything but Hammer or Scythe get the
            // sword.
            hero.SetWeapon(state.Name.Split(' ')[0] switch
            {
                "Hammer" => Weapons.Hammer,
                "Scythe" => Weapons.Scythe,
                _ => Weapons.Sword,
            });
            ring.Run.Step();
            hero.Animator.Play(state);
            ring.Run.Step(2);

            hero.Damage(100, new(pushX, pushY), bounces, isRightAttack: false, Weapons.Pistols);
            // Space is held and five seconds pass to show that a dead hero does not get up by
            // himself or by a key.
            ring.Press(Key.Space, hold: 0.5f, pause: 5);
            Assert.True(hero is { Health: < 0, IsSleep: true, Node.Y: 0 }, $"{state}: {ring.State} with health {hero.Health}");

            hero.Heal(100);
            ring.Run.PlayUntil(() => hero.IsStandState, atMost: 1);
        }
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(8, 8)]
    public void BetweenTwoHitsHeHasTimeToAct(float pushX, float pushY)
    {
        using var ring = new Sparring();
        var area = Dummies.Embody(Dummies.Enemy()).Arm(new HitElement { Radius = 30, Damage = 0.1f, Push = new(pushX, pushY) });
        area.Node.Parent!.Spawn();
        // Each entry sums the time he stood free between two hits, and a health change opens the
        // next one.
        var freeSpells = new List<float> { 0 };
        ring.Hero.HealthChange += _ => freeSpells.Add(0);

        // A blow that strikes anew in every frame.
        for (var frame = 0; frame < 600; frame++)
        {
            // Switching the area off and on lets it strike again, so any pause between hits comes
            // from the hero and not from the area.
            area.Node.IsActive = false;
            area.Node.IsActive = true;
            ring.Run.Step();
            freeSpells[^1] += ring.Hero.IsStandState ? ring.Run.FrameTime : 0;
        }

        Assert.True(freeSpells.Count > 4);
        // The first spell precedes any hit and the last is cut short by the end of the run, so
        // both are left out.
        Assert.All(freeSpells[1..^1], seconds => Assert.InRange(seconds, 0.4f, 0.6f));
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(2, 3, 4.6f)]
    public void APairedAttackHurtsAndLetsHimGo(int index, float damage, float freeAfter)
    {
        using var ring = new Sparring();
        // He is caught in the air, so the paired attack also has to bring him back to the ground.
        ring.Press(Key.Space, pause: 0.1f);

        ring.AddFoe(2).AnimatedAttack(ring.Hero, index, distance: 2);
        ring.Play(freeAfter);

        Assert.Equal((damage, "Sword Idle"), (ring.Hero.TotalDamage, ring.State));
        ring.Press(Key.Space, pause: 1);
        Assert.False(ring.Hero.InAir);
    }

    [Theory]
    [InlineData(1, "Sword Idle")]
    [InlineData(100, "Lying")]
    public void PinnedHeCanBeBittenAndEitherBreaksFreeOrDies(float bite, string end)
    {
        using var ring = new Sparring();
        var holder = ring.AddFoe(1);
        ring.Press(Key.Space);
        holder.IsLoopedAttack = true;
        ring.Hero.LoopedDamage(holder, index: 1, isRightAttack: false, pressesToRelease: 6);
        ring.Play(0.3f);
        // He had just jumped when he was pinned, so InAir being false shows that the hold takes
        // him out of the jump.
        Assert.Equal(("Held", true, false), (ring.State, ring.Hero.X!.IsActive, ring.Hero.InAir));

        holder.Arm(new HitElement { Radius = 3, Damage = bite }).Node.IsActive = true;
        // Six presses match the pressesToRelease given above. With a bite of 100 he is dead, and
        // the same presses must not free him.
        for (var i = 0; i < 6; i++)
            ring.Press(Key.J, pause: 0.1f);
        ring.Play(0.5f);

        Assert.Equal((end, bite, false), (ring.State, ring.Hero.TotalDamage, ring.Hero.X.IsActive));
    }

    [Fact]
    public void AQuickStandUpEndsTheStun()
    {
        using var ring = new Sparring();
        ring.Perform([Core.MoveButton.Standup], Core.MoveState.Lying);

        Assert.False(ring.Hero.Animator.GetBool(Params.Stunned));
    }
}
