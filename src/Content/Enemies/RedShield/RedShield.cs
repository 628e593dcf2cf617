/*
 * Assembles a heavy shield bearer as a game node, with one mace blow and a shield that wears away.
 * Create makes the figure and its controller, and WornShield.Fit links the controller to the
 * shield before Finish closes the figure. CreateGraph adds the attack, the reactions and the
 * shield states to one graph, which the figures share.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Enemies;

/// <summary>Only the hammer wears his shield, and no light blow stops his mace once it is up.</summary>
internal static class RedShield
{
    private static readonly RedShieldBody Body = new();
    private static readonly Flesh Flesh =
        new Flesh(Palette.Hammer, Sounds.RedShieldDeath, Size: 1.25f).Leaving(Sprays.Debris(Body.Sheet["debris"], 6, 13));

    private static readonly FighterGraph Graph = CreateGraph();

    public static Node Create()
    {
        var figure = new Figure("RedShield", Body.Skeleton, Body.Pelvis, Graph)
            .Zone(Body.Pelvis, 0.2f, 0.35f, width: 1.8f, height: 3.1f);
        // Centred 2.1 ahead with a radius of 1.3, the blow reaches 3.4, well past the AttackRange
        // of 2.8.
        var mace = figure.Area(RedShieldBody.Mace, bone: null, 2.1f, 1.2f, figure.Blow(radius: 1.3f, push: new(9, 8)));
        figure.Arc(Body.NearArm.End, mace, inner: 0.6f, outer: 1.7f, Palette.Hammer);

        var brute = new EnemyController
        {
            Health = 22,
            Shield = 18,
            ShieldAttackedWeaponIndex = Weapons.Hammer,
            ShieldHitPush = false,
            TurnOnShield = true,
            AttackRange = 2.8f,
            AttackMinDelay = 0.2f,
            AttackMaxDelay = 1,
            AfterAttackDelay = 2.6f,
            StandUpDelay = 1.05f,
            DeathTrigger = true,
            SortingOrder = SortingOrders.LargeEnemies,
            IsDecreasingSortingOrder = true,
        };
        return figure.Finish(WornShield.Fit(figure, Body, brute), Flesh);
    }

    private static FighterGraph CreateGraph()
    {
        // Comes to 0.84, the key at which Smash reaches its lowest pose, so that slam and shake
        // fall together with the mace.
        const float Impact = RedShieldBody.Strike + 0.06f;
        var (graph, idle, _, attack) = Demons.Walker(Body.Idle, Body.Trudge, Body.Smash);
        attack.At(0, Sounds.RedShieldWindUp)
            .At(0.22f, Bursts.Tell(Palette.Hammer, 1.2f), Body.NearArm.End, 1.2f)
            .At(RedShieldBody.Strike - 0.06f, Sounds.RedShieldAttack)
            .At(Impact, Bursts.Slam(0.7f), bone: null, 2.8f)
            .Shakes(Impact, 0.08f, 0.15f);

        graph.AddReactions(idle, Body.Hit, flinch: 0, size: 1.3f)
            .AddDying(Body.Topple).At(0.6f, Bursts.Slam()).At(0.6f, Sounds.GroundBounce, volume: 0.6f);
        graph.AddShrug("Hurt", Body.Hit.Wince(0.35f), Params.DamageSimple).At(0, Sounds.DemonHurt, pitch: 0.75f);
        // Has to come after Demons.Walker, because the broken-shield state looks up the "Idle"
        // state by name to return to it.
        WornShield.AddStates(graph, Body);
        return graph;
    }
}
