using Ardentine.Battle;

namespace Ardentine.Content.Fighters;

/// <summary>Lights a demon up for a moment when it loses health: brightly for a blow, faintly for a bullet.</summary>
internal sealed class WoundFlare(SpriteView[] parts, SoundSource? cry, float brightest) : Component
{
    private const float FadeRate = 7;
    private const float SecondsBetweenCries = 1.6f;

    private BasePersonController _person = null!;
    private float _damageSeen;
    private float _flare;
    private double _nextCry;

    protected override void OnStart() => _person = Node.Get<BasePersonController>();

    protected override void LateUpdate()
    {
        var damage = _person.TotalDamage - _damageSeen;
        if (damage == 0 && _flare == 0)
            return;

        // Real time, so that the last blow does not stay lit all through the slow motion.
        _damageSeen = _person.TotalDamage;
        _flare = MathF.Max(_flare - (FadeRate * Clock.RealDelta), MathF.Min(damage / 2, 1));
        foreach (var part in parts)
            part.Flare = _flare * brightest;

        if (damage >= 1 && _person.Health > 0 && Clock.Time >= _nextCry)
        {
            cry?.Play();
            _nextCry = Clock.Time + SecondsBetweenCries;
        }
    }
}
