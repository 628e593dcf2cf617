using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Bosses;

/// <summary>What the Saw throws: a disc to jump over, slag to stand between and rivets to keep moving from.</summary>
internal static class SawShots
{
    /// <summary>The numbers of the muzzles; the slag has one for each of its speeds.</summary>
    public const int DiscMuzzle = 0, RivetMuzzle = 1, FirstSlagMuzzle = 2;

    public static readonly float[] SlagSpeeds = [3.4f, 7.2f, 11];

    private static readonly ParticleEffect Splash = Bursts.Explosion(SawBody.Accent, 1.1f);
    private static readonly ParticleEffect Clink = Bursts.Spark(SawBody.Accent);

    public static Projectile Disc()
    {
        // The slight pull beds it in the floor beyond the arena's wall.
        var shot = Shot("disc", radius: 0.6f, gravity: 0.4f);
        return shot.Finish(new()
        {
            Shell = shot.Shell,
            Velocity = new(11, 0),
            AngularVelocity = -700,
            DamageRadius = 0.75f,
            DamagePush = new(6, 6),
            ImpactParticle = shot.Effect(Clink),
            ImpactAudio = shot.Sound(Sounds.ShardImpact),
        });
    }

    public static Projectile Rivet()
    {
        var shot = Shot("rivet", radius: 0.22f);
        return shot.Finish(new()
        {
            Shell = shot.Shell,
            AutoAim = true,
            Velocity = new(9, 0),
            DamagePush = new(4, 0),
            ImpactParticle = shot.Effect(Clink),
            ImpactAudio = shot.Sound(Sounds.ShardImpact),
        });
    }

    public static Projectile Slag(float speed)
    {
        const float Reach = 1.1f;
        var shot = Shot("slag", radius: 0.4f, gravity: 16).MarkingLanding(Reach);
        return shot.Finish(new()
        {
            Shell = shot.Shell,
            Velocity = new(speed, 8),
            AngularVelocity = -200,
            DamageRadius = Reach,
            DamagePush = new(5, 5),
            ImpactParticle = shot.Effect(Splash),
            ImpactAudio = shot.Sound(Sounds.Explosion),
            ImpactCameraShake = 0.15f,
            ImpactCameraShakeTime = 0.2f,
        });
    }

    private static ShotBody Shot(string sprite, float radius, float gravity = 0) =>
        new ShotBody(SawBody.Sheet[sprite], SawBody.Accent, radius, gravity).PassingDemons();
}
