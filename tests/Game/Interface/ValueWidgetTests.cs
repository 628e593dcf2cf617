/*
 * Checks two small widgets apart from any screen: the option row, which keeps its index in range
 * and reports changes, and the number that counts towards a new value.
 */
using Ardentine.Content.Scenes;
using Ardentine.Interface;

namespace Ardentine.Tests;

public sealed class ValueWidgetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one gets a run of its own,
    /// which Dispose ends.
    /// </summary>
    private readonly TestRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void An_option_clamps_what_is_set_wraps_when_pressed_and_always_reports()
    {
        var page = new Node("Page");
        var row = page.AddOptionRow(OptionRow.ButtonsSize, 0, 0);
        var reports = new List<(int, string)>();
        row.Values.ValueChanged += index => reports.Add((index, row.Values.Text!.Text));
        page.Spawn();

        // -3 is clamped to 0 and 99 to 2, and setting the 0 that is already there reports again.
        // Pressing at 2 wraps to 0.
        row.Values.SetValue(-3);
        row.Values.SetValue(0);
        row.Values.SetValue(99);
        row.Button.Submit();
        // With the value's button switched off, a press on the row must do nothing, so there are
        // four reports and not five.
        row.Values.Node.Get<Button>().IsInteractable = false;
        row.Button.Submit();

        Assert.Equal([(0, "small"), (0, "small"), (2, "large"), (0, "small")], reports);
    }

    [Fact]
    public void A_number_set_during_a_count_starts_from_that_count_s_goal_and_never_stays_swollen()
    {
        var label = _run.Spawn(new Label());
        var number = label.Node.Add(new DynamicText());
        number.Clear(900);
        number.Value = 500;
        _run.Play(0.2f);
        Assert.InRange(int.Parse(label.Text), 501, 899);
        Assert.True(label.Node.LocalScale.X > 1.1f);

        // A new goal in the middle of a count makes the label jump to the old goal of 500 and
        // count on from there, even to a negative number. The swelling has to end with the second
        // count.
        number.Value = -20;
        Assert.Equal("500", label.Text);

        _run.Play(1.1f);
        Assert.Equal(("-20", Vector2.One), (label.Text, label.Node.LocalScale));
    }
}
