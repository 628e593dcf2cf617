using Ardentine.Battle;

namespace Ardentine.Workbench;

/// <summary>While the Worm is below, wait in the open; when the ice glows, walk and keep walking until it has come up.</summary>
internal sealed class WormTactics(Foe boss) : BossTactics(boss)
{
    private int _escape;
    private bool _isBelow;

    public override Intent Revise(Intent intent, HeroController hero)
    {
        var x = hero.Node.X;
        if (Boss.Move is { Name: var move })
        {
            _isBelow = move is "Burrow" or "Buried" or "Stalking" or "Snap" or "Chew";
            _escape = move != "Stalking" ? 0 : _escape != 0 ? _escape : x > 0 ? -1 : 1;
        }

        return _isBelow ? new(_escape) : intent;
    }
}
