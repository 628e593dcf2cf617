/*
 * Defines the hammer: its sounds, reach and upgrades, the poses in which it is carried, and the
 * timed script of each blow. MeleeWeapon asks for the moves once, through CreateMoves, and keeps
 * the result. A script winds up with Key, strikes with Swing or Sweep, opens its Hits windows
 * around the strike and returns with Recover. All times count from the start of the move, and in
 * every script they keep one order: the last window closes, then come chain, hold and the full
 * length.
 */
using System.Diagnostics.CodeAnalysis;
using Ardentine.Battle;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;
using static Ardentine.Content.Hero.Posing;
using static Ardentine.Content.Hero.Pushes;

namespace Ardentine.Content.Hero;

/// <summary>Slow and two-handed. Its weight drags him after it, and what it lands on bounces off the floor.</summary>
internal sealed class Hammer : MeleeWeapon
{
    /// <summary>
    /// The grips given to Both: Haft for blows that go up and down, Close for the level sweeps.
    /// </summary>
    private const float Haft = -0.36f;
    private const float Close = -0.14f;

    /// <summary>
    /// Lets MeleeWeapon.All write a bare new Hammer(). It also switches off the compiler's check,
    /// so a required member added to MeleeWeapon and forgotten here would silently keep its
    /// default.
    /// </summary>
    [SetsRequiredMembers]
    public Hammer()
    {
        (Index, Color, Edge, FreeBlows) = (Weapons.Hammer, Palette.Hammer, (0.5f, 2.15f), 2);
        TrailColor = Color.Hex(0xF0281A);
        (SwingSound, HeavySwingSound) = (Sounds.HammerSwing, Sounds.HammerHeavySwing);
        (HitSound, WaveSound) = (Sounds.HammerHit, Sounds.HammerWave);
        Wave = new(2.2f, 1.1f, 1.6f, Damage: 9, new(3, 4.6f));
        // The order is that of UpgradeLevels. All six are Symbols, so two swapped by mistake would
        // still compile.
        Upgrades = new(
            Params.UpgradeHammerAttack, Params.UpgradeHammerSpecialAttack, Params.UpgradeHammerRunAttack,
            Params.UpgradeHammerAirAttack, Params.UpgradeHammerAirSpecialAttack, Params.UpgradeHammerCharge);
    }

    /// <summary>
    /// Gather trembles about this pose and Fissure sets out from it, so the charged blow starts
    /// without a jerk.
    /// </summary>
    public override Pose Gathering => Coil(-8).Blade(140, 0.6f, 188).Both(Haft);

    private static Pose Hoisted => Ready(-20, sink: -0.06f).Blade(112, 0.85f, 192).Both(Haft);

    /// <summary>
    /// The end of four blows: Crush, Avalanche, Meteor and Fissure. Their quakes are placed to suit
    /// it, so move them together.
    /// </summary>
    private static Pose Buried => Deep(48).Blade(-38, 0.98f, -9).Both(Haft).Shouting();

    /// <summary>
    /// Held in one hand here. A sway of -1 to 1 moves the free arm from -75 to -69; landing passes
    /// 4 and 6 and so lifts it more.
    /// </summary>
    public override Pose AtRest(Pose body, float sway) =>
        body.Blade(-30 + (2 * sway), 0.5f, 152 + (2 * sway)).Off(-72 + (3 * sway), 0.86f);

    /// <summary>
    /// Sets only the weapon arm; callers that care about the free arm add Off themselves.
    /// </summary>
    public override Pose OnTheMove(Pose body, float swing) => body.Blade(-26 + (4 * swing), 0.46f, 156 + (3 * swing));

    /// <summary>
    /// Chain starts each blow from the follow-through of the one before, so a new end for Batter
    /// also changes how Crush begins. Two ground blows are free, so Drive needs one level bought.
    /// </summary>
    protected override Moveset CreateMoves() => new(
        Chain(Guard, Batter, Crush, Drive),
        Chain(Guard, Tremor, Avalanche),
        Cyclone(),
        Chain(AirGuard, AirBatter, Spike),
        Meteor(),
        Fissure());

    /// <summary>
    /// The sweep must start at the -195 where the wind-up ends, or the hammer would jump. It covers
    /// 223 degrees in 0.13.
    /// </summary>
    private Technique Batter(Pose from) => Move("Combo 1", 0.8f, from)
        .Key(0.16f, Coil(-12).Level(-195, tilt: -6).Both(Close))
        .Sweep(0.29f, Lunge(30).Both(Close), (-195, 28), hold: 0.54f, tilt: -6, Ease.InOutSine)
        .Hits(0.22f, 0.31f, new Strike(1.5f, 1.5f, 1.85f, Damage: 4, Stagger))
        .Recover(Guard, chain: 0.4f);

    /// <summary>
    /// The linear key at 0.09 leads the hammer up in front of him on its way from Batter's end to
    /// the hoist.
    /// </summary>
    private Technique Crush(Pose from) => Move("Combo 2", 0.88f, from)
        .Key(0.09f, Ready(0).Blade(50, 0.8f, 105).Both(Haft), Ease.Linear)
        .Key(0.18f, Hoisted)
        .Swing(0.29f, Buried, hold: 0.6f, Ease.InSine)
        .Hits(0.25f, 0.34f, new Strike(1.7f, 1.5f, 2, Damage: 4.5f, Slam))
        .Quakes(0.29f, x: 3.1f, size: 1)
        .Recover(Guard, chain: 0.42f);

    private Technique Drive(Pose from) => Move("Combo 3", 1, from)
        .Key(0.22f, Coil(26).Blade(-140, 0.8f, -186).Both(Haft), Ease.InOutSine)
        .Swing(0.37f, Tall(-22).Blade(72, 0.92f, 128).Both(Haft).Shouting(), hold: 0.7f, Ease.InOutSine, dash: 0.7f)
        .Hits(0.28f, 0.37f, new Strike(1.5f, 1.9f, 2.15f, Damage: 6.5f, new(20, 15)))
        .Shouts(0.22f).Cue(state => state.Shakes(0.31f, 0.2f))
        .Recover(Guard, chain: 0.6f);

    /// <summary>
    /// Both strikes share one window, and the negative x of the second reaches those behind him.
    /// </summary>
    private Technique Tremor(Pose from) => Move("Special 1", 0.86f, from)
        .Key(0.16f, Aloft(-8).Blade(80, 0.9f, 100).Both(Haft).Raised(0.5f))
        .Swing(0.27f, Wide(36).Blade(-8, 0.8f, -68).Both(Haft).Shouting(), hold: 0.6f, Ease.InSine)
        .Hits(0.25f, 0.34f, new Strike(1.7f, 0.9f, 2.1f, Damage: 3.5f, Launch), new Strike(-1.9f, 0.7f, 1.1f, Damage: 2, Launch))
        .Quakes(0.27f, x: 1.5f, size: 1.4f)
        .Recover(Guard, chain: 0.4f);

    /// <summary>
    /// Raised lifts him to 2.6 and is missing from the last swing, which brings him down at 0.45.
    /// The first window strikes high up, at 4.7, the second at the floor as he lands.
    /// </summary>
    private Technique Avalanche(Pose from) => Move("Special 2", 1.1f, from)
        .Key(0.08f, Crouch(30).Blade(-40, 0.7f, -20).Both(Haft))
        .Key(0.17f, Aloft(0).Blade(50, 0.8f, 80).Both(Haft).Raised(1.6f), Ease.Linear)
        .Key(0.28f, Arch(-25).Blade(115, 0.88f, 195).Both(Haft).Raised(2.6f), dash: 0.3f)
        .Swing(0.37f, Flung(20).Blade(10, 0.95f, 35).Both(Haft).Raised(2.3f).Shouting(), ease: Ease.InSine)
        .Swing(0.45f, Buried, hold: 0.82f, Ease.Linear)
        .Hits(0.33f, 0.4f, new Strike(1.4f, 4.7f, 2.1f, Damage: 4, Slam))
        .Hits(0.44f, 0.52f, new Strike(2, 1, 2.3f, Damage: 3, Slam))
        .Shouts(0.26f).Quakes(0.45f, x: 3.1f, size: 1.7f)
        .Recover(Guard, chain: 0.66f);

    /// <summary>
    /// From -190 to 755 is 945 degrees, a little over two and a half turns, ending at 35. Three
    /// separate windows let one enemy in front be struck again, for 2, 2 and 3 damage.
    /// </summary>
    private Technique Cyclone() => Move("Running", 1.05f, OnTheMove(Ready(28), 0))
        .Key(0.1f, Coil(-5).Level(-190).Both(Close), dash: 0.9f)
        .Sweep(0.55f, Wide(-14).Both(Close).Shouting(), (-190, 755), hold: 0.8f, dash: 3.2f)
        .Hits(0.14f, 0.22f, new Strike(1.3f, 1.5f, 1.8f, Damage: 2, new(13, 0)))
        .Hits(0.26f, 0.34f, new Strike(1.3f, 1.5f, 1.8f, Damage: 2, new(10, 0)), new Strike(-1.9f, 1.4f, 1.2f, Damage: 2, Hurl))
        .Hits(0.43f, 0.55f, new Strike(1.3f, 1.5f, 1.8f, Damage: 3, Hurl))
        .Dashes(0.1f).Cue(state => state.At(0.25f, SwingSound).At(0.4f, SwingSound))
        .Recover(Guard, chain: 0.68f);

    private Technique AirBatter(Pose from) => Move("Air Combo 1", 0.58f, from)
        .Key(0.12f, Arch(-8).Level(-195, tilt: 10).Both(Close))
        .Sweep(0.24f, Flung(16).Both(Close), (-195, 40), hold: 0.46f, tilt: 10, Ease.InOutSine, dash: 0.3f)
        .Hits(0.175f, 0.27f, new Strike(1.3f, 1.7f, 2.1f, Damage: 4, Pin))
        .Recover(AirGuard, chain: 0.3f);

    /// <summary>
    /// The last air blow: its chain time of 0.42 is later than AirBatter's 0.3, and it too recovers
    /// to the air guard.
    /// </summary>
    private Technique Spike(Pose from) => Move("Air Combo 2", 0.66f, from)
        .Key(0.14f, Arch(-26).Blade(115, 0.88f, 198).Both(Haft))
        .Swing(0.26f, Tuck(42).Blade(-52, 0.98f, -70).Both(Haft).Tumbled(-14).Shouting(), hold: 0.52f, Ease.InOutSine, dash: 0.3f)
        .Hits(0.19f, 0.28f, new Strike(1.4f, 1.5f, 2.2f, Damage: 5, Slam))
        .Shouts(0.14f)
        .Recover(AirGuard, chain: 0.42f);

    /// <summary>
    /// The fall starts at 0.26 and takes 0.12, so he is down at 0.38, just before the swing and
    /// quake at 0.39. The tumble ends on a full turn, which leaves Buried upright, and he recovers
    /// to the ground guard.
    /// </summary>
    private Technique Meteor() => Move("Air Special", 1.05f, AirGuard)
        .Key(0.1f, Arch(-20).Blade(108, 0.88f, 175).Both(Haft))
        .Swing(0.3f, Tuck(15).Blade(70, 0.9f, 100).Both(Haft).Tumbled(-340), ease: Ease.InSine)
        .Swing(0.39f, Buried.Tumbled(-360), hold: 0.78f, Ease.InSine)
        .Plunges(0.26f, seconds: 0.12f).Shouts(0.24f).Quakes(0.39f, x: 2.6f, size: 2)
        .Hits(0.27f, 0.45f, new Strike(1.8f, 1.3f, 2.3f, Damage: 6, Slam))
        .Hits(0.39f, 0.46f, new Strike(-1.9f, 0.7f, 1.2f, Damage: 3, Hurl))
        .Recover(Guard, chain: 0.62f);

    /// <summary>
    /// The wave leaves at 0.26, just after the hammer lands. The blow itself deals only 2; the wave
    /// carries 9.
    /// </summary>
    private Technique Fissure() => Move("Charged", 0.95f, Gathering)
        .Key(0.14f, Arch(-28).Blade(118, 0.88f, 205).Both(Haft).Raised(0.6f))
        .Swing(0.25f, Buried, hold: 0.68f, Ease.InSine, dash: 0.3f)
        .Hits(0.21f, 0.28f, new Strike(1.2f, 1.6f, 1.6f, Damage: 2, Pin))
        .SendsWave(0.26f).Shouts(0.12f).Quakes(0.25f, x: 3.1f, size: 1.8f)
        .Recover(Guard, chain: 0.55f);
}
