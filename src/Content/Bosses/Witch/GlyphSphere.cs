/*
 * Shows and sounds the Witch's shield by following one emitter. LateUpdate compares
 * Motes.IsPlaying with the last state it saw, and on a change Switch tells her animator and swaps
 * the sounds. The same method then moves a presence between 0 and 1 and derives the size, opacity
 * and activity of the three shells from it. Starting or stopping the motes is therefore enough to
 * raise or drop the sphere.
 */
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Bosses;

/// <summary>The Witch's shield as it is seen and heard. The rules only play and stop its motes; the rest follows them.</summary>
internal sealed class GlyphSphere : Component
{
    public const float Height = 3.75f;
    public const float Radius = 3.3f;

    /// <summary>The bool that tells her graph that the sphere is down.</summary>
    public static readonly Symbol IsDown = Symbol.Of("Sphere Is Down");

    /// <summary>
    /// The radius of the sphere at scale 1, so a full sphere is scaled by 3.3 / 2.38, about 1.39.
    /// </summary>
    private const float DrawnRadius = 2.38f;
    /// <summary>
    /// Presence gained or lost per second, so a full rise or fall takes a third of a second.
    /// </summary>
    private const float FadeRate = 3;

    private readonly Animator _animator;
    private readonly (SpriteView View, float Spin)[] _shells;
    private readonly (Emitter Shards, SoundSource Sound) _drop;
    private readonly SoundSource _rise;
    private readonly SoundSource _hum;
    /// <summary>
    /// Starts false like motes at rest, so nothing shatters before the sphere has first been up.
    /// </summary>
    private bool _isUp;
    private float _presence;

    public GlyphSphere(Figure figure, Node node)
    {
        _animator = figure.Node.Get<Animator>();
        Motes = node.Add(new Emitter(WitchEffects.Motes) { SortingOrder = SortingOrders.Bosses });
        _shells =
            [Shell("seal", layer: -60, spin: -9), Shell("sphere", layer: 60, spin: 0), Shell("glyphs", layer: 61, spin: 16)];
        _drop = (figure.Effect(WitchEffects.Shattering, y: Height), figure.Sound(Sounds.WitchSphereDrop));
        _rise = figure.Sound(Sounds.WitchSphereRise);
        _hum = node.Add(new SoundSource(Sounds.WitchSphere) { Loops = true });

        (SpriteView, float) Shell(string part, int layer, float spin)
        {
            var view = new SpriteView(WitchBody.Sheet[part]) { Layer = layer, Color = Color.White.WithAlpha(0) };
            return (node.AddChild(part).Add(view), spin);
        }
    }

    public Emitter Motes { get; }

    protected override void LateUpdate()
    {
        if (_isUp != Motes.IsPlaying)
            Switch(Motes.IsPlaying);

        // It grows out of her, and bursts outwards.
        _presence = Math.Clamp(_presence + (FadeRate * Clock.Delta * (_isUp ? 1 : -1)), 0, 1);
        // Rising, the eased presence overshoots full size and settles. Falling, the factor runs
        // from 1 at presence 1 to 1.2 at presence 0, so a full sphere starts its burst without a
        // jump.
        var size = Radius / DrawnRadius * (_isUp ? Ease.OutBack.At(_presence) : 1.2f - (0.2f * _presence));
        foreach (var (view, spin) in _shells)
        {
            view.Node.IsActive = _presence > 0;
            view.Node.Y = Height;
            view.Node.LocalScale = new(size);
            // Taken from the clock, not added up, with the remainder found before the cast to
            // float. A spin of -9 makes one turn in 40 seconds.
            view.Node.LocalRotation = (float)(Clock.Time * spin % 360);
            view.Color = Color.White.WithAlpha(_presence);
        }
    }

    private void Switch(bool isUp)
    {
        _isUp = isUp;
        _animator.Set(IsDown, !isUp);
        if (isUp)
        {
            _rise.Play();
            _hum.Play();
            return;
        }

        _hum.Stop();
        _drop.Shards.Play();
        _drop.Sound.Play();
    }
}
