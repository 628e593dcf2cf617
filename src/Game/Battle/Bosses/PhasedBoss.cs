namespace Ardentine.Battle;

/// <summary>A boss that makes a special move each time it has lost another equal share of its health.</summary>
public abstract class PhasedBoss(float deathSeconds, int healthSteps) : Boss(deathSeconds)
{
    /// <summary>The health fraction that the steps are counted down from.</summary>
    public float HealthAmountToAttack { get; init; } = 1;

    /// <summary>The number of equal health steps; there is a special between each two.</summary>
    public int HealthAmountAttacks { get; init; } = healthSteps;

    protected int SpecialsStarted { get; private set; }

    protected bool IsSpecialDue => Health > 0 && HealthFraction <= Threshold;

    /// <summary>Worked out afresh, not lowered step by step, so that rounding cannot move it.</summary>
    private float Threshold => ((HealthAmountToAttack * HealthAmountAttacks) - SpecialsStarted - 1) / HealthAmountAttacks;

    /// <summary>Takes one due special; a hit that crossed two thresholds leaves the second for the next call.</summary>
    protected bool TryStartSpecial()
    {
        if (!IsSpecialDue)
            return false;

        SpecialsStarted++;
        return true;
    }
}
