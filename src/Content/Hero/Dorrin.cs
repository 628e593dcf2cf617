using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;
using static Ardentine.Content.Hero.Posing;

namespace Ardentine.Content.Hero;

/// <summary>The hero, put together.</summary>
public static partial class Dorrin
{
    /// <summary>The angle of an upper arm that points straight ahead.</summary>
    private const float LevelArm = 88;

    private static readonly Flesh Flesh = new(Color.Hex(0xE8384F), DeathSound: null);

    /// <summary>Builds his node, outside the scene.</summary>
    /// <param name="demoMode">For the upgrade screen. His shadow and his cloth expect the floor at height 0 there too.</param>
    public static Node Create(bool demoMode = false)
    {
        var figure = new Figure("Dorrin", Body.Skeleton, Body.Pelvis, DorrinGraph.Shared).Zone(Body.Pelvis, 0, 0, width: 0.9f, height: 2.8f);
        var puppet = figure.Puppet;
        var zone = figure.Node.FindAll<HitZone>().Single().Node.Get<Collider>();
        var counterArm = figure.Node.AddChild("counterArm");
        Dress(puppet);

        var hero = new HeroController
        {
            IsPlayer = true,
            DemoMode = demoMode,
            SortingOrder = SortingOrders.Hero,
            CollisionRadius = 0.6f,
            StandUpDelay = 0.8f,
            X = GrabMarker(figure.Node),
            HealParticles = figure.Effect(Bursts.Healing, Body.Pelvis),
            EnergyHitElements = Arm(figure),
            EnergyReadyAudio = figure.Sound(Sounds.ChargeReady),
            EnergyReadyParticles = [.. Arsenal.All.Select(weapon => ReadyEffect(puppet[Body.Weapon], weapon.Edge.Outer - 0.7f, weapon.Color))],
            ShootEnergyReadyParticle = ReadyEffect(puppet[Body.FarPistol], 0.3f, Palette.Teal),
            Spine = puppet[Body.Spine],
            SpineAngleOffset = -Gunplay.Lean,
            LeftShoulder = puppet[Body.FarArm.Upper],
            LeftShoulderAngleOffset = LevelArm,
            RightShoulder = counterArm,
            LeftMuzzleParticles = figure.Effect(HeroEffects.Muzzle, Body.FarPistol, 0.72f, 0.15f),
            RightMuzzleParticles = figure.Effect(HeroEffects.Muzzle, Body.NearPistol, 0.72f, 0.15f),
            ShootHitParticles = figure.Effect(HeroEffects.BulletHit),
            ShootKickbackParticles = figure.Effect(HeroEffects.Ricochet),
            ShootAudio = figure.Sound(Sounds.PistolShot),
            ShootHitAudio = figure.Sound(Sounds.PistolHit),
            ShootKickbackAudio = figure.Sound(Sounds.PistolRicochet),
        };
        var node = figure.Finish(hero, Flesh);
        node.Add(new Reflexes(hero, zone));
        node.Add(new AimLink(hero, counterArm, puppet[Body.NearArm.Upper]));
        return node;
    }

    private static void Dress(Puppet puppet)
    {
        var (scarf, tail) = (Body.Sheet["scarf"], Body.Sheet["coatTail"]);
        var shade = new Color(0.78f, 0.62f, 0.62f);
        puppet[Body.Collar].AddChild("scarf", -0.18f, 0.06f).Add(new Cloth(scarf) { Hang = 205, Flutter = 30, Layer = -14 });
        var shortEnd = puppet[Body.Collar].AddChild("scarf", -0.16f, 0);
        shortEnd.LocalScale = new(0.68f);
        shortEnd.Add(new Cloth(scarf) { Hang = 228, FlutterRate = 1.7f, Color = shade, Layer = -15 });
        puppet[Body.Pelvis].AddChild("coat", 0.02f, 0.04f)
            .Add(new Cloth(tail) { Hang = 256, Flutter = 9, FlutterRate = 1.1f, Stiffness = 7, Color = shade, Layer = -13 });
        puppet[Body.Pelvis].AddChild("coat", -0.07f, 0.06f).Add(new Cloth(tail) { Hang = 240, Flutter = 12, Stiffness = 6, Layer = 15 });
    }

    private static Node GrabMarker(Node hero)
    {
        var marker = hero.AddChild("grabMarker", 0, 3.4f);
        marker.Add(new SpriteView(HeroEffects.Sheet["grabMarker"]) { Layer = 90 });
        return marker;
    }

    private static Emitter ReadyEffect(Node bone, float x, Color color)
    {
        var node = bone.AddChild("ready", x, 0);
        node.IsActive = false;
        return node.Add(new Emitter(HeroEffects.Ready(color)) { PlaysOnEnable = true, SortingOrder = SortingOrders.Effects });
    }

    /// <summary>The aim turns the right shoulder against the left. This turns it round again, so that both pistols point at the target.</summary>
    private sealed class AimLink(HeroController hero, Node counterArm, Node arm) : Component
    {
        protected override void LateUpdate()
        {
            if (hero.IsShootState && !hero.IsAimingBlocked)
                arm.Rotation = (hero.Facing * LevelArm) - counterArm.Rotation;
        }
    }
}
