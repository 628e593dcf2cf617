namespace Ardentine.Battle;

/// <summary>A person's answer to a hit.</summary>
public enum DamageResult
{
    /// <summary>The hit was taken, or ignored.</summary>
    Normal,

    /// <summary>The shield took the hit.</summary>
    Block,

    /// <summary>The hit was deflected, and the attacker recoils.</summary>
    Kickback,
}
