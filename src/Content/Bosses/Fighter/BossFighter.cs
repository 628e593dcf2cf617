/*
 * Builds the boss as one node. Create makes a Figure from the shared body and move graph and gives
 * it zones and a solid shape; AddRags then hangs cloth on its bones and AddBlows adds the attack
 * areas. Finish comes last, because it takes the combat values and returns the node instead of the
 * Figure. The areas get only their place and force here: their moments are set by the clips in
 * FighterBody, which show them by the same names.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Enemies;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Bosses;

/// <summary>The second boss. He never flinches, but every combo leaves him open for a moment.</summary>
internal static class BossFighter
{
    private static readonly FighterBody Body = new();
    private static readonly Flesh Flesh = new(FighterBody.Accent, DeathSound: null, Size: 2);
    /// <summary>
    /// Static fields are set in the order they are written, so Body must stay above this one, or
    /// CreateGraph would be given null.
    /// </summary>
    private static readonly FighterGraph Graph = FighterMoves.CreateGraph(Body);

    public static Node Create()
    {
        var figure = new Figure("Fighter", Body.Skeleton, Body.Pelvis, Graph)
            .Zone(Body.Spine, 0.1f, 1.3f, width: 2.1f, height: 3.2f)
            .Zone(Body.Root, 0, 1.3f, width: 2.2f, height: 2.6f)
            .Solid(width: 1.8f, height: 3.1f);
        figure.Node.LocalScale = new(1.15f);
        AddRags(figure);
        AddBlows(figure);

        return figure.CutAtFloor(Body.Pelvis).ShowsWounds(Sounds.FighterHurt).Finish(
            new Fighter
            {
                Health = 1120,
                RandomValues = false,
                Zone = 7,
                AttackRange = 5,
                AttackMinDelay = 0.3f,
                AttackMaxDelay = 0.8f,
                AfterAttackDelay = 1,
                DeathTrigger = true,
                InstantDeath = true,
                CanBeHitWhenDead = false,
                IsImmovable = true,
                SortingOrder = SortingOrders.Enemies,
            },
            Flesh);
    }

    private static void AddRags(Figure figure)
    {
        var (hips, tail) = (figure.Puppet[Body.Pelvis], Body.Sheet["coatTail"]);
        // Both coat tails use one drawing; their different Hang, Flutter and FlutterRate keep them
        // from moving as one.
        hips.AddChild("coat", -0.2f, 0.1f).Add(new Cloth(tail) { Hang = 252, Flutter = 12, FlutterRate = 0.7f, Layer = -14 });
        hips.AddChild("coat", -0.35f, 0.15f).Add(new Cloth(tail) { Hang = 222, Flutter = 18, FlutterRate = 0.9f, Layer = -13 });
        figure.Puppet[Body.Standard].AddChild("banner", 0, 1.85f)
            .Add(new Cloth(Body.Sheet["banner"]) { Hang = 200, FlutterRate = 0.8f, Layer = -21 });
    }

    private static void AddBlows(Figure figure)
    {
        // The shove has no upward part and only the jab uses it; the other five named blows also
        // throw the target up.
        Vector2 shove = new(7, 0), knockDown = new(9, 7);
        figure.Area(FighterBody.Jab, bone: null, 3.1f, 2.4f, figure.Blow(radius: 1.6f, shove));
        figure.Area(FighterBody.Cross, bone: null, 3.5f, 2.1f, figure.Blow(radius: 1.8f, knockDown));
        var scoop = figure.Area(FighterBody.Scoop, bone: null, 2.6f, 2, figure.Blow(radius: 1.4f, knockDown));
        var uppercut = figure.Area(FighterBody.Uppercut, bone: null, 2.5f, 5, figure.Blow(radius: 1.5f, knockDown));
        var hammer = figure.Area(FighterBody.Hammer, bone: null, 3.3f, 1, figure.Blow(radius: 1.5f, knockDown));
        var crater = figure.Area(FighterBody.Crater, bone: null, 1, 0.3f, figure.Blow(radius: 2, knockDown));
        foreach (var swing in (Node[])[scoop, uppercut, hammer, crater])
            figure.Arc(Body.NearArm.End, swing, inner: -0.4f, outer: 1.4f, FighterBody.Accent, angle: -90);
        // The pairs spread from x 1, where the crater lies: the first stands at -1.7 and 3.7, the
        // last at -7.25 and 9.25. Quake takes its times from the same table, so names and places
        // cannot drift apart.
        foreach (var (name, x, _) in FighterBody.Spikes)
            figure.Area(name, bone: null, x, 0.8f, figure.Blow(radius: 1.1f, new(5, 8), facesOwner: false));
    }
}
