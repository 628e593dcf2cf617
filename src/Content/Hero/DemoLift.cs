using Ardentine.Battle;

namespace Ardentine.Content.Hero;

/// <summary>The demonstration pins Dorrin to the floor. This raises his picture for the moves that are made in the air.</summary>
internal sealed class DemoLift(HeroController hero, Node body) : Component
{
    private const float Height = 1.1f;

    private float _height;
    private float _speed;

    public bool IsUp { get; set; }

    protected override void LateUpdate()
    {
        if (hero.IsStandState || hero.Animator.IsIn(Tags.AirState))
            IsUp = false;
        else if (hero.Animator.GetBool(Params.AirState))
            IsUp = true;

        _height = Smooth.Damp(_height, IsUp ? Height : 0, ref _speed, smoothTime: 0.05f, Clock.Delta);
        body.LocalY += _height;
    }
}
