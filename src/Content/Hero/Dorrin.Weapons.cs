/*
 * Fits the hero's figure with what differs from weapon to weapon. AddSkin hangs the art and trails
 * on the skeleton while the figure is being built; Arm, called later from Create, adds the attack
 * areas and the energy wave. The parts are tied together by the weapon's index, which goes into
 * skins, hits and waves alike. Flourish then watches that index on the controller during play.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using static Ardentine.Content.Hero.Posing;

namespace Ardentine.Content.Hero;

// The three weapons: their skins and trails, the attack areas of their moves, and their energy waves.
public static partial class Dorrin
{
    /// <summary>
    /// The held weapon's art is drawn here and its glow one layer below, at 17.
    /// </summary>
    private const int WeaponLayer = 18;
    private const float WaveSpeed = 20;
    private const float WaveRange = 14;

    /// <summary>Adds the attack areas of all of a weapon's moves, and returns its wave.</summary>
    private static FlyingHitElement Arm(Figure figure, MeleeWeapon weapon)
    {
        // One spark emitter and one sound serve all the strikes of this weapon and its waves, so a
        // change to either is felt in all of them.
        var spark = figure.Effect(Bursts.Spark(weapon.Color, weapon is Hammer ? 1.35f : 1));
        var sound = figure.Sound(weapon.HitSound);
        // Flattens the moves into pairs of a move and one of its named strikes: a move with two
        // strikes gives two areas, and one with none gives nothing.
        foreach (var (move, (name, strike)) in weapon.Moves.All.SelectMany(move => move.Strikes, (move, area) => (move, area)))
        {
            // A strike that pushes downward makes its victim bounce off the ground. One centred on
            // the hero or behind him (X of 0 or less) does not take its direction from the way he
            // faces.
            figure.Area(name, bone: null, strike.X, strike.Y, new HitElement
            {
                WeaponIndex = weapon.Index,
                Radius = strike.Radius,
                Damage = strike.Damage,
                Push = strike.Push,
                GroundBounce = strike.Push.Y < 0,
                UsePersonDirection = strike.X > 0,

                // The other moves carry on through one who deflects them: they are the way into a crowd of reds and blues.
                IgnoreKickback = !weapon.Moves.Combo.Contains(move) && !weapon.Moves.AirCombo.Contains(move),
                Particles = spark,
                Audio = sound,
            });
        }

        // The scythe cuts on both sides even here.
        return Wave(figure, weapon, 1, spark, sound, weapon is Scythe ? [Wave(figure, weapon, -1, spark, sound, [])] : []);
    }

    /// <summary>
    /// Adds the weapon in the hand, the weapon on the back, the gem on the shoulder and the two
    /// trails, all marked with the same skin index so that they can be switched together.
    /// </summary>
    private static void AddSkin(Figure figure, MeleeWeapon weapon, Node cutting)
    {
        // Only the sword's parts start active, which is what a scene sees if it shows the figure
        // without a controller to change skins.
        Node Mark(Node part, bool isWeapon = false)
        {
            part.IsActive = weapon.Index == Weapons.Sword;
            part.Add(new WeaponSkinItem { SkinIndex = weapon.Index, IsWeapon = isWeapon });
            return part;
        }

        // The lower-case name is also the key into the weapon sheet, which must hold both NAME and
        // NAMEGlow.
        var name = weapon.Name.ToLowerInvariant();
        var held = Mark(figure.Puppet[Rig.Edge].AddChild(name), isWeapon: true);
        held.Add(new SpriteView(DorrinBody.Arms[name]) { Layer = WeaponLayer });
        held.Add(new SpriteView(DorrinBody.Arms[$"{name}Glow"]) { Layer = WeaponLayer - 1, IsGlow = true });

        // The copy on the back uses the same sprite, turned and shrunk to nine tenths, on a layer
        // far below the one in the hand.
        var slung = Mark(figure.Puppet[Rig.Sling].AddChild(name));
        (slung.LocalRotation, slung.LocalScale) = (-108, new(0.9f));
        slung.Add(new SpriteView(DorrinBody.Arms[name]) { Layer = -20 });

        Mark(figure.Puppet[Rig.NearArm.Upper].AddChild("gem"))
            .Add(new SpriteView(Rig.Sheet["gem"]) { Layer = 34, Color = weapon.Color });

        // A broad fan, and a keen line round its rim.
        Mark(figure.Arc(Rig.Path, cutting, weapon.Edge.Inner, weapon.Edge.Outer, weapon.TrailColor).Node);
        // The rim is 0.26 wide and overshoots the fan by 0.06: with an outer edge of 2 it runs
        // from 1.8 to 2.06.
        Mark(figure.Arc(Rig.Path, cutting, weapon.Edge.Outer - 0.2f, weapon.Edge.Outer + 0.06f, Color.White).Node);
    }

    /// <summary>
    /// Builds a wave that flies forward for a side of 1 and backward for -1. The twins are set off
    /// along with it, so they must be built first; a twin itself is given an empty list, which ends
    /// the chain.
    /// </summary>
    private static FlyingHitElement Wave(
        Figure figure, MeleeWeapon weapon, int side, Emitter spark, SoundSource sound, FlyingHitElement[] twins)
    {
        var strike = weapon.Wave;
        var wave = new FlyingHitElement
        {
            WeaponIndex = weapon.Index,
            Radius = strike.Radius,
            Damage = strike.Damage,
            Push = strike.Push,
            UsePersonDirection = false,
            Speed = new(side * WaveSpeed, 0),
            Range = WaveRange,
            Rotation = weapon is Scythe ? -1100 : 0,
            LauncHitElements = twins,
            Particles = spark,
            Audio = sound,
        };
        // The side flips the starting offset, the speed and the art together. Flipping only some
        // of them would send a wave off from the wrong side or flying tail first.
        var node = figure.Area($"{weapon.Name} wave", bone: null, side * strike.X, strike.Y, wave);
        node.LocalScale = new(side, 1);
        node.Add(new SpriteView(HeroEffects.Sheet[$"{weapon.Name.ToLowerInvariant()}Wave"]));
        node.Add(new Emitter(HeroEffects.Wake(weapon.Color))
        {
            PlaysOnEnable = true,
            SortingOrder = SortingOrders.Hero,
            Layer = -1,
        });
        // The twins are reached only through this element, so the caller needs to keep just the
        // one.
        return wave;
    }

    private static Emitter Drawn(Figure figure, MeleeWeapon weapon) =>
        figure.Effect(HeroEffects.Drawn(weapon.Color), Rig.Weapon, x: 1.3f);

    /// <summary>Marks each change of weapon with a sound and a flash of the new one's colour.</summary>
    private sealed class Flourish(HeroController hero, SoundSource sound, Emitter[] flashes) : Component
    {
        /// <summary>
        /// The weapon index that was last marked.
        /// </summary>
        private int _shown;

        /// <summary>
        /// Starting from the current index keeps the first frame from counting as a change.
        /// </summary>
        protected override void OnStart() => _shown = hero.WeaponIndex;

        protected override void LateUpdate()
        {
            if (_shown == hero.WeaponIndex)
                return;

            // Stored before playing, so that one change gives one flourish and not one a frame.
            _shown = hero.WeaponIndex;
            sound.PlayOnce();
            // The flashes stand in the order of MeleeWeapon.All, so that order must agree with the
            // weapon indices. An index outside the array gives the sound without a flash.
            flashes.ElementAtOrDefault(_shown)?.Play();
        }
    }
}
