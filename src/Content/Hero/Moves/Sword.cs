/*
 * Defines the sword: its constants and colours, its resting and running holds, and its techniques,
 * which CreateMoves arranges into ground, special, running, air and charged moves. Each technique
 * chains a windup key, one or more swings or sweeps, hit windows and effects timed against them,
 * and a recovery into Guard or AirGuard. The pushes decide what can follow: Stagger and Pin keep a
 * victim near for the next blow, Launch lifts it, and Hurl or a large vector ends the string. All
 * times within a technique count from its start, so shifting a swing means shifting its windows
 * and effects as well.
 */
using System.Diagnostics.CodeAnalysis;
using Ardentine.Battle;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;
using static Ardentine.Content.Hero.Posing;
using static Ardentine.Content.Hero.Pushes;

namespace Ardentine.Content.Hero;

/// <summary>Quick, one-handed, and at home in the air: it launches, follows and juggles.</summary>
internal sealed class Sword : MeleeWeapon
{
    /// <summary>
    /// Second-hand grip for the two-handed blows in Cleave, AirWheel and Plunge. The other
    /// techniques place the free arm with Off, which also lets go of the haft.
    /// </summary>
    private const float Hilt = -0.2f;

    /// <summary>
    /// Allows new Sword() without setting the required members at the call. Nothing checks that
    /// this constructor covers them, so one added to the base class must be assigned here too.
    /// </summary>
    [SetsRequiredMembers]
    public Sword()
    {
        (Index, Color, Edge, FreeBlows) = (Weapons.Sword, Palette.Sword, (0.5f, 2.25f), 3);
        TrailColor = Color.Hex(0x2FE0C8);
        (SwingSound, HeavySwingSound) = (Sounds.SwordSwing, Sounds.SwordHeavySwing);
        (HitSound, WaveSound) = (Sounds.SwordHit, Sounds.SwordWave);
        Wave = new(1.6f, 1.8f, 1.7f, Damage: 6, Hurl);
        // Goes by position, matching the six entries in CreateMoves one for one, so the two lists
        // must be kept in the same order.
        Upgrades = new(
            Params.UpgradeSwordAttack, Params.UpgradeSwordSpecialAttack, Params.UpgradeSwordRunAttack,
            Params.UpgradeSwordAirAttack, Params.UpgradeSwordAirSpecialAttack, Params.UpgradeSwordCharge);
    }

    /// <summary>
    /// Also the first pose of Crescent, so the charged blow begins exactly where the charging
    /// stance stands.
    /// </summary>
    public override Pose Gathering => Crouch(24).Blade(-128, 0.85f, -184).Off(-30, 0.8f);

    /// <summary>
    /// Used by Whirl on both sides at once. In front it spans -0.4 to 3.4, and its Behind spans
    /// -3.3 to -0.6, so the gap is only 0.2; widening the radius by 0.1 would close it.
    /// </summary>
    private static Strike Circling => new(1.5f, 1.5f, 1.9f, Damage: 1.5f, new(5, 0));

    /// <summary>
    /// Arm, weapon and free hand sway by 2, 2.5 and 3 degrees per unit, so they drift slightly
    /// against each other instead of moving as one piece.
    /// </summary>
    public override Pose AtRest(Pose body, float sway) =>
        body.Blade(-84 + (2 * sway), 0.9f, -24 + (2.5f * sway)).Off(-62 + (3 * sway), 0.78f);

    /// <summary>
    /// Turns only the weapon arm and keeps the free arm from body. Skewer uses it with a swing of
    /// 0, so that the thrust starts from the running hold.
    /// </summary>
    public override Pose OnTheMove(Pose body, float swing) => body.Blade(-138 - (12 * swing), 0.92f, -168 - (7 * swing));

    /// <summary>
    /// Chain entries are methods that take the pose to start from, and their order is the order of
    /// the blows. Ascent ends in the air at AirGuard, the pose that the air chain starts from, so
    /// the special chain leads up into it.
    /// </summary>
    protected override Moveset CreateMoves() => new(
        Chain(Guard, Cut, Backhand, Thrust, Whirl, Cleave),
        Chain(Guard, Launcher, Ascent),
        Skewer(),
        Chain(AirGuard, AirCut, AirBackhand, AirWheel),
        Plunge(),
        Crescent());

    /// <summary>
    /// Chaining opens at 0.2, after the hit window shuts at 0.15 but long before the hold ends at
    /// 0.34. The follow-up can thus cut the hold short without losing the hit.
    /// </summary>
    private Technique Cut(Pose from) => Move("Combo 1", 0.56f, from)
        .Key(0.05f, Coil(-6).Blade(128, 0.8f, 150).Off(-15, 0.85f))
        .Swing(0.13f, Lunge(32).Blade(-38, 1, -30).Off(-170, 0.9f), hold: 0.34f)
        .Hits(0.065f, 0.15f, new Strike(1.6f, 1.6f, 1.95f, Damage: 2, Stagger))
        .Recover(Guard, chain: 0.2f);

    /// <summary>
    /// The key's bearing and tilt equal the start of the sweep, -175 and 12, so the blade does not
    /// jump. It comes round from behind him, and the window opens only at 0.1, well into the sweep.
    /// </summary>
    private Technique Backhand(Pose from) => Move("Combo 2", 0.58f, from)
        .Key(0.06f, Coil(22).Level(-175, tilt: 12).Off(-20, 0.7f))
        .Sweep(0.16f, Lunge(8).Off(-150, 0.95f), (-175, 48), hold: 0.36f, tilt: 12)
        .Hits(0.1f, 0.18f, new Strike(1.6f, 1.5f, 1.9f, Damage: 2, Stagger))
        .Recover(Guard, chain: 0.22f);

    /// <summary>
    /// The arm goes from -160 to -4 while the weapon only turns from 2 to 0, so the point faces
    /// ahead throughout and the motion reads as a stab. The Pierce effect shares its 0.115 with the
    /// opening of the hit window; move both together.
    /// </summary>
    private Technique Thrust(Pose from) => Move("Combo 3", 0.64f, from)
        .Key(0.1f, Coil(-10).Blade(-160, 0.6f, 2).Off(0, 0.95f))
        .Swing(0.16f, Deep(40).Blade(-4, 1, 0).Off(-185, 1).Shouting(), hold: 0.4f, Ease.OutCubic)
        .Hits(0.115f, 0.21f, new Strike(1.9f, 1.3f, 1.9f, Damage: 2.5f, new(9, 0)))
        .Cue(state => state.At(0.115f, HeroEffects.Pierce, x: 2, y: 1.5f))
        .Recover(Guard, chain: 0.26f);

    /// <summary>
    /// The sweep covers 615 degrees and passes the front twice, so a victim there can take 1.5 +
    /// 1.5 = 3 damage. The rear strike is added only for the second window.
    /// </summary>
    private Technique Whirl(Pose from) => Move("Combo 4", 0.8f, from)
        .Key(0.06f, Coil(6).Level(70, tilt: -8).Off(-140, 0.8f))
        .Sweep(0.28f, Wide(16).Off(-10, 0.95f).Shouting(), (70, -545), hold: 0.54f, tilt: -8, dash: 0.2f)
        .Hits(0.07f, 0.13f, Circling)
        .Hits(0.16f, 0.25f, Circling, Circling.Behind)
        .Recover(Guard, chain: 0.33f);

    /// <summary>
    /// Raised lifts only the drawn body, while the strike is still measured from his feet on the
    /// ground. The next pose has no Raised, so he drops during the swing and the quake at 0.28
    /// meets his landing at 0.29.
    /// </summary>
    private Technique Cleave(Pose from) => Move("Combo 5", 0.88f, from)
        .Key(0.06f, Crouch(20).Blade(-150, 0.8f, -185).Off(-60, 0.7f))
        .Key(0.19f, Arch(-20).Blade(108, 0.92f, 178).Both(Hilt).Raised(1.1f), dash: 0.5f)
        .Swing(0.29f, Deep(48).Blade(-32, 0.95f, -27).Both(Hilt).Shouting(), hold: 0.62f, Ease.InOutSine, dash: 0.6f)
        .Hits(0.24f, 0.33f, new Strike(1.8f, 1.7f, 2.1f, Damage: 4, Hurl))
        .Shouts(0.17f).Quakes(0.28f, x: 3.2f, size: 0.8f)
        .Recover(Guard, chain: 0.5f);

    /// <summary>
    /// Launch sends the victim up to the height that Ascent's strikes, centred 1.8 to 2.4 above his
    /// feet, are placed to meet.
    /// </summary>
    private Technique Launcher(Pose from) => Move("Special 1", 0.68f, from)
        .Key(0.09f, Crouch(38).Blade(-135, 0.95f, -172).Off(-25, 0.8f))
        .Swing(0.2f, Tall(-14).Blade(68, 1, 98).Off(-125, 0.95f).Looking(16).Shouting(), hold: 0.46f, dash: 0.25f)
        .Hits(0.115f, 0.21f, new Strike(1.5f, 1.8f, 2, Damage: 2, Launch))
        .Recover(Guard, chain: 0.28f);

    /// <summary>
    /// He rises from 0.07 to 0.4, and three windows fall within or just after that climb. Each one
    /// launches again, so the victim goes up with him, for 1 + 1 + 1.5 = 3.5 damage. He is off the
    /// ground at the end, hence AirGuard.
    /// </summary>
    private Technique Ascent(Pose from) => Move("Special 2", 0.62f, from)
        .Key(0.07f, Crouch(25).Level(-170, tilt: 20).Off(-40, 0.7f))
        .Sweep(0.42f, Soaring(-8).Off(-130, 0.9f).Looking(14).Shouting(), (-170, 745), hold: 0.5f, tilt: 20, dash: 0.6f)
        .Rises(0.07f, seconds: 0.33f).Shouts(0.07f)
        .Hits(0.11f, 0.19f, new Strike(1.3f, 2.4f, 2.1f, Damage: 1, Launch))
        .Hits(0.21f, 0.29f, new Strike(1.3f, 2.2f, 2.1f, Damage: 1, Launch))
        .Hits(0.33f, 0.42f, new Strike(1.4f, 1.8f, 2.1f, Damage: 1.5f, Launch))
        .Recover(AirGuard, chain: 0.45f);

    /// <summary>
    /// One long window, 0.08 to 0.28, covers nearly the whole dash, so whatever he reaches on the
    /// way can be struck. The weapon stays almost level while the arm drives forward from -165 to
    /// 0.
    /// </summary>
    private Technique Skewer() => Move("Running", 0.78f, OnTheMove(Ready(28), 0))
        .Key(0.07f, Crouch(30).Blade(-165, 0.65f, 0).Off(-5, 0.9f))
        .Swing(0.3f, Deep(52).Blade(0, 1, 2).Off(-190, 1).Shouting(), hold: 0.55f, Ease.OutExpo, dash: 3.6f)
        .Hits(0.08f, 0.28f, new Strike(1.8f, 1.3f, 1.75f, Damage: 3.5f, new(19, 9)))
        .Dashes(0.07f).Cue(state => state.At(0.1f, HeroEffects.Pierce, x: 2, y: 1.4f))
        .Recover(Guard, chain: 0.42f);

    /// <summary>
    /// Pin barely moves the victim, leaving it in reach of AirBackhand, which pins it again for
    /// AirWheel to finish.
    /// </summary>
    private Technique AirCut(Pose from) => Move("Air Combo 1", 0.44f, from)
        .Key(0.05f, Arch(-12).Blade(125, 0.8f, 155).Off(-10, 0.85f))
        .Swing(0.13f, Flung(32).Blade(-58, 1, -72).Off(-175, 0.9f), hold: 0.34f, dash: 0.3f)
        .Hits(0.065f, 0.16f, new Strike(1.4f, 1.6f, 2.1f, Damage: 2, Pin))
        .Recover(AirGuard, chain: 0.2f);

    private Technique AirBackhand(Pose from) => Move("Air Combo 2", 0.46f, from)
        .Key(0.05f, Tuck(30).Blade(-110, 0.9f, -135).Off(-30, 0.7f))
        .Swing(0.14f, Aloft(-14).Blade(58, 1, 88).Off(-140, 0.95f), hold: 0.36f, dash: 0.3f)
        .Hits(0.075f, 0.17f, new Strike(1.4f, 1.8f, 2.1f, Damage: 2, Pin))
        .Recover(AirGuard, chain: 0.22f);

    /// <summary>
    /// Turns 300 degrees evenly by 0.22 and the last 60 by 0.3, so the somersault slows as the
    /// blade comes down. The weak first hit pins, and the second, timed to the end of the turn,
    /// throws the victim away.
    /// </summary>
    private Technique AirWheel(Pose from) => Move("Air Combo 3", 0.6f, from)
        .Key(0.07f, Arch(-18).Blade(105, 0.95f, 140).Both(Hilt))
        .Swing(0.22f, Tuck(25).Blade(40, 0.95f, 60).Both(Hilt).Tumbled(-300), ease: Ease.Linear, dash: 0.3f)
        .Swing(0.3f, Flung(35).Blade(-50, 0.95f, -62).Both(Hilt).Tumbled(-360).Shouting(), hold: 0.48f, dash: 0.3f)
        .Hits(0.1f, 0.16f, new Strike(1.2f, 1.7f, 2.1f, Damage: 1.5f, Pin))
        .Hits(0.23f, 0.32f, new Strike(1.4f, 1.6f, 2.2f, Damage: 2.5f, new(15, 5)))
        .Shouts(0.2f)
        .Recover(AirGuard, chain: 0.4f);

    /// <summary>
    /// The fall ends at 0.14 + 0.12 = 0.26, right before the landing pose and the quake, which
    /// share 0.27. The last key keeps him low until 0.55, though chaining opens at 0.45.
    /// </summary>
    private Technique Plunge() => Move("Air Special", 0.8f, AirGuard)
        .Key(0.12f, Arch(-22).Blade(105, 0.95f, 172).Both(Hilt))
        .Swing(0.18f, Tuck(25).Blade(-5, 0.95f, 8).Both(Hilt).Shouting())
        .Key(0.27f, Deep(50).Blade(-34, 0.95f, -25).Both(Hilt).Shouting(), Ease.InCubic)
        .Key(0.55f, Deep(44).Blade(-38, 0.92f, -25).Both(Hilt))
        .Plunges(0.14f, seconds: 0.12f).Shouts(0.1f).Quakes(0.27f, x: 2.4f, size: 1)
        .Hits(0.14f, 0.32f, new Strike(1.5f, 1.3f, 2, Damage: 3.5f, Fell))
        .Recover(Guard, chain: 0.45f);

    /// <summary>
    /// Lists no Hits, since SendsWave does the striking. The wave leaves at 0.14, while the blade
    /// is still rising towards its end at 0.2.
    /// </summary>
    private Technique Crescent() => Move("Charged", 0.8f, Gathering)
        .Key(0.08f, Crouch(40).Blade(-150, 1, -195).Off(-15, 0.9f))
        .Swing(0.2f, Lunge(-8).Blade(75, 1, 125).Off(-160, 1).Shouting(), hold: 0.55f, dash: 0.4f)
        .SendsWave(0.14f).Shouts(0.08f).Dashes(0.1f)
        .Recover(Guard, chain: 0.45f);
}
