/*
 * Builds the two fighters of the title picture, each a figure with a one-state graph that plays
 * its leap once. Build sets both far enough out that the leaps bring them to fixed places at
 * Contact, then hangs a drawn arc and spark on the hero. Both fighters come back inactive along
 * with their animators, so the caller decides when they appear. The clips and the starting places
 * share the same constants, so a longer leap moves the start and not the meeting point.
 */
using Ardentine.Content.Effects;
using Ardentine.Content.Enemies;
using Ardentine.Content.Fighters;
using Ardentine.Content.Hero;
using static Ardentine.Content.Hero.Posing;

namespace Ardentine.Content.Scenes;

/// <summary>
/// Dorrin and a ghoul leap at each other. The title page slows them from 0.56 s of their clips to a stop at 0.72 s.
/// </summary>
internal static class TitleClash
{
    /// <summary>
    /// Seconds into both clips. The advances end here and the poses of the blow are due here, so
    /// the two bodies arrive together.
    /// </summary>
    private const float Contact = 0.54f;
    private const float Length = 0.8f;
    private const float Scale = 1.3f;
    private const float HeroLeap = 4;
    private const float DemonLeap = 2.6f;
    /// <summary>
    /// Names both the node and the clip's Show track, which brings the node in at 0.52 s, just
    /// before contact, and sets no end to it.
    /// </summary>
    private const string Impact = "impact";

    /// <summary>
    /// One instance supplies both the bones that DemonClip poses and the skeleton that the figure
    /// is made from, so the two match.
    /// </summary>
    private static readonly LowerBody Ghoul = new();

    private static SpriteSheet Drawings => Art.Sheet("Scenes/Menu/Clash");

    private static Clip HeroClip => Clip.Once(Length)
        .Pose(0, Lunge(34).Blade(215, 0.9f, 190).Off(-10, 0.8f))
        .Pose(0.14f, Crouch(30).Blade(200, 0.9f, 185).Off(-30, 0.7f))
        .Pose(0.42f, Arch(-18).Blade(112, 0.9f, 170).Off(10, 0.9f).Raised(1.1f), Ease.OutQuad)
        .Pose(Contact, Flung(24).Blade(4, 1, 4).Off(-150, 0.9f).Shouting().Raised(0.72f), Ease.InQuad)
        .Pose(Length, Flung(32).Blade(-4, 1, -6).Off(-160, 0.95f).Shouting().Raised(0.62f), Ease.Linear)
        .Advance(0, Contact, HeroLeap)
        .Show(Impact, Contact - 0.02f, float.MaxValue);

    private static Clip DemonClip => Clip.Once(Length)
        .Pose(0, Ghoul.Stand(-0.6f, 0.6f, hips: (0, -0.3f), lean: 40))
        .Pose(0.2f, Ghoul.Stand(-0.7f, 0.3f, hips: (-0.2f, -0.55f), lean: 50)
            .Swing(Ghoul.NearArm, -170, 0.9f).Swing(Ghoul.FarArm, -120, 0.8f))
        .Pose(0.4f, Pounce(30, claw: -60).Move(Ghoul.Root, 0, 0.45f), Ease.OutQuad)
        .Pose(Contact, Pounce(14, claw: 42), Ease.InQuad)
        .Pose(Length, Pounce(6, claw: 38), Ease.Linear)
        .Advance(0, Contact, DemonLeap);

    public static (Node Characters, Animator Hero, Animator Demon) Build()
    {
        var characters = new Node("Characters");
        // The leap grows with the figure's scale: the hero starts at -2 - 4 × 1.3 = -7.2 and is at
        // -2 on contact. In the same way the ghoul goes from 2.85 + 2.6 × 1.3 = 6.23 to 2.85.
        var hero = Enter(characters, Dorrin.Figure(Playing(HeroClip)), -2f - (HeroLeap * Scale), facing: 1, SortingOrders.Hero);
        var ghoul = new Figure("Ghoul", Ghoul.Skeleton, Ghoul.Pelvis, Playing(DemonClip));
        var demon = Enter(characters, ghoul, 2.85f + (DemonLeap * Scale), facing: -1, SortingOrders.Effects);

        // Scarf and coat go on streaming as they did in the leap.
        foreach (var cloth in hero.Node.FindAll<Cloth>())
            cloth.Hang -= 38;

        // A real trail and real sparks would fade while the fighters stand still.
        var impact = hero.Node.AddChild(new Node(Impact) { IsActive = false });
        impact.AddChild("arc", 0.75f, 3.05f).Add(new SpriteView(Drawings["arc"]) { SortingOrder = SortingOrders.Props });
        var spark = impact.AddChild("spark", 2.5f, 2.9f);
        spark.Add(new SpriteView(Drawings["spark"]) { SortingOrder = SortingOrders.Props, Layer = 1 });
        spark.Add(new Beckon(0.03f));
        return (characters, hero, demon);
    }

    /// <summary>
    /// The swipe comes from claw alone, which turns the far arm from -60 at 0.4 s to 42 at 0.54 s
    /// while the near arm keeps its angle.
    /// </summary>
    private static Pose Pounce(float lean, float claw) => Ghoul.Stand(-0.95f, 0.7f, hips: (0, -0.42f), lean)
        .Turn(Ghoul.Head, lean - 4).Turn(Ghoul.Jaw, -40)
        .Swing(Ghoul.FarArm, claw, 0.9f, 25)
        .Swing(Ghoul.NearArm, -75, 0.75f, 30);

    private static FighterGraph Playing(Clip clip)
    {
        var graph = new FighterGraph();
        graph.State("Clash", clip);
        return graph;
    }

    private static Animator Enter(Node characters, Figure figure, float x, int facing, int sortingOrder)
    {
        var node = characters.AddChild(figure.Node);
        (node.IsActive, node.LocalX, node.LocalScale) = (false, x, new(facing * Scale, Scale));
        foreach (var part in node.FindAll<Drawable>())
            part.SortingOrder = sortingOrder;

        // Added after the loop, so that the shadow keeps its own sorting order and is not given
        // the fighter's.
        var shadow = node.AddChild("shadow");
        shadow.LocalScale = new(2.6f, 0.34f);
        shadow.Add(new SpriteView(Shapes.Shadow) { Color = Color.Black.WithAlpha(0.45f), SortingOrder = SortingOrders.Props });
        return node.Get<Animator>();
    }
}
