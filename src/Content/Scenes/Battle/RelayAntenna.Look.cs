/*
 * Shows the antenna's state through one number, the health that LateUpdate reads from the Antena's
 * animator. The constructor hangs the parts from one another: the mast on the housing, the dish,
 * banner and spire on the mast, the lamp on the spire, so that a part carries along whatever it
 * bears. A fall in health since the last frame sets off Flinch; then the new value is stored, and
 * Sag and ShowLights pose and colour the parts by it.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Scenes;

// The antenna's parts, posed every frame by its health.
public sealed partial class RelayAntenna : Component
{
    private readonly Node _body;
    private readonly Node _mast;
    private readonly Node _spire;
    private readonly Node _dish;
    private readonly Node _banner;
    private readonly SpriteView _cracks;
    private readonly SpriteView _lamp;
    private readonly SpriteView _halo;
    private readonly SpriteView[] _cells;
    private readonly Emitter _smoke;
    private readonly Emitter _fire;
    private readonly Emitter _blast;
    private readonly SoundSource _hitSound;
    private readonly SoundSource _deathSound;
    /// <summary>
    /// The health seen last frame, from 0 to 1. It starts full, so an antenna that begins with less
    /// flinches in its first frame.
    /// </summary>
    private float _health = 1;
    private Tween? _jolt;

    private RelayAntenna(Node node)
    {
        _body = Part(node, "housing").Node;
        _cracks = Part(_body, "cracks");
        // Centres the row on the housing: four cells, say, would stand at -0.225, -0.075, 0.075
        // and 0.225.
        _cells = [.. Enumerable.Range(0, Cells).Select(i => Part(_body, "cell", (i - ((Cells - 1) / 2f)) * 0.15f, 0.54f))];
        _mast = Part(_body, "mast", 0, 1.5f, layer: -1).Node;
        _banner = Part(_mast, "banner", -0.2f, 1.38f, layer: -2).Node;
        _spire = Part(_mast, "spire", 0, 1.56f, layer: -2).Node;
        _dish = Part(_mast, "dish", 0.14f, 1.2f).Node;
        _lamp = Part(_spire, "lamp", 0, 2.04f);
        _halo = _lamp.Node.AddChild("Halo").Add(new SpriteView(Shapes.Glow) { IsGlow = true, Layer = -3 });
        _smoke = Effect(node, Smouldering, -0.1f, 1.6f, SortingOrders.Props);
        _fire = Effect(node, Burning, 0.15f, 1.4f, SortingOrders.Props);
        _blast = Effect(node, Bursts.Explosion(Flame, 2), 0, 1.8f);
        _hitSound = node.Add(new SoundSource(Sounds.AntennaHit));
        _deathSound = node.Add(new SoundSource(Sounds.AntennaDeath));
    }

    protected override void LateUpdate()
    {
        var antena = Node.Get<Antena>();
        var health = antena.Animator.GetFloat(Params.HealthAmount);
        // Compares with the old value, so it must come before the assignment below; healing or an
        // unchanged value causes no flinch.
        if (health < _health)
            Flinch(isFatal: health <= 0);
        _health = health;

        Sag();
        ShowLights(isBeeping: antena.BeepAudio is { IsPlaying: true });
        _cracks.Node.IsActive = health < 0.75f;
        _smoke.KeepPlaying(health < 0.6f);
        _fire.KeepPlaying(health < 0.3f);
    }

    /// <summary>
    /// Eases towards the angle at a pace that does not depend on the frame rate: in 0.1 seconds
    /// exp(-0.7) leaves about half of the gap, in one step or in several.
    /// </summary>
    private static void Turn(Node part, float angle) =>
        part.LocalRotation = float.Lerp(angle, part.LocalRotation, MathF.Exp(-7 * Clock.Delta));

    private void Flinch(bool isFatal)
    {
        // Finishes a shake still under way, so that quick hits do not stack two of them on the
        // housing.
        _jolt?.Complete();
        _jolt = _body.Shake(0.25f, 0.12f, vibrato: 40);
        (isFatal ? _deathSound : _hitSound).PlayOnce();
        if (isFatal)
            _blast.Play();
    }

    private void Sag()
    {
        // Damage is squared for the mast and the spire, so they lean little at first: at half
        // health the mast's target is -2.25 degrees, near death almost -9, and at 0 it drops to
        // -72.
        var (damage, isDown) = (1 - _health, _health <= 0);
        var sway = (float)Math.Sin(Clock.Time * 1.1);
        Turn(_mast, isDown ? -72 : -9 * damage * damage);
        Turn(_spire, isDown ? -66 : -26 * damage * damage);
        // The dish's sway shrinks with health, from 7 degrees either way to 3.5 at half.
        Turn(_dish, isDown ? 110 : 26 - (62 * damage) + (7 * sway * _health));
        Turn(_banner, 2 * sway);
    }

    private void ShowLights(bool isBeeping)
    {
        var color = _health > 0.6f ? Palette.Teal : _health > 0.3f ? Palette.Amber : Color.Hex(0xFF3B4E);
        var dark = Color.Hex(0x33283F);
        // A cell is lit while health reaches into its share: at 0.5, two of four would be lit. Any
        // health above 0 keeps the first one on.
        for (var i = 0; i < Cells; i++)
            _cells[i].Color = _health * Cells > i ? color : dark;

        var swell = isBeeping ? 3.2f : 1.4f;
        _lamp.Color = _health > 0 ? Color.Lerp(color, Color.White, isBeeping ? 0.8f : 0.2f) : dark;
        _halo.Color = color.WithAlpha(_health > 0 ? 0.85f : 0);
        _halo.Node.LocalScale = new(float.Lerp(swell, _halo.Node.LocalScale.X, MathF.Exp(-18 * Clock.Delta)));
    }
}
