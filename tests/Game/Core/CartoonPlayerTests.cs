/*
 * Steps through a picture story panel by panel and checks its pictures, captions, timing and
 * ending. Open builds a small cartoon scene with numbered panels and a second, empty scene, whose
 * name in the runtime shows that the cartoon is over. Tests advance it by key, mouse or touch, and
 * Shown sums up the visible panels as a string of their names, such as "01" for the first pair.
 * Time must pass between two advances, because input that comes before a panel has appeared is not
 * taken.
 */
using Ardentine.Content;
using Ardentine.Core;
using Ardentine.Workbench;

namespace Ardentine.Tests;

public sealed class CartoonPlayerTests
{
    private const string Afterwards = "Afterwards";

    private static readonly Symbol Start = Symbol.Of("Start"), Change = Symbol.Of("Change");

    [Fact]
    public void Panels_come_in_pairs_and_an_odd_one_alone()
    {
        using var run = Open(panels: 5, out var player);
        var seen = new List<string>();

        for (var panel = 0; panel < 5; panel++)
        {
            // Two seconds are enough for the old pair to leave and for the new panel and its
            // caption to appear in full.
            run.Play(2);
            seen.Add(Shown(player));
            Assert.Equal(Qrv.GetValue($"start dialog {panel}"), player.DialogText.Text);
            Assert.Equal((1, 1), (player.DialogText.Alpha, player.Dialog.LocalScale.X));
            run.Tap(Key.Space);
        }

        Assert.Equal(["0", "01", "2", "23", "4"], seen);
        // The tap after the fifth panel has nothing left to show, so it leads on to the next
        // scene.
        run.PlayUntil(() => run.Runtime.Scene.Name == Afterwards, atMost: 1);
    }

    [Fact]
    public void A_pair_plays_its_exit_while_the_next_panel_comes_in()
    {
        using var run = Open(panels: 4, out var player);
        // The first advance completes the pair of 0 and 1, the second turns to panel 2, so both
        // pictures of the pair must be told to hide at once.
        Advance(run, times: 2);

        Assert.Equal([true, true, false, false], Animators(player).Select(animator => animator.GetBool(CartoonPlayer.Hide)));
        // Early in the change the pair is still there, the caption is empty and its box has shrunk
        // to nothing.
        run.Play(0.45f);
        Assert.Equal(("01", "", 0), (Shown(player), player.DialogText.Text, player.Dialog.LocalScale.X));
        run.Play(0.9f);
        Assert.Equal("012", Shown(player));
        // The pair overlaps with panel 2 for a while: it is still shown 1.35 seconds after the tap
        // and gone by 1.55.
        run.Play(0.2f);
        Assert.Equal("2", Shown(player));
    }

    [Theory]
    [InlineData(Key.Space, 30)]
    [InlineData(Key.PadB, 144)]
    public void A_held_key_goes_on_as_each_caption_has_appeared_and_leaves_once(Key key, int fps)
    {
        // Two frame rates with the same expected gaps show that the pace hangs on time and not on
        // frames.
        using var run = Open(panels: 4, out var player, fps);
        var advances = new List<(int Index, double Time)>();
        player.IndexChanged += index => advances.Add((index, run.Runtime.Clock.Time));

        run.Runtime.Input.Report(key, isDown: true);
        run.PlayUntil(() => run.Runtime.Scene.Name == Afterwards);

        // Index 4 is announced once although the panels end at 3, and the key still being down
        // must not announce the ending again.
        Assert.Equal([1, 2, 3, 4], advances.Select(advance => advance.Index));
        var gaps = advances.Zip(advances.Skip(1), (a, b) => b.Time - a.Time);
        // The second panel of a pair can be left after 0.75 seconds. Panel 2 takes 1.275 because
        // the pair before it has to play its exit first.
        Assert.Equal([0.75, 1.275, 0.75], gaps, (a, b) => Math.Abs(a - b) < 0.13);
        Assert.Equal(0, player.Music!.Volume);
    }

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Touch)]
    public void A_pointer_goes_on_once_a_press_and_not_too_early(Hands hands)
    {
        using var run = Open(panels: 4, out var player);
        var driver = new MenuDriver(run, hands);

        // This press comes as soon as the cartoon opens and must be dropped, not kept for later,
        // so the index is still 0 a second afterwards.
        driver.TurnPanel();
        run.Play(1);
        Assert.Equal(0, player.Index);

        // One press held for 200 frames, over three seconds at 60 frames a second, turns one
        // panel, where a held key would have turned more.
        driver.Drag(run.Runtime.ViewSize / 2, default, frames: 200);
        Assert.Equal(1, player.Index);
    }

    [Fact]
    public void A_part_of_a_picture_is_cued_when_it_appears_and_at_its_panel()
    {
        using var run = Open(panels: 4, out var player);
        var third = Animators(player)[2];
        third.Node.Add(
            new SpaceAnimation { CartoonPlayer = player, StartTrigger = Start, ChangeTriggerIndex = 3, ChangeTrigger = Change });
        var first = Animators(player)[0];
        // Panel 0 is already open when this part is added and no advance returns to it, so its
        // change trigger must stay unset to the end.
        first.Node.Add(new SpaceAnimation { CartoonPlayer = player, ChangeTriggerIndex = 0, ChangeTrigger = Change });

        Advance(run, times: 2);
        // The index is already 2, but the panel itself has yet to appear, and the start trigger
        // waits for that.
        Assert.False(third.GetBool(Start));
        run.Play(1);
        Assert.Equal((true, false), (third.GetBool(Start), third.GetBool(Change)));
        Advance(run, times: 1);
        Assert.Equal((true, false), (third.GetBool(Change), first.GetBool(Change)));
    }

    private static void Advance(TestRun run, int times)
    {
        for (var i = 0; i < times; i++)
        {
            run.Play(2);
            run.Tap(Key.Space);
        }
    }

    private static Animator[] Animators(CartoonPlayer player) =>
        [.. player.Node.Children.ToArray().Select(panel => panel.Children[0].Get<Animator>())];

    private static string Shown(CartoonPlayer player) =>
        string.Concat(player.Node.Children.ToArray().Where(panel => panel.IsActive).Select(panel => panel.Name));

    /// <summary>The panels' animators take no trigger, so each that was set can be read afterwards.</summary>
    private static TestRun Open(int panels, out CartoonPlayer player, int fps = 60)
    {
        var run = new TestRun(fps);
        var graph = new StateGraph();
        graph.State("Still", Clip.Once(1));

        var root = new Node("Cartoon");
        var box = root.AddChild("Box");
        player = root.AddChild("Panels").Add(new CartoonPlayer
        {
            Dialog = box,
            DialogText = box.Add(new Label("unset")),
            Music = root.Add(new SoundSource(Content.Sound.Music.StartCartoon)),
            DialogKey = "start dialog",
            NextScene = Afterwards,
        });
        // Panels start out inactive, so any that Shown reports has been switched on by the player.
        for (var i = 0; i < panels; i++)
            player.Node.AddChild(new Node($"{i}") { IsActive = false }).AddChild("Picture").Add(new Animator(graph));

        run.Runtime.Library.Scenes["Cartoon"] = () => [root];
        run.Runtime.Library.Scenes[Afterwards] = () => [];
        run.Runtime.Launch("Cartoon");
        run.Step();
        return run;
    }
}
