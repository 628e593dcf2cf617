using Ardentine.Battle;

namespace Ardentine.Workbench;

/// <summary>While the King is out of reach, swing at nothing and keep room to run either way.</summary>
internal sealed class FinalDemonTactics(Foe boss) : BossTactics(boss)
{
    private bool _isRisen;

    public override Intent Revise(Intent intent, HeroController hero)
    {
        if (Boss.Move is { Name: var move })
            _isRisen = move is not ("Entrance" or "Idle" or "Slam" or "Hammer Land" or "Cannon Land");
        return _isRisen ? new(MathF.Abs(hero.Node.X) > 4 ? -MathF.Sign(hero.Node.X) : 0) : intent;
    }
}
