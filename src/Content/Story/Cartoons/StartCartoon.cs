/*
 * Lists the panels of the opening cartoon, two to a page, and sets what moves in them;
 * CartoonScene.Build supplies the page around them and is given the game as the next scene. Each
 * Panel draws its own backdrop first, so whatever its method adds lies in front, in the order of
 * the calls. Crack and Stand also change when the panel after them is reached, and name it by an
 * index from zero: moving or inserting a panel in Build means adjusting those numbers.
 */
using Ardentine.Content.Sound;
using Ardentine.Core;
using static Ardentine.Content.Story.Panel;

namespace Ardentine.Content.Story;

/// <summary>How the sun cracked and Dorrin set out, in ten panels.</summary>
internal static class StartCartoon
{
    public static IEnumerable<Node> Build() => CartoonScene.Build("start dialog", Music.StartCartoon, SceneNames.Game, player =>
    {
        Watch(new(player, "Peace", "watch", default, Left));
        Masts(new(player, "Peace", "masts", new(766, 0), Right));
        Crack(new(player, "Rift", "crack", default, Above));
        Swarm(new(player, "Rift", "swarm", new(464, 0), Right));
        Stand(new(player, "Steps", "stand", new(0, 288), Left));
        Silence(new(player, "Steps", "silence", default, Right));
        Crag(new(player, "Outpost", "crag", default, Below));
        Resolve(new(player, "Outpost", "resolve", new(664, 0), Right));
        Road(new(player, "Road", "road", default, Above));
        Gate(new(player, "Road", "gate", new(738, 24), Right));
    });

    private static void Watch(Panel panel)
    {
        panel.Light(480, 390, 420, Palette.Cream.WithAlpha(0.14f), period: 5);
        // The birds shrink from 0.55 to 0.3 on their way, so they seem to fly off into the
        // distance.
        panel.Stream("bird", 330, 360, new(7, 11, new(320, 70)) { Spread = new(60, 70), Size = (0.55f, 0.3f), Beats = 16 });
        panel.Piece("banner", 186, 460, new(4) { Swing = 2.5f });
        panel.Piece("pennant", 336, 240, new(1.1f) { Swing = 7, Pulse = 0.08f }, scale: 0.7f);
    }

    private static void Masts(Panel panel)
    {
        panel.Stream("twinkle", 170, 470, Flow.Twinkles with { Spread = new(110, 90) });
        panel.Light(335, 354, 220, Palette.Amber.WithAlpha(0.2f), period: 3);
        // Three waves share 2.4 seconds, so one rises every 0.8 seconds, already spaced out when
        // the panel appears.
        panel.Stream("wave", 335, 530, new(3, 2.4f, new(0, 42)) { Size = (0.3f, 1.5f) });
    }

    private static void Crack(Panel panel)
    {
        const float X = 240, Y = 330;
        foreach (var (half, side) in new[] { ("sun-left", -1), ("sun-right", 1) })
        {
            // Each run pushes the left half by (-7, 5) and the right by (7, -5). It happens once
            // shortly after the panel appears and again at panel 3, the swarm, which leaves each
            // half (14, 10) from the middle.
            void Part(Node piece) => piece.TweenLocalPosition(side * new Vector2(7, -5), 0.5f).Relative().Eased(Ease.OutExpo);
            panel.Cue(panel.Piece(half, X, Y), Part, reached: (3, Part));
        }

        // Scale 0 hides the fissure until its cue, which comes 0.6 seconds in like that of the
        // halves, so the sun parts as the crack opens.
        panel.Cue(panel.Piece("fissure", X, Y, scale: 0), static fissure =>
        {
            fissure.TweenScale(1, 0.15f);
            // The parent holds all the drawings of this panel, so the whole picture shakes. The
            // slide node above it is left to its own entrance tweens.
            fissure.Parent!.Shake(0.5f, strength: 9, vibrato: 24);
            Runtime.Current.Mixer.Play(Sounds.ShieldBreak);
        });
        panel.Piece("spires");
        panel.Stream("bird", 250, 170, new(9, 4, new(0, 110)) { Stray = new(200, 80), Size = (0.3f, 0.9f), Beats = 12 });
        panel.Stream("shard", 300, 510, new(6, 4, new(20, 30)) { Stray = new(110, 20), Size = (0.4f, 1), Tumble = 300 });
    }

    private static void Swarm(Panel panel)
    {
        panel.Light(190, 420, 260, Color.Hex(0xFF4DA6).WithAlpha(0.35f), period: 1.4f);
        // Growing from 0.1 to 0.8 while they cross makes the fliers seem to come closer.
        panel.Stream("flier", 195, 420, new(14, 3, new(440, 10)) { Stray = new(70, 110), Size = (0.1f, 0.8f), Beats = 9 });
        panel.Piece("hunter", 410, 400, new(1.1f) { Bob = 14, Swing = 4 }, scale: 0.5f, angle: -14);
        panel.Piece("hunter", 630, 372, new(1.4f) { Bob = 10, Swing = 3 }, scale: 0.85f, angle: -20);
    }

    private static void Stand(Panel panel)
    {
        panel.Stream("glint", 400, 225, Flow.Twinkles with { Seconds = 1.2f, Spread = new(200, 25), Tumble = 60 });
        var nightfall = panel.Piece("nightfall");
        // The group keeps the piece invisible from the start. At panel 5, the silence beside it,
        // the veil rises to only 0.22, which dims the picture without covering it.
        var veil = nightfall.Add(new WidgetGroup { Alpha = 0 });
        panel.Cue(nightfall, reached: (5, _ => veil.TweenAlpha(0.22f, 2)));
    }

    private static void Silence(Panel panel)
    {
        panel.Piece("rag", 432, 220, new(3.4f) { Swing = 6 });
        panel.Stream("mote", 650, 50, Flow.Embers with { Spread = new(540, 40) });
    }

    private static void Crag(Panel panel)
    {
        // The alpha of 0.3 is the peak of each puff, since Drifter multiplies it by its own fade
        // in and out.
        panel.Stream("puff", 190, 300, new(9, 5, new(-60, 120))
        {
            Stray = new(14),
            Size = (0.5f, 2.2f),
            Color = new(1, 1, 1, 0.3f),
        });
        panel.Stream("bird", 580, 300, new(4, 9, new(-220, 150)) { Spread = new(40), Size = (0.2f, 0.5f), Beats = 14 });
    }

    private static void Resolve(Panel panel)
    {
        panel.Piece("scarf-end", 538, 114, new(1.6f) { Swing = 5 });
        // With a count of 1 there is a single glint, which fades to nothing and returns at a new
        // angle every 2.2 seconds.
        panel.Stream("glint", 128, 392, Flow.Twinkles with { Count = 1, Seconds = 2.2f, Tumble = 90 });
        // The negative Y turns the embers round: here they sink, where the preset lets them rise.
        panel.Stream("mote", 450, 330, Flow.Embers with { Count = 10, Travel = new(-50, -40), Spread = new(80, 150) });
    }

    private static void Road(Panel panel)
    {
        panel.Light(400, 250, 300, Palette.Hammer.WithAlpha(0.2f), period: 1.7f);
        panel.Piece("scarf", 384, 178, new(1.4f) { Swing = 7, Pulse = 0.06f }, scale: 0.5f);
        panel.Stream("mote", 640, 200, Flow.Embers with { Count = 36, Spread = new(540, 170) });
    }

    private static void Gate(Panel panel)
    {
        const float X = 394, Y = 96;
        panel.Stream("eyes", 36, 210, Flow.Twinkles with { Count = 3, Seconds = 4, Spread = new(24, 50), Size = (0.6f, 0.7f) });
        panel.Light(X, Y, 150, Palette.Teal.WithAlpha(0.6f), period: 0.45f);
        // Without travel the rings stay centred on the light and only grow, a new one every 0.6
        // seconds.
        panel.Stream("ring", X, Y, new(3, 1.8f, default) { Size = (0.3f, 1.7f), IsGlow = true });
        // The tween scales the node that Piece returns, while the pulse is added to the picture's
        // node. The crackle stays hidden at scale 0 until the cue, whatever its pulse does.
        panel.Cue(panel.Piece("crackle", X + 12, Y + 40, new(0.2f) { Pulse = 0.3f }, scale: 0, angle: 76), static crackle =>
        {
            crackle.TweenScale(1.2f, 0.2f);
            Runtime.Current.Mixer.Play(Sounds.DialogOpen);
        });
    }
}
