/*
 * Lists the panels of the closing cartoon, two to a page, and sets what moves in them;
 * CartoonScene.Build supplies the page around them and is given the menu as the next scene. Each
 * Panel draws its own backdrop when it is constructed, and the method that receives it layers
 * pieces, lights and streams in front. Keep the calls in reading order, since the cue in Citadel
 * names a later panel by its index.
 */
using Ardentine.Content.Sound;
using Ardentine.Core;
using static Ardentine.Content.Story.Panel;

namespace Ardentine.Content.Story;

/// <summary>How the rift closed and what came after, in six panels.</summary>
internal static class FinalCartoon
{
    public static IEnumerable<Node> Build() => CartoonScene.Build("final dialog", Music.FinalCartoon, SceneNames.Menu, player =>
    {
        Citadel(new(player, "Collapse", "citadel", default, Above));
        Flight(new(player, "Collapse", "flight", new(460, 0), Right));
        Dawn(new(player, "Dawn", "dawn", default, Below));
        Memorial(new(player, "Dawn", "memorial", new(700, 0), Right));
        Desk(new(player, "Answer", "desk", default, Left));
        Beacons(new(player, "Answer", "beacons", new(766, 0), Right));
    });

    private static void Citadel(Panel panel)
    {
        foreach (var (name, x, y, side) in new[] { ("wing", 160, 280, -1), ("wing", 326, 270, 1), ("keep", 240, 270, 0) })
        {
            // Runs 0.6 seconds into the cue and again when panel 1, the flight, is reached.
            // Relative adds the two moves up: each run turns the left wing by -3 + 12 = 9 degrees,
            // the right by -15 and the keep by -3.
            void Sink(Node piece)
            {
                piece.TweenLocalPosition(new(side * 14, -14), 4).Relative();
                piece.TweenLocalRotation(-3 - (side * 12), 4).Relative();
            }

            panel.Cue(panel.Piece(name, x, y, new(3) { Bob = 3 }), Sink, reached: (1, Sink));
        }

        panel.Stream("rubble", 230, 330, new(18, 3, new(0, -190)) { Spread = new(170, 100), Size = (0.4f, 1.2f), Tumble = 400 });
        panel.Piece("crown", 280, 50, new(4) { Swing = 7, Bob = 8 }, scale: 0.8f, angle: 28);
    }

    private static void Flight(Panel panel)
    {
        // The travel slopes by atan(35 / 400), about 5 degrees, and Angle lays the streaks along
        // it.
        panel.Stream("streak", 560, 320, new(8, 0.6f, new(-400, -35))
        {
            Spread = new(100, 220),
            Angle = 5,
            Color = Color.White.WithAlpha(0.5f),
        });
        panel.Stream("rubble", 100, 400, new(7, 1.6f, new(-30, -220))
        {
            Spread = new(30, 140),
            Size = (0.7f, 1.3f),
            Tumble = 300,
        });
    }

    private static void Dawn(Panel panel)
    {
        panel.Piece("scarf", 258, 294, new(2.6f) { Swing = 5, Pulse = 0.04f }, scale: 0.78f);
        panel.Stream("bird", 450, 380, new(6, 10, new(150, 110)) { Spread = new(50), Size = (0.5f, 0.25f), Beats = 16 });
    }

    private static void Memorial(Panel panel)
    {
        panel.Light(100, 76, 120, Palette.Amber.WithAlpha(0.4f), period: 0.7f);
        panel.Light(462, 72, 120, Palette.Amber.WithAlpha(0.4f), period: 0.9f);
        panel.Stream("mote", 280, 220, Flow.Embers with { Seconds = 7, Travel = new(0, 180), Spread = new(200, 120) });
    }

    private static void Desk(Panel panel)
    {
        // The plumes vary this one flow so that they do not puff together: a wisp leaves every 1,
        // 1.2 and 1.5 seconds.
        var steam = new Flow(3, 3, new(0, 60)) { Spread = new(10, 0), Stray = new(8, 0), Size = (0.7f, 1.4f) };
        panel.Piece("needle", 308, 285, new(1.3f) { Swing = 28 });
        panel.Light(208, 306, 150, Palette.Teal.WithAlpha(0.25f), period: 0.9f);
        panel.Stream("steam", 398, 214, steam);
        panel.Stream("steam", 490, 210, steam with { Seconds = 3.6f });
        panel.Stream("steam", 524, 262, steam with { Count = 2, Size = (0.4f, 0.9f) });
    }

    private static void Beacons(Panel panel)
    {
        panel.Stream("twinkle", 170, 470, Flow.Twinkles with { Spread = new(110, 90) });
        panel.Light(335, 354, 220, Palette.Amber.WithAlpha(0.2f), period: 3);
        // Angle is the direction of travel less 90 degrees: (-130, 40) heads at about 163 and
        // gives about 72, while (130, 130) below heads at 45 and gives -45.
        panel.Stream("wave", 270, 492, new(3, 2.6f, new(-130, 40)) { Size = (0.3f, 1.1f), Angle = 72 });
        panel.Stream("wave", 70, 270, new(3, 2.6f, new(130, 130)) { Size = (0.3f, 1), Angle = -45, Color = Color.Hex(0xFFD070) });
    }
}
