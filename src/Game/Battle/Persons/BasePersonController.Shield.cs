namespace Ardentine.Battle;

// The shield, which takes every hit while it lasts.
public abstract partial class BasePersonController
{
    /// <summary>The shield's points. Only templates and the person itself set it.</summary>
    public float Shield { get; set; }

    /// <summary>Hidden when the shield is used up.</summary>
    public Node? ShieldObject { get; set; }

    /// <summary>The only weapon that wears the shield down; below 0, any does.</summary>
    public int ShieldAttackedWeaponIndex { get; init; } = -1;

    /// <summary>Whether a hit that wears the shield still pushes the person.</summary>
    public bool ShieldHitPush { get; init; } = true;

    /// <summary>Whether a shielded person turns to face the attacker.</summary>
    public bool TurnOnShield { get; init; }

    /// <summary>Played when a hit is deflected, by the shield or by immunity.</summary>
    public Emitter? ShieldParticles { get; set; }

    /// <inheritdoc cref="ShieldParticles"/>
    public SoundSource? ShieldAudio { get; set; }

    /// <summary>Played when a hit wears the shield.</summary>
    public Emitter? ShieldDamageParticles { get; set; }

    /// <inheritdoc cref="ShieldDamageParticles"/>
    public SoundSource? ShieldDamageAudio { get; set; }

    private DamageResult ProcessBlock(bool wearsShield, bool isRightAttack)
    {
        XSpeed = wearsShield && ShieldHitPush ? XSpeed * 1.2f : 0;
        YSpeed = 0;
        Animator.Trigger(Params.Block);
        if (TurnOnShield)
            IsRight = !isRightAttack;

        if (!wearsShield)
        {
            PlayDeflection();
            return DamageResult.Kickback;
        }

        if (Shield <= 0)
            ShieldObject?.IsActive = false;
        ShieldDamageParticles?.Play();
        ShieldDamageAudio?.PlayVaried();
        return DamageResult.Block;
    }

    private void PlayDeflection()
    {
        ShieldParticles?.Play();
        ShieldAudio?.PlayVaried();
    }
}
