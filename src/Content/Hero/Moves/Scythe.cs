/*
 * Defines the scythe: its constants and colours, how it is held at rest and on the move, and its
 * techniques, which CreateMoves gathers into a move set. A technique is a chain that starts from a
 * pose, winds up in a key, carries the blade through a sweep or swing, opens hit windows along the
 * way and recovers to a guard. Hit windows follow the blade, so the side it passes first is struck
 * first, and changing a sweep's bearings or times means moving its windows too. Most blows pair a
 * strike in front with one from Behind.
 */
using System.Diagnostics.CodeAnalysis;
using Ardentine.Battle;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;
using static Ardentine.Content.Hero.Posing;
using static Ardentine.Content.Hero.Pushes;

namespace Ardentine.Content.Hero;

/// <summary>Long and circling: nearly every blow goes all the way round him, and cuts on both sides.</summary>
internal sealed class Scythe : MeleeWeapon
{
    /// <summary>
    /// Where the second hand grips the haft in poses aimed with Blade; those aimed with Level use
    /// Close. Both must come after Blade or Level, since these shift the free shoulder and Both
    /// sets it back.
    /// </summary>
    private const float Snath = -0.5f;
    private const float Close = -0.14f;

    /// <summary>
    /// Lets callers write new Scythe() without an initialiser for the required members. The
    /// compiler then no longer checks that they are set, so a required member added to the base
    /// class must be assigned here by hand.
    /// </summary>
    [SetsRequiredMembers]
    public Scythe()
    {
        (Index, Color, Edge, FreeBlows) = (Weapons.Scythe, Palette.Scythe, (0.6f, 2.3f), 3);
        TrailColor = Color.Hex(0x2C9CFF);
        (SwingSound, HeavySwingSound) = (Sounds.ScytheSwing, Sounds.ScytheHeavySwing);
        (HitSound, WaveSound) = (Sounds.ScytheHit, Sounds.ScytheWave);
        Wave = new(1.8f, 1.7f, 1.8f, Damage: 5, new(9, 9));
        // Passed by position, in the same order as the six entries in CreateMoves: ground chain,
        // special, running, air chain, air special, charged.
        Upgrades = new(
            Params.UpgradeScytheAttack, Params.UpgradeScytheSpecialAttack, Params.UpgradeScytheRunAttack,
            Params.UpgradeScytheAirAttack, Params.UpgradeScytheAirSpecialAttack, Params.UpgradeScytheCharge);
    }

    public override Pose Gathering => Wide(14).Blade(-140, 0.7f, -205).Both(Snath);

    /// <summary>Holds those above him at the height of the blade.</summary>
    private static Strike Rotor => new(0.1f, 4, 2.7f, Damage: 1.25f, new(0, 2.9f));

    /// <summary>
    /// Arm and weapon turn by the same 2 degrees per unit of sway, so the angle between them stays
    /// the same while he breathes.
    /// </summary>
    public override Pose AtRest(Pose body, float sway) =>
        body.Blade(-112 + (2 * sway), 0.88f, 138 + (2 * sway)).Off(-60 + (3 * sway), 0.8f);

    /// <summary>
    /// Leaves the free arm as body has it. Passing calls this with a swing of 0 to get its starting
    /// pose.
    /// </summary>
    public override Pose OnTheMove(Pose body, float swing) => body.Blade(-134 - (8 * swing), 0.9f, 182 - (4 * swing));

    /// <summary>
    /// The order within a Chain is the order of the combo, and the windups are written for it, so
    /// swapping entries breaks the flow from blow to blow. Passing, Hail and Moon take no pose
    /// because each starts from a fixed one.
    /// </summary>
    protected override Moveset CreateMoves() => new(
        Chain(Guard, Reap, Return, Wheel, Mow, Harvest),
        Chain(Guard, Uproot, Halo),
        Passing(),
        Chain(AirGuard, AirReap, AirHook, AirWheel),
        Hail(),
        Moon());

    /// <summary>
    /// Sized so that a strike and its Behind never share a victim. In front it spans -0.25 to 3.65;
    /// Behind moves the centre to -2.15 and cuts the radius to 1.4, spanning -3.55 to -0.75, which
    /// leaves a gap of 0.5. The gap is 2 * (X - Radius) + 1, so a radius of X + 0.5 or more would
    /// close it.
    /// </summary>
    private static Strike Wing(float damage, Vector2 push, float y = 1.5f) => new(1.7f, y, 1.95f, damage, push);

    /// <summary>
    /// Works out the pose for each share of the swing, because the weapon's apparent length changes
    /// with its bearing and two end poses could not show that. A share of 0 gives 90, matching
    /// Halo's key, and 1 gives -1310, almost four turns.
    /// </summary>
    private static Pose Twirled(Pose body, float share) => body.Overhead(90 - (1400 * share));

    /// <summary>
    /// From 140 down to -205 the blade passes ahead (0) before behind (-180), so the front window
    /// opens first.
    /// </summary>
    private Technique Reap(Pose from) => Move("Combo 1", 0.66f, from)
        .Key(0.09f, Coil(0).Level(140).Both(Close))
        .Sweep(0.25f, Wide(18).Both(Close), (140, -205), hold: 0.42f)
        .Hits(0.12f, 0.2f, Wing(2, new(5, 0)))
        .Hits(0.17f, 0.26f, Wing(2, Hook).Behind)
        .Recover(Guard, chain: 0.28f);

    /// <summary>
    /// The windup at -235 carries on 30 degrees past the -205 where Reap ends. The blade then comes
    /// back the other way, hence Reversed, and so reaches those behind him first.
    /// </summary>
    private Technique Return(Pose from) => Move("Combo 2", 0.66f, from)
        .Key(0.06f, Coil(22).Level(-235, tilt: 14).Both(Close).Reversed())
        .Sweep(0.22f, Lunge(2).Both(Close).Reversed(), (-235, 62), hold: 0.42f, tilt: 14)
        .Hits(0.07f, 0.14f, Wing(2, Hook, y: 1.3f).Behind)
        .Hits(0.13f, 0.23f, Wing(2, new(5, 0), y: 1.7f))
        .Recover(Guard, chain: 0.28f);

    private Technique Wheel(Pose from) => Move("Combo 3", 0.72f, from)
        .Key(0.08f, Coil(-14).Blade(150, 0.7f, 205).Both(Snath))
        .Swing(0.22f, Lunge(36).Blade(-22, 0.95f, 2).Both(Snath).Shouting(), hold: 0.46f, Ease.InOutSine)
        .Hits(0.09f, 0.15f, Wing(2, Hook, y: 2).Behind)
        .Hits(0.16f, 0.25f, new Strike(1.8f, 1.9f, 2.15f, Damage: 2.5f, new(5, 0)))
        .Recover(Guard, chain: 0.3f);

    /// <summary>
    /// The 620 degrees bring the blade past the front twice. The first pass only pins, which keeps
    /// the victim in reach of the second.
    /// </summary>
    private Technique Mow(Pose from) => Move("Combo 4", 0.84f, from)
        .Key(0.06f, Crouch(30).Level(60, tilt: -6).Off(-160, 0.9f))
        .Sweep(0.3f, Deep(46).Off(-10, 0.9f), (60, -560), hold: 0.56f, tilt: -6)
        .Hits(0.07f, 0.15f, Wing(1.25f, Pin, y: 1))
        .Hits(0.18f, 0.29f, Wing(1.5f, new(4, 0), y: 1), Wing(2.5f, Hook, y: 1).Behind)
        .Recover(Guard, chain: 0.34f);

    /// <summary>
    /// The second sweep has to start at 300, where the first one ends, or the blade would jump. The
    /// first turn holds victims on both sides with weak pushes and the second hurls them away.
    /// </summary>
    private Technique Harvest(Pose from) => Move("Combo 5", 1, from)
        .Key(0.08f, Crouch(15).Level(-200, tilt: 8).Both(Close).Reversed())
        .Sweep(0.28f, Tuck(0).Both(Close).Reversed().Raised(0.7f), (-200, 300), tilt: 8, ease: Ease.Linear, dash: 0.4f)
        .Sweep(0.48f, Wide(-10).Both(Close).Reversed().Shouting(), (300, 780), hold: 0.75f, tilt: 8, dash: 0.3f)
        .Hits(0.13f, 0.24f, Wing(1.5f, Pin, y: 1.8f), Wing(1.5f, Hook, y: 1.8f).Behind)
        .Hits(0.32f, 0.45f, Wing(3, Hurl), Wing(3, Hurl).Behind)
        .Shouts(0.26f)
        .Recover(Guard, chain: 0.62f);

    /// <summary>
    /// Launches on both sides, which lifts victims into Halo's circle; that reaches down only to 4
    /// - 2.7 = 1.3 above his feet.
    /// </summary>
    private Technique Uproot(Pose from) => Move("Special 1", 0.76f, from)
        .Key(0.1f, Crouch(30).Blade(-150, 0.8f, -225).Both(Snath).Reversed())
        .Swing(0.26f, Tall(-18).Blade(62, 0.9f, 118).Both(Snath).Looking(14).Reversed().Shouting(), hold: 0.52f, Ease.OutSine)
        .Hits(0.11f, 0.18f, Wing(2, Launch).Behind)
        .Hits(0.15f, 0.26f, Wing(2, Launch, y: 1.8f))
        .Recover(Guard, chain: 0.32f);

    /// <summary>
    /// The swing's pose has no Blade because Twirled supplies the weapon arm. Three Rotor hits keep
    /// victims aloft and the fourth throws them with Launch, for 3 * 1.25 + 2 = 5.75 damage in all.
    /// </summary>
    private Technique Halo(Pose from) => Move("Special 2", 1.05f, from)
        .Key(0.08f, Ready(-6).Overhead(90).Off(-130, 0.9f).Looking(22))
        .Swing(0.62f, Tall(-8).Off(-140, 1).Looking(26).Shouting(), hold: 0.8f, Ease.Linear, shape: Twirled)
        .Hits(0.12f, 0.22f, Rotor)
        .Hits(0.26f, 0.36f, Rotor)
        .Hits(0.4f, 0.5f, Rotor)
        .Hits(0.54f, 0.64f, Rotor with { Damage = 2, Push = Launch })
        .Cue(state => state.At(0.26f, SwingSound).At(0.44f, SwingSound))
        .Recover(Guard, chain: 0.7f);

    private Technique Passing() => Move("Running", 0.88f, OnTheMove(Ready(28), 0))
        .Key(0.09f, Flung(35).Level(150, tilt: -5).Both(Close), dash: 1.1f)
        .Sweep(0.34f, Deep(42).Off(-5, 0.95f).Shouting(), (150, -550), hold: 0.62f, tilt: -5, dash: 3.6f)
        .Hits(0.11f, 0.26f, Wing(2.25f, Pin, y: 1.3f))
        .Hits(0.27f, 0.36f, Wing(2.25f, new(8, 10), y: 1.2f), Wing(2.25f, new(8, 10), y: 1.2f).Behind)
        .Dashes(0.07f)
        .Recover(Guard, chain: 0.48f);

    private Technique AirReap(Pose from) => Move("Air Combo 1", 0.5f, from)
        .Key(0.07f, Arch(-6).Level(130, tilt: 10).Both(Close))
        .Sweep(0.22f, Flung(20).Both(Close), (130, -205), hold: 0.4f, tilt: 10, dash: 0.25f)
        .Hits(0.1f, 0.19f, new Strike(1.5f, 1.8f, 2.1f, Damage: 2, Pin))
        .Hits(0.15f, 0.23f, Wing(2, Hook).Behind)
        .Recover(AirGuard, chain: 0.25f);

    private Technique AirHook(Pose from) => Move("Air Combo 2", 0.52f, from)
        .Key(0.06f, Tuck(26).Blade(-150, 0.8f, -205).Both(Snath).Reversed())
        .Swing(0.22f, Arch(-20).Blade(70, 0.9f, 125).Both(Snath).Reversed(), hold: 0.42f, Ease.OutSine, dash: 0.25f)
        .Hits(0.07f, 0.14f, Wing(2, Hook).Behind)
        .Hits(0.12f, 0.22f, new Strike(1.5f, 1.7f, 2.2f, Damage: 2, Pin))
        .Recover(AirGuard, chain: 0.26f);

    /// <summary>
    /// The rear strike comes from Wing, not from the front strike's own Behind. The front circle
    /// reaches back to -0.6 and Wing's Behind stops at -0.75, whereas Behind of the front strike
    /// would reach -0.4 and hit some victims twice.
    /// </summary>
    private Technique AirWheel(Pose from) => Move("Air Combo 3", 0.7f, from)
        .Key(0.06f, Arch(-16).Blade(95, 0.9f, 130).Both(Snath))
        .Swing(0.42f, Tuck(28).Blade(-20, 0.95f, -20).Both(Snath).Tumbled(-720).Shouting(), hold: 0.56f, Ease.OutSine, dash: 0.4f)
        .Hits(0.09f, 0.19f, new Strike(0.3f, 1.7f, 3, Damage: 1.5f, Pin))
        .Hits(0.27f, 0.4f, new Strike(1.5f, 1.7f, 2.1f, Damage: 2.25f, new(13, 5)), Wing(2.25f, new(13, 5)).Behind)
        .Shouts(0.2f)
        .Recover(AirGuard, chain: 0.5f);

    /// <summary>
    /// The plunge ends at 0.14 + 0.25 = 0.39, just ahead of the quake at 0.4, so these times must
    /// move together. It recovers to Guard, not AirGuard, because he ends on the ground.
    /// </summary>
    private Technique Hail() => Move("Air Special", 0.98f, AirGuard)
        .Key(0.09f, Arch(-20).Blade(100, 0.9f, 160).Both(Snath))
        .Swing(0.34f, Tuck(25).Blade(40, 0.9f, 60).Both(Snath).Tumbled(-670), ease: Ease.Linear, dash: 2.2f)
        .Swing(0.41f, Deep(40).Blade(-18, 0.95f, 6).Both(Snath).Tumbled(-720).Shouting(), hold: 0.72f, dash: 0.4f)
        .Plunges(0.14f, seconds: 0.25f).Shouts(0.1f).Quakes(0.4f, x: 2.6f, size: 1.1f)
        .Hits(0.12f, 0.3f, new Strike(0.4f, 1.6f, 2.8f, Damage: 2, Fell))
        .Hits(0.36f, 0.46f, Wing(2.5f, new(10, 11)), Wing(2.5f, new(10, 11)).Behind)
        .Recover(Guard, chain: 0.56f);

    /// <summary>
    /// Has no Hits of its own and leaves the striking to SendsWave. The sweep is exactly two turns,
    /// from 170 to -550.
    /// </summary>
    private Technique Moon() => Move("Charged", 0.88f, Gathering)
        .Key(0.08f, Crouch(20).Level(170, tilt: 6).Both(Close))
        .Sweep(0.32f, Wide(4).Off(-15, 1).Shouting(), (170, -550), hold: 0.62f, tilt: 6)
        .SendsWave(0.2f).Shouts(0.1f)
        .Recover(Guard, chain: 0.5f);
}
