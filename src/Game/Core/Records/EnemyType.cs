namespace Ardentine.Core;

/// <summary>The kinds of enemy. A member's name also names its template.</summary>
public enum EnemyType
{
    Lower,
    FlyingHunter,
    Shield,
    RedShield,
    Bull,
    Dog,
    Tentacle,
    FlyingThorn,
    Lava,
    Destroyer,
    Punk,
    Blade,
    Nimble,
    BossTumulus,
    BossFighter,
    BossSaw,
    BossWitch,
    BossWorm,
    BossFinal,
}
