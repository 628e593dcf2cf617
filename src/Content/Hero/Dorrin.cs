/*
 * Assembles the hero in two stages. Figure makes the looks: skeleton, weapon skins, cloth and
 * contour, which other scenes can use alone. Create adds a hit zone, attack areas, effects and
 * sounds, hands them to a HeroController, and finishes the node with helper components that follow
 * the controller during play. The order matters, since some steps search the figure for parts that
 * earlier ones have added.
 */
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

    /// <summary>
    /// Has no death sound of its own.
    /// </summary>
    private static readonly Flesh Flesh = new(Color.Hex(0xE8384F), DeathSound: null);

    /// <summary>Builds his node, outside the scene.</summary>
    /// <param name="demoMode">For the upgrade screen. His shadow and his cloth expect the floor at height 0 there too.</param>
    public static Node Create(bool demoMode = false)
    {
        // The zone is added here and not in Figure, so a figure used only for its looks cannot be
        // hit through it.
        var figure = Figure(DorrinGraph.Shared).Zone(Rig.Pelvis, 0, 0, width: 0.9f, height: 2.8f);
        var puppet = figure.Puppet;
        // Single throws unless the figure has exactly one hit zone, so this must follow the Zone
        // call, and a second zone would break it.
        var zone = figure.Node.FindAll<HitZone>().Single().Node.Get<Collider>();
        // An empty node that stands in for the right shoulder. The controller is given this one to
        // turn, and AimLink works out the visible near arm from it.
        var counterArm = figure.Node.AddChild("counterArm");

        // The arrays below are filled in the order of MeleeWeapon.All, so an entry's place in them
        // follows that list.
        var hero = new HeroController
        {
            IsPlayer = true,
            DemoMode = demoMode,
            SortingOrder = SortingOrders.Hero,
            CollisionRadius = 0.6f,
            StandUpDelay = 0.8f,
            X = GrabMarker(figure.Node),
            HealParticles = figure.Effect(Bursts.Healing, Rig.Pelvis),
            EnergyHitElements = [.. MeleeWeapon.All.Select(weapon => Arm(figure, weapon))],
            EnergyReadyAudio = figure.Sound(Sounds.ChargeReady),
            EnergyReadyParticles =
                [.. MeleeWeapon.All.Select(weapon => ReadyEffect(puppet[Rig.Weapon], weapon.Edge.Outer - 0.7f, weapon.Color))],
            ShootEnergyReadyParticle = ReadyEffect(puppet[Rig.FarPistol], 0.3f, Palette.Teal),
            Spine = puppet[Rig.Spine],
            SpineAngleOffset = -Gunplay.Lean,
            LeftShoulder = puppet[Rig.FarArm.Upper],
            LeftShoulderAngleOffset = LevelArm,
            RightShoulder = counterArm,
            LeftMuzzleParticles = figure.Effect(HeroEffects.Muzzle, Rig.FarPistol, 0.72f, 0.15f),
            RightMuzzleParticles = figure.Effect(HeroEffects.Muzzle, Rig.NearPistol, 0.72f, 0.15f),
            ShootHitParticles = figure.Effect(HeroEffects.BulletHit),
            ShootKickbackParticles = figure.Effect(HeroEffects.Ricochet),
            ShootAudio = figure.Sound(Sounds.PistolShot),
            ShootHitAudio = figure.Sound(Sounds.PistolHit),
            ShootKickbackAudio = figure.Sound(Sounds.PistolRicochet),
        };
        // The helpers below take the finished controller and are added to the same node after it.
        var node = figure.Finish(hero, Flesh);
        node.Add(new Reflexes(hero, zone));
        node.Add(new AimLink(hero, counterArm, puppet[Rig.NearArm.Upper]));
        var change = figure.Sound(Sounds.WeaponChange);
        node.Add(new Flourish(hero, change, [.. MeleeWeapon.All.Select(weapon => Drawn(figure, weapon))]));
        // Lifts the root bone and not the node, so the picture rises while the hero himself stays
        // on the floor.
        if (demoMode)
            node.Add(new DemoLift(hero, puppet[Rig.Root]));
        return node;
    }

    /// <summary>His looks alone, sword in hand, for scenes that play clips of their own.</summary>
    internal static Figure Figure(FighterGraph graph)
    {
        // Takes the graph from the caller, so the same looks can play the battle's moves or a
        // scene's own clips.
        var figure = new Figure("Dorrin", Rig.Skeleton, Rig.Pelvis, graph);
        // Both trails of a weapon are tied to this node, found by the name Technique.Cutting. It
        // starts inactive, so no trail is asked for before a move begins to cut.
        var cutting = figure.Node.AddChild(Technique.Cutting);
        cutting.IsActive = false;
        foreach (var weapon in MeleeWeapon.All)
            AddSkin(figure, weapon, cutting);
        Dress(figure.Puppet);
        // Has to come last: the contour collects its parts in its constructor, and a skin or cloth
        // added afterwards would get no outline.
        figure.Node.Add(new Contour(figure.Node, Rig.Sheet));
        return figure;
    }

    /// <summary>
    /// Hangs two scarf ends and two coat tails. In each pair the one behind is tinted darker, and
    /// the two differ in hang and flutter so that they do not move as one piece.
    /// </summary>
    private static void Dress(Puppet puppet)
    {
        var (scarf, tail) = (Rig.Sheet["scarf"], Rig.Sheet["coatTail"]);
        var shade = new Color(0.78f, 0.62f, 0.62f);
        puppet[Rig.Collar].AddChild("scarf", -0.18f, 0.06f).Add(new Cloth(scarf) { Hang = 200, Stiffness = 8, Layer = -14 });
        var shortEnd = puppet[Rig.Collar].AddChild("scarf", -0.16f, 0);
        shortEnd.LocalScale = new(0.68f);
        shortEnd.Add(new Cloth(scarf) { Hang = 228, FlutterRate = 1.7f, Color = shade, Layer = -15 });
        puppet[Rig.Pelvis].AddChild("coat", 0.02f, 0.04f)
            .Add(new Cloth(tail) { Hang = 256, Flutter = 9, FlutterRate = 1.1f, Stiffness = 7, Color = shade, Layer = -13 });
        // The near tail, on layer 15, just under the belt's 16; its darker partner at -13 lies
        // behind the body.
        puppet[Rig.Pelvis].AddChild("coat", -0.07f, 0.06f)
            .Add(new Cloth(tail) { Hang = 240, Flutter = 12, Stiffness = 6, Layer = 15 });
    }

    /// <summary>
    /// The sign sits on a child node because Unmirrored rewrites the scale of its own node; the
    /// marker that the controller gets is left alone.
    /// </summary>
    private static Node GrabMarker(Node hero)
    {
        var marker = hero.AddChild("grabMarker", 0, 3.4f);
        var sign = marker.AddChild("sign");
        sign.Add(new SpriteView(HeroEffects.Sheet["grabMarker"]) { Layer = 90 });
        sign.Add(new Unmirrored());
        return marker;
    }

    /// <summary>
    /// The node starts inactive and the emitter plays on enable, so the effect begins when the node
    /// is switched on and not when the hero is created.
    /// </summary>
    private static Emitter ReadyEffect(Node bone, float x, Color color)
    {
        var node = bone.AddChild("ready", x, 0);
        node.IsActive = false;
        return node.Add(new Emitter(HeroEffects.Ready(color)) { PlaysOnEnable = true, SortingOrder = SortingOrders.Effects });
    }

    /// <summary>Keeps lettering readable whichever way he faces.</summary>
    private sealed class Unmirrored : Component
    {
        /// <summary>
        /// Undoes the parent's flip: when its overall scale is negative, a local -1 makes the
        /// product positive again. It overwrites the local scale each frame, so no other size set
        /// on this node will last. The node must have a parent.
        /// </summary>
        protected override void LateUpdate() => Node.LocalScale = new(Node.Parent!.Scale.X < 0 ? -1 : 1, 1);
    }

    /// <summary>The aim turns the right shoulder against the left. This turns it back, so both pistols point one way.</summary>
    private sealed class AimLink(HeroController hero, Node counterArm, Node arm) : Component
    {
        /// <summary>
        /// Facing right with the counter arm at 30, the arm goes to 88 - 30 = 58; at 0 it points
        /// level at 88. Outside shooting, or while aiming is blocked, the arm is left as the
        /// animation posed it.
        /// </summary>
        protected override void LateUpdate()
        {
            if (hero.IsShootState && !hero.IsAimingBlocked)
                arm.Rotation = (hero.Facing * LevelArm) - counterArm.Rotation;
        }
    }
}
