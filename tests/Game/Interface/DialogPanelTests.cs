using Ardentine.Core;
using Ardentine.Interface;
using Ardentine.Levels;

namespace Ardentine.Tests;

public sealed class DialogPanelTests : BattleInterfaceFixture
{
    private static DialogPanel Panel => Game.DialogPanel;

    [Fact]
    public void Lines_play_in_order_ignoring_presses_in_mid_flip_and_only_the_last_action_runs()
    {
        Open();
        var closed = new List<string>();
        Panel.AddDialogs([new(Speakers.Hero, "EASY", false)], () => closed.Add("first"));
        Panel.AddDialogs([new(Speakers.Saw, "NORMAL", false), new("Nobody", "HARD", false)], () => closed.Add("second"));

        var shown = new List<(string Text, float Side)>();
        while (Panel.IsDialog && shown.Count < 9)
        {
            Run.Play(0.75f);
            shown.Add((Panel.Text.Text, Panel.DialogImage.Node.Scale.X));
            Assert.Equal(1, Panel.Text.Node.Scale.X);
            Assert.Empty(closed);
            Run.Click(Panel.NextButton);
            Run.Tap(Key.Enter);
            Run.Play(0.4f);
        }

        Assert.Equal([("EASY", 1), ("NORMAL", -1), ("HARD", 1)], shown);
        Assert.Equal(["second"], closed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cancel_skips_only_when_skipping_is_allowed(bool canBeSkipped)
    {
        Open();
        Panel.CanBeSkipped = canBeSkipped;
        Panel.AddDialogs(Enumerable.Repeat(new Dialog(Speakers.Hero, "EASY", false), 9), null);

        Run.Hold(Key.Escape, 1);

        Assert.Equal(!canBeSkipped, Panel.IsDialog);
    }

    [Fact]
    public void Stripes_and_the_second_picture_leave_and_come_back_to_the_same_places()
    {
        Open();
        Node[] extras = [Panel.TopStripe.Node, Panel.BottomStripe.Node, Panel.AdditionalIcon.Node];
        var homes = extras.Select(node => (true, node.LocalPosition)).ToList();
        for (var round = 0; round < 2; round++)
        {
            Panel.AddDialogs([new(Speakers.Veyla, "EASY", true), new(Speakers.Hero, "HARD", true)], null);
            Run.Play(0.3f);
            Assert.Equal(0, Panel.Bubble.LocalScale.X);

            Run.Hold(Key.Enter, 0.6f);
            Run.Play(0.6f);
            Assert.Equal(("HARD", 0), (Panel.Text.Text, Panel.HideElements[0].Alpha));
            Assert.Equal(homes, extras.Select(node => (node.IsActive, node.LocalPosition)));

            Run.Tap(Key.Enter);
            Run.Play(1.1f);
            Assert.DoesNotContain(extras, node => node.IsActive);
            Assert.Equal(1, Panel.HideElements[0].Alpha);
        }
    }

    [Theory]
    [InlineData(Qrv.English)]
    [InlineData(Qrv.Russian)]
    public void Every_line_of_the_story_has_its_speaker_and_fits_the_bubble(string language)
    {
        Open(language: language);
        var lines = App.GetCurrentGameLevels()
            .SelectMany(level => level.Waves.SelectMany(wave => wave.Dialogs).Concat(level.EndDialogs));

        Assert.NotEmpty(lines);
        Assert.All(lines, line =>
        {
            Panel.Text.Text = Qrv.GetValue(line.Text);
            Assert.Contains(Panel.DialogTypes, speaker => speaker.Name == line.Type);
            Assert.Equal((false, ""), (Panel.Text.Overflows, Panel.Text.MissingGlyphs));
        });
    }
}
