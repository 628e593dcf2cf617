/*
 * Assembles the Saw: Create wraps the shared skeleton and state graph in a new figure, gives it
 * zones, a blade and weapons, and finishes it with the fighter's numbers. From then on the graph
 * shows the areas by name and fires the muzzles by number, so both must agree with the clips in
 * SawBody and the constants in SawShots.
 */
using Ardentine.Battle;
using Ardentine.Content.Effects;
using Ardentine.Content.Enemies;
using Ardentine.Content.Fighters;
using Ardentine.Content.Sound;

namespace Ardentine.Content.Bosses;

/// <summary>The third boss: the engine that built the masts. It keeps its place until it folds up and runs.</summary>
public static class BossSaw
{
    /// <summary>Where it stands, and so where its runs turn.</summary>
    public const float Post = 8;

    /// <summary>
    /// Shared by each figure made here, and declared above Graph because static initialisers run in
    /// order and CreateGraph reads it.
    /// </summary>
    private static readonly SawBody Body = new();
    private static readonly FighterGraph Graph = SawMoves.CreateGraph(Body);

    private static readonly Flesh Flesh = new(SawBody.Accent, DeathSound: null, Size: 2.3f)
    {
        Blood = new(0.3f, Sprays.Shards(Palette.Ink, 4, 11), Sprays.Drops(Palette.Amber, 8, 13)),
    };

    public static Node Create()
    {
        var figure = new Figure("Saw", Body.Skeleton, Body.Boiler, Graph)
            .Zone(Body.Boiler, 0.3f, 0.2f, width: 3.6f, height: 3.4f)
            .Zone(Body.Skeleton.Root, 0, 1.2f, width: 4, height: 2.4f)
            .Solid(width: 3, height: 3.8f);
        figure.Node.X = Post;
        figure.Node.Add(new Stare(figure.Puppet[Body.Lamp], figure.Node.Get<Animator>()));
        AddBlade(figure);
        AddWeapons(figure);
        // One blow serves twice: in the area around the hub and as the SpinElement handed to the
        // Saw below.
        var spin = figure.Blow(radius: 1.7f, push: new(6, 8));
        figure.Area("spin", bone: null, 0, SawBody.HubHeight, spin);

        return figure.CutAtFloor(Body.Boiler).ShowsWounds(Sounds.SawHurt).Finish(
            new Saw
            {
                SpinElement = spin,
                Health = 660,
                RandomValues = false,
                MinDistance = 3.6f,
                AttackRange = 19,
                AttackMinDelay = 1.4f,
                AttackMaxDelay = 1.5f,
                DeathTrigger = true,
                InstantDeath = true,
                CanBeHitWhenDead = false,
                IsImmovable = true,
                SortingOrder = SortingOrders.Enemies,
            },
            Flesh);
    }

    private static void AddBlade(Figure figure)
    {
        var blade = figure.Puppet[Body.Axle].AddChild("blade");
        blade.Add(new SpriteView(SawBody.Sheet["blade"]) { Layer = -10 });
        var blur = blade.Add(new SpriteView(SawBody.Sheet["blur"]) { Layer = -11 });
        var scream = figure.Node.AddChild("scream").Add(new SoundSource(Sounds.SawSpin) { Loops = true });
        figure.Node.Add(new Flywheel(blade, blur, figure.Effect(SawEffects.Grinding), scream));
    }

    private static void AddWeapons(Figure figure)
    {
        // The strike clip shows Sweep from 0.58 to 0.66 s and Cut from 0.64 to 1.4 s, so the
        // falling blade leaves no gap between them.
        figure.Area(SawBody.Sweep, bone: null, 3.6f, 4.2f, figure.Blow(radius: 1.7f, push: new(9, 5)));
        figure.Area(SawBody.Cut, bone: null, 3.7f, 1.5f, figure.Blow(radius: 1.8f, push: new(9, 7)));
        figure.Area(SawBody.Backfire, bone: null, -2.7f, 2.2f, figure.Blow(radius: 1.3f, push: new(6, 5), facesOwner: false));

        // Muzzles are fired by number, so they must be added in the order of the SawShots
        // constants: disc 0, rivet 1, slag 2 to 4.
        figure.Muzzle(bone: null, 2.2f, 0.8f, SawShots.Disc);
        figure.Muzzle(Body.Lamp, 1.1f, -0.4f, SawShots.Rivet);
        // Each turn has its own speed variable, so the lambdas keep 3.4, 7.2 and 11 apart.
        foreach (var speed in SawShots.SlagSpeeds)
            figure.Muzzle(Body.Stack, 0, 1.6f, () => SawShots.Slag(speed));
    }
}
