using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>Sends a shell up so that it comes down where its gunner aims.</summary>
internal sealed class Lob(Gunner gunner, Body body) : Component
{
    public const float Gravity = 20;

    /// <summary>Seconds, whatever the range; the arc just stays in view.</summary>
    private const float FlightTime = 1.7f;

    private readonly SoundSource _whistle = body.Node.Add(new SoundSource(Sounds.ShellFall));
    private bool _isAimed;
    private bool _isFalling;

    protected override void OnEnable() => _isAimed = _isFalling = false;

    protected override void LateUpdate()
    {
        var shell = body.Node;
        if (!_isAimed)
        {
            _isAimed = true;
            body.Velocity = new Vector2(gunner.Aim - shell.X, (Gravity * FlightTime * FlightTime / 2) - shell.Y) / FlightTime;
        }

        if (!_isFalling && body.Velocity.Y < 0)
        {
            _isFalling = true;
            _whistle.Play();
        }

        shell.Rotation = Angles.Of(body.Velocity);
    }
}
