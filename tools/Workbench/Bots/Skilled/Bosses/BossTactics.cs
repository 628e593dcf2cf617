using Ardentine.Battle;

namespace Ardentine.Workbench;

/// <summary>
/// What a player learns about one boss beyond its clips' attack areas and its shots. Tactics may use only what shows on
/// the screen: places, <see cref="Foe.Move"/> (which comes late) and how far that move has played.
/// </summary>
internal abstract class BossTactics(Foe boss)
{
    protected Foe Boss => boss;

    public static BossTactics? Against(Foe boss) => boss.Enemy switch
    {
        Tumulus => new TumulusTactics(boss),
        Saw => new SawTactics(boss),
        Witch => new WitchTactics(boss),
        Worm => new WormTactics(boss),
        FinalDemon => new FinalDemonTactics(boss),
        _ => null,
    };

    /// <summary>Adds the dangers that its tells announce.</summary>
    public virtual void Foresee(Forecast forecast, HeroController hero)
    {
    }

    /// <summary>Changes what the bot does while it is not dodging.</summary>
    public virtual Intent Revise(Intent intent, HeroController hero) => intent;
}
