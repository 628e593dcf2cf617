/*
 * Moves a ridge and a patch of glowing cracks over the ice, both children of the Worm's node.
 * LateUpdate reads the animator's state and the stalking flag, then works out height, position and
 * facing in that order. The position and height are kept between frames, so the wake glides
 * instead of jumping.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;

namespace Ardentine.Content.Bosses;

/// <summary>
/// The buried Worm's spines cutting through the ice after the hero. When they reach him the ice glows: time to move.
/// </summary>
internal sealed class WormWake : Component
{
    private const float CruisingSpeed = 4.5f;
    private const float PouncingSpeed = 40;

    /// <summary>
    /// A count of 0 drops the opening burst and leaves the work to Rate; Flash sets a burst of 1
    /// itself, so it is cleared here.
    /// </summary>
    private static readonly ParticleEffect Splinters = new(
        ParticleEffect.Endless,
        Sprays.Shards(BossWorm.Ice, 0, 12) with { Rate = 45, Direction = (60, 120), Area = new(2.6f, 0) },
        Sprays.Flash(WormBody.Accent, 4) with { Burst = 0, Rate = 14, Stretch = new(1.1f, 0.6f) },
        Sprays.Embers(WormBody.Accent, 0, 2.4f) with { Rate = 30, Area = new(2.6f, 0) });

    private readonly Animator _worm;
    private readonly Node _ridge;
    private readonly Node _cracks;
    private float _x;
    private float _height;

    public WormWake(Node worm)
    {
        _worm = worm.Get<Animator>();
        _ridge = worm.AddChild("ridge");
        _ridge.Add(new SpriteView(WormBody.Sheet["ridge"]) { Layer = 32 });
        _cracks = worm.AddChild("cracks");
        _cracks.Add(new SpriteView(WormBody.Sheet["cracks"]) { Layer = 33 });
        _cracks.Add(new Emitter(Splinters) { PlaysOnEnable = true, SortingOrder = SortingOrders.Effects });
        _ridge.IsActive = _cracks.IsActive = false;
    }

    protected override void LateUpdate()
    {
        var isBuried = _worm.State.Name is BossWorm.Buried or BossWorm.Stalking;
        var isStalking = _worm.GetBool(Params.Stalking);
        // The ridge rises in a fifth of a second and sinks in a twelfth.
        _height = Math.Clamp(_height + ((isBuried ? 5 : -12) * Clock.Delta), 0, 1);
        _ridge.IsActive = _height > 0;
        _cracks.IsActive = _worm.State.Name == BossWorm.Stalking;

        // Once the Worm has chosen its spot the wake stays there.
        var isChasing = isStalking || _worm.State.Name == BossWorm.Buried;
        var way = (isChasing ? Game.Instance?.Hero.Node.X ?? 0 : Node.X) - _x;
        // The clamp below stops the wake on its target instead of past it.
        var step = (_cracks.IsActive || !isBuried ? PouncingSpeed : CruisingSpeed) * Clock.Delta;
        _x += Math.Clamp(way, -step, step);
        _ridge.X = _cracks.X = _x;

        // Within half a unit the old facing stays, so the ridge does not flip back and forth on
        // arrival. Multiplying by the parent's scale cancels its mirroring.
        var facing = MathF.Abs(way) > 0.5f ? MathF.Sign(way) * Node.LocalScale.X : _ridge.LocalScale.X;
        _ridge.LocalScale = new(facing, _height * (1 + (0.1f * (float)Math.Sin(Clock.Time * 16))));
    }
}
