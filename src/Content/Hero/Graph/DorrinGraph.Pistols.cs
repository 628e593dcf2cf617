/*
 * Builds the pistol states that all weapons share, a left and a right shot on the ground and in
 * the air and a charged volley for both places, and joins them to the rest of the graph. The
 * constructor fills the four fields first, because JoinPistols only reads them. A shot leads to
 * its twin while firing goes on, and otherwise through Resume to a state of the weapon in hand.
 */
using Ardentine.Battle;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;
using static Ardentine.Content.Hero.Reflexes;
using static Ardentine.Engine.Animation.When;

namespace Ardentine.Content.Hero;

// The pistols fire in turn: slowly while the key is held, faster when it is tapped.
internal sealed partial class DorrinGraph
{
    /// <summary>
    /// A bullet leaves 0.05 into its shot, so both waits end after it: bullets follow at 0.11 when
    /// tapped and at 0.2 when held.
    /// </summary>
    private const float TappedShot = 0.11f;
    private const float HeldShot = 0.2f;
    private const float VolleyEnd = 0.7f;

    private readonly State[] _shots;
    private readonly State[] _airShots;
    private readonly State _volley;
    private readonly State _airVolley;

    /// <summary>
    /// The order matters: index 0 is the left shot and 1 the right, and JoinPistols pairs them by
    /// index.
    /// </summary>
    private State[] CreateShots(string name, Pose body) =>
    [
        _graph.State($"{name} Left", Gunplay.Shot(body, Posing.Rig.FarArm), Tags.ShootState)
            .With(() => new SetHeroDirection())
            .At<HeroController>(Gunplay.ShotAt, hero => hero.ShootLeft()),
        _graph.State($"{name} Right", Gunplay.Shot(body, Posing.Rig.NearArm), Tags.ShootState)
            .With(() => new SetHeroDirection())
            .At<HeroController>(Gunplay.ShotAt, hero => hero.ShootRight()),
    ];

    private State CreateVolley(string name, Pose body) => _graph.State(name, Gunplay.Volley(body), Tags.EnergyState, Tags.HitAir)
        .At(Gunplay.VolleyAt, Sounds.PistolChargedShot)
        .At(Gunplay.VolleyAt, HeroEffects.Volley, Posing.Rig.Spine, y: 0.7f)
        .At<HeroController>(Gunplay.VolleyAt, hero => hero.ChargeShoot());

    private void JoinPistols()
    {
        for (var i = 0; i < 2; i++)
        {
            var (shot, airShot) = (_shots[i], _airShots[i]);
            // 1 - i is the other hand: 0 leads to 1, and 1 back to 0.
            KeepFiring(shot, _shots[1 - i], _volley);
            Resume(shot, own => own.Jump, TappedShot, Trigger(Params.JumpTrigger));
            Resume(shot, own => own.Combo[0], TappedShot, AttackPress);
            Resume(shot, own => own.Special[0], TappedShot, SpecialPress);
            Resume(shot, own => own.Idle, HeldShot, True(Steering));
            shot.To(_shots[1 - i], HeldShot, Snap, True(Params.Shoot));
            Resume(shot, own => own.Idle, shot.Clip.Length);

            Resume(airShot, own => own.Land, 0, False(Airborne));
            KeepFiring(airShot, _airShots[1 - i], _airVolley);
            Resume(airShot, own => own.SecondJump, TappedShot, Trigger(Params.JumpTrigger), False(SecondJumpSpent));
            // These presses lead to Fall and not straight to a blow; Fall is among the states to
            // which JoinJumping offers the air moves.
            Resume(airShot, own => own.Fall, TappedShot, True(Params.AttackTrigger));
            Resume(airShot, own => own.Fall, TappedShot, True(Params.SpecialTrigger));
            airShot.To(_airShots[1 - i], HeldShot, Snap, True(Params.Shoot));
            Resume(airShot, own => own.Fall, 0.3f);
        }

        Resume(_volley, own => own.Jump, VolleyEnd, Trigger(Params.JumpTrigger));
        Resume(_volley, own => own.Idle, _volley.Clip.Length);
        // The volley's last aim is reached at 0.7 of its 0.88, so in the air the lowering of the
        // arms is cut off.
        Resume(_airVolley, own => own.Fall, VolleyEnd);
    }

    private static void KeepFiring(State shot, State next, State volley) => shot
        .To(volley, 0, Snap, Trigger(ShootReleased), Bought(Params.UpgradeGunCharge))
        .To(next, TappedShot, Snap, Trigger(Params.ShootTrigger));
}
