/*
 * Checks the hero's moves from the table in App.Moves: which upgrade unlocks each, which states it
 * passes through, and whether its blows land in time and in reach. The Levels theories go through
 * Perform, which looks up a move by its upgrade name, plays its buttons in a Sparring ring and
 * returns the states recorded. The other tests press keys themselves against dummies that start
 * with 100 health, and watch their health to see what has landed.
 */
using Ardentine.Battle;
using Ardentine.Core;

namespace Ardentine.Tests;

public sealed class DorrinMoveTests
{
    /// <summary>Every level of the move table that unlocks something: its upgrade, and the states that it must end on.</summary>
    public static TheoryData<string, int, string[]> Levels => new()
    {
        { "Standup", 1, ["Thrown", "Lying", "Quick Stand Up"] },
        { "Gun Charge", 1, ["Volley"] },
        { "Sword Attack", 1, Numbered("Sword Combo", 4) },
        { "Sword Attack", 2, Numbered("Sword Combo", 5) },
        { "Sword Special Attack", 1, Numbered("Sword Special", 2) },
        { "Sword Run Attack", 1, ["Sword Running"] },
        { "Sword Air Attack", 1, Numbered("Sword Air Combo", 3) },
        { "Sword Air Special Attack", 1, ["Sword Air Special"] },
        { "Sword Charge Attack", 1, ["Sword Charged"] },
        { "Hammer Attack", 1, Numbered("Hammer Combo", 3) },
        { "Hammer Special Attack", 1, Numbered("Hammer Special", 2) },
        { "Hammer Run Attack", 1, ["Hammer Running"] },
        { "Hammer Air Attack", 1, Numbered("Hammer Air Combo", 2) },
        { "Hammer Air Special Attack", 1, ["Hammer Air Special"] },
        { "Hammer Charge Attack", 1, ["Hammer Charged"] },
        { "Scythe Attack", 1, Numbered("Scythe Combo", 4) },
        { "Scythe Attack", 2, Numbered("Scythe Combo", 5) },
        { "Scythe Special Attack", 1, Numbered("Scythe Special", 2) },
        { "Scythe Run Attack", 1, ["Scythe Running"] },
        { "Scythe Air Attack", 1, Numbered("Scythe Air Combo", 3) },
        { "Scythe Air Special Attack", 1, ["Scythe Air Special"] },
        { "Scythe Charge Attack", 1, ["Scythe Charged"] },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheDemonstrationShowsAMoveInFull(string upgrade, int level, string[] states)
    {
        // Nothing is bought here, so a demonstration has to ignore upgrades. Only the last states
        // are compared, since others may come before them.
        foreach (var fps in new[] { 30, 60, 144 })
            Assert.Equal(states, Perform(upgrade, level, bought: 0, fps, isDemo: true).TakeLast(states.Length));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void AMoveNeedsItsOwnUpgradeAndNoOther(string upgrade, int level, string[] states)
    {
        Assert.Equal(states, Perform(upgrade, level, bought: level).TakeLast(states.Length));

        // The move's own upgrade is one level short while the others stand at 2, so a pass would
        // mean that a foreign upgrade had unlocked it.
        var refused = Perform(upgrade, level, bought: level - 1, others: 2);
        Assert.DoesNotContain(states[^1], refused);
        // The steps before the last need no further upgrade. For "Sword Attack" at level 2, the
        // first four combo blows must appear and the fifth must not. Where a level has a single
        // state, both sides are empty and only its absence counts.
        Assert.Equal(states[..^1], refused.Take(states.Length - 1));
    }

    [Theory]
    [InlineData(Weapons.Sword, 0.13f)]
    [InlineData(Weapons.Scythe, 0.18f)]
    [InlineData(Weapons.Hammer, 0.28f)]
    public void APressShowsAtOnceAndLandsInTime(int weapon, float limit)
    {
        foreach (var fps in new[] { 30, 60, 144 })
        {
            using var ring = new Sparring(weapon, fps);
            var foe = ring.AddFoe(2.8f);
            var hand = ring.Hero.Node.FindNamed("nearArm.end")!;
            var before = hand.Position;

            ring.Press(Key.J, hold: ring.Run.FrameTime);

            Assert.True(Vector2.Distance(before, hand.Position) > 0.02f, $"The hand is still at {fps} Hz.");
            // One frame is added for the press itself, which was over before PlayUntil began to
            // count.
            Assert.InRange(ring.Run.FrameTime + ring.Run.PlayUntil(() => foe.Health < 100), 0, limit);
        }
    }

    [Theory]
    [InlineData(Weapons.Sword, 3)]
    [InlineData(Weapons.Hammer, 2)]
    [InlineData(Weapons.Scythe, 3)]
    public void ALauncherAJumpAndAnAirComboConnect(int weapon, int blows)
    {
        // Each pair is a frame rate and the pause between launcher and jump, so both early and
        // late jumps must connect.
        foreach (var (fps, delay) in new[] { (30, 0.25f), (60, 0.15f), (60, 0.45f), (144, 0.25f) })
        {
            using var ring = new Sparring(weapon, fps);
            var foe = ring.AddFoe(2.4f);
            var victims = new HashSet<string>();
            // A hit counts under its state's name only while the foe is above 2.5; lower ones,
            // such as the launcher's, become an empty text. The set counts a blow once even if it
            // hits several times.
            foe.HealthChange += _ => victims.Add(foe.Node.Y > 2.5f ? ring.State : "");

            ring.Press(Key.K, pause: delay);
            ring.Press(Key.Space, pause: 0.15f);
            for (var i = 0; i < blows; i++)
                ring.Press(Key.J, pause: 0.22f);
            ring.Play(1);

            Assert.Equal(blows, victims.Count(state => state.Contains("Air Combo")));
        }
    }

    [Theory]
    [InlineData(Weapons.Sword, 5)]
    [InlineData(Weapons.Hammer, 3)]
    [InlineData(Weapons.Scythe, 5)]
    public void EveryBlowOfAComboFindsItsVictim(int weapon, int blows)
    {
        foreach (var distance in new[] { 0.4f, 2, 3.6f })
        {
            using var ring = new Sparring(weapon);
            var foe = ring.AddFoe(distance);
            var landed = new HashSet<string>();
            foe.HealthChange += _ => landed.Add(ring.State);

            ring.Perform([.. Enumerable.Repeat(MoveButton.Attack, blows)], MoveState.None);

            // The moves are in order of time and the victims' list in order of text. The two agree
            // because the names differ only in a single digit, and a tenth blow would sort before
            // the second.
            Assert.Equal(ring.Moves, landed.Order());
        }
    }

    [Theory]
    [InlineData(Weapons.Sword, false)]
    [InlineData(Weapons.Hammer, false)]
    [InlineData(Weapons.Scythe, true)]
    public void AFirstBlowReachesOneWhoLiesAndOnlyTheScytheReachesBehind(int weapon, bool reachesBehind)
    {
        using var ring = new Sparring(weapon);
        var (lying, behind) = (ring.AddFoe(2), ring.AddFoe(-2.5f));
        // A blow without damage puts the foe on the ground, so the later check for less than 100
        // can only be met by the sword, hammer or scythe.
        lying.Hit(0, push: new(0, -1));
        ring.Run.PlayUntil(() => lying.IsSleep);

        ring.Press(Key.J, pause: 0.5f);

        Assert.True(lying.Health < 100);
        Assert.Equal(reachesBehind, behind.Health < 100);
    }

    [Theory]
    [InlineData(Weapons.Sword)]
    [InlineData(Weapons.Hammer)]
    [InlineData(Weapons.Scythe)]
    public void AWaveFliesTheWayHeFaces(int weapon)
    {
        using var ring = new Sparring(weapon);
        var foe = ring.AddFoe(-12);
        // The foe stands 12 units to the left, so he is turned first. Damage at that distance has
        // to come from the wave.
        ring.Press(Key.Left);

        ring.Perform([MoveButton.HoldAttack], MoveState.None);

        Assert.InRange(100 - foe.Health, 5, 10);
    }

    /// <summary>
    /// Builds the expected state names, counted from 1: "Sword Combo" with 2 gives "Sword Combo 1"
    /// and "Sword Combo 2".
    /// </summary>
    private static string[] Numbered(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => $"{name} {number}")];

    /// <summary>
    /// The named upgrade gets the level in bought and all the rest get others, which is how callers
    /// test a move with and without its own upgrade.
    /// </summary>
    private static List<string> Perform(string upgrade, int level, int bought, int fps = 60, bool isDemo = false, int others = 0)
    {
        using var ring = new Sparring(fps: fps, upgrades: name => name == upgrade ? bought : others, isDemo: isDemo);
        // Single throws unless exactly one page has the upgrade, so a misspelt or doubled name
        // fails here and not in a later comparison.
        var page = App.Moves.Single(list => list.Moves.Any(move => move.UpgradeName == upgrade));
        var move = page.Moves.Single(move => move.UpgradeName == upgrade);
        ring.Hero.SetWeapon(page.WeaponIndex);
        ring.Play(0.1f);
        // Levels count from 1 in the theory data and from 0 in the table, hence the subtraction.
        ring.Perform(move.Levels[level - 1].Buttons!, move.State);
        return ring.Moves;
    }
}
