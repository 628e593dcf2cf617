namespace Ardentine.Battle;

// Pushes, friction, gravity and the floor at height 0. Walking is the animations' work.
public abstract partial class BasePersonController
{
    private const float Gravity = 50;
    private const float AirFriction = 3;
    private const float GroundFriction = 7.5f;
    private const float SlowestSlide = 0.1f;

    private bool _isBouncing;
    private bool _isHeightTweened;
    private Tween? _liftUpTween;

    /// <summary>Whether the person is above the floor, or being bounced off it.</summary>
    public bool InAir => Animator.GetBool(Params.InAir);

    /// <summary>Units a second, positive to the right.</summary>
    protected float XSpeed { get; set; }

    /// <summary>Units a second, positive upwards.</summary>
    protected float YSpeed { get; set; }

    /// <summary>Rises to an absolute height, and drifts forward at a speed when walking.</summary>
    public void Jump(float height, float duration, float speed, bool timeScaleIndepended, Ease ease)
    {
        _isHeightTweened = true;
        Node.KillTweens();
        Node.TweenY(height, duration).Eased(ease).Unscaled(timeScaleIndepended).Then(() => _isHeightTweened = false);
        XSpeed = Animator.GetBool(Params.Forward) ? speed * Facing : 0;
    }

    private static void CameraShake(float strength) => Game.Instance?.CameraFollow.Shake(duration: strength, strength);

    /// <summary>Ends every tween of the person, and hands its height back to gravity.</summary>
    internal void StopScriptedMotion()
    {
        _isBouncing = false;
        Node.KillTweens();
        _isHeightTweened = false;
    }

    private void LiftTo(float height)
    {
        _isHeightTweened = true;
        YSpeed = 0;
        _liftUpTween = Node.TweenY(height, height * 0.125f).Eased(Ease.OutExpo)
            .Then(() => Tween.Timer(Node, 0.25f).Then(() => _isHeightTweened = false));
    }

    private void UpdateMotion()
    {
        if (XSpeed != 0 || YSpeed != 0 || Node.Y != 0)
            Move(Clock.Delta);
        Animator.Set(Params.InAir, Node.Y > 0 || _isBouncing);
    }

    private void Move(float delta)
    {
        Node.Position += new Vector2(XSpeed, YSpeed) * delta;
        if (_isBouncing && Node.Y < -PelvisHeight)
            Bounce();
        else if (!_isBouncing && Node.Y < 0)
            Node.Y = 0;

        var isAboveFloor = Node.Y > 0;
        XSpeed -= delta * XSpeed * (isAboveFloor ? AirFriction : GroundFriction);
        if (MathF.Abs(XSpeed) < SlowestSlide)
            XSpeed = 0;

        if (isAboveFloor && !_isHeightTweened && !Animator.IsIn(Tags.HitAir))
            YSpeed -= Gravity * delta;
        else if (!_isBouncing)
            YSpeed = 0;
    }

    private void Bounce()
    {
        Node.Y = -PelvisHeight;
        Animator.Trigger(Params.DamageLiftUp);
        _isHeightTweened = true;
        YSpeed = 0;
        GroundBounceParticles?.Play();
        BloodSmallParticles?.Emit(1);
        Node.KillTweens();
        Node.TweenY(1.8f * Random.Slight(), 0.75f).Eased(Ease.OutExpo).Then(() => _isBouncing = _isHeightTweened = false);
        CameraShake(0.25f);
    }
}
