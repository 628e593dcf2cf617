namespace Ardentine.Content.Bosses;

/// <summary>Turns the Saw's blade, even in a held pose. At speed it glows, screams, and strikes sparks from the floor.</summary>
internal sealed class Flywheel(Node blade, SpriteView blur, Emitter sparks, SoundSource scream) : Component
{
    public const float Idling = 0.12f;

    /// <summary>Degrees a second at full throttle; any faster and the teeth would seem to run backwards.</summary>
    private const float TopSpeed = 700;
    private const float Response = 2.5f;

    private float _speed = 1;

    /// <summary>From 0 to 1.</summary>
    public float Throttle { get; set; } = 1;

    protected override void LateUpdate()
    {
        _speed += Math.Clamp(Throttle - _speed, -Response * Clock.Delta, Response * Clock.Delta);
        blade.LocalRotation = (blade.LocalRotation - (TopSpeed * _speed * Clock.Delta)) % 360;
        blur.Color = Color.White.WithAlpha(MathF.Max(0, (_speed * 1.5f) - 0.5f));

        var isFast = _speed > 0.5f;
        if (isFast && !scream.IsPlaying)
            scream.Play();
        else if (!isFast)
            scream.Stop();

        sparks.Node.Position = new(blade.X, 0);
        sparks.KeepPlaying(isFast && blade.Y <= SawBody.BladeRadius);
    }
}
