/*
 * Exercises the StyleCalculator that turns hits into a style level, a combo counter and their
 * badges. The constructor spawns one on a started run, with five levels whose thresholds are 10,
 * 20, 30, 40 and 50 points, and gives it freshly made pictures and labels. The tests feed it
 * points or hits, let frames pass and read both its numbers and its badges. Since points drain and
 * combos expire with time, the seconds played between the calls matter as much as the amounts.
 */
using Ardentine.Battle;
using Ardentine.Core;

namespace Ardentine.Tests;

public sealed class StyleTests : IDisposable
{
    private readonly TestRun _run = Saves.Started();
    private readonly StyleCalculator _meter;

    public StyleTests()
    {
        var badges = new Node("Badges").Spawn();
        Picture Badge() => badges.AddChild("Badge").Add(new Picture(Sprite.Solid));
        Label Text() => badges.AddChild("Text").Add(new Label());
        var row = new StyleCalculator.StyleLevel { Image = Sprite.Solid, Text = "irty" };
        _meter = _run.Spawn(new StyleCalculator
        {
            Levels = [.. Enumerable.Range(1, 5).Select(number => row with { Points = 10 * number })],
            BackImage = Badge(),
            FilledImage = Badge(),
            LevelText = Text(),
            ComboImage = Badge(),
            ComboText = Text(),
        });
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_level_moves_one_step_at_a_time_and_drains_away()
    {
        // One call climbs one level at most, even though 25 is past the threshold of 20. Each
        // climb adds 2 points: 25 become 27 at level 0, then 27 and 1 become 28, which climbs to
        // level 1 and makes 30.
        _meter.AddPoints(25);
        Assert.Equal((0, 27), (_meter.CurrentLevel, _meter.Points));
        _meter.AddPoints(1);
        Assert.Equal((1, 30), (_meter.CurrentLevel, _meter.Points));

        // A level drains one point a second: after five seconds 25 points stand halfway between 20
        // and 30, and fifteen more bring them down to 10, where the last level is lost. Without a
        // level the next two seconds cost only about one point.
        _run.Play(5);
        Assert.Equal(0.5f, _meter.FilledImage.FillAmount, 0.01f);
        Assert.Equal(15, _run.PlayUntil(() => _meter.CurrentLevel == StyleCalculator.NoLevel), 0.05f);
        _run.Play(2);
        Assert.Equal(9, _meter.Points, 0.05f);
        Assert.False(_meter.BackImage.Node.IsActive);
    }

    [Fact]
    public void A_level_regained_while_the_badge_shrinks_keeps_its_badge()
    {
        _meter.AddPoints(10);
        // The climb has made 12 of the 10 points, so this leaves 9, just below the first
        // threshold, and the badge begins to shrink. The 5 points added two frames later must call
        // that off.
        _meter.AddPoints(-3);
        _run.Step(2);

        _meter.AddPoints(5);
        _run.Play(2);

        Assert.Equal(
            (true, Vector2.One, Vector2.Zero),
            (_meter.BackImage.Node.IsActive, _meter.BackImage.Node.LocalScale, _meter.BackImage.Node.LocalPosition));
    }

    [Theory]
    [InlineData(new[] { 0, 0, 0 }, 0, 0)]
    [InlineData(new[] { 0, 0, 0 }, 1, 1)]
    [InlineData(new[] { 0, 12, 12, 3 }, 0, 2)]
    [InlineData(new[] { 20, 12, 12 }, -1, 0)]
    [InlineData(new[] { 1, 1, 1, 1, 2 }, 1, 4)]
    public void The_final_level_is_the_one_held_longest_plus_the_bonus(int[] frames, int bonus, int expected)
    {
        foreach (var count in frames)
        {
            // 100 points are enough for any threshold, but each call climbs just one level, so the
            // counts are the frames spent on each level in turn. A count of 0 passes through a
            // level without holding it.
            _meter.AddPoints(100);
            _run.Step(count);
        }

        // The time spent on each level has to outlive this call, as the final level is asked for
        // only afterwards.
        _meter.ClearPoints();

        Assert.Equal(expected, _meter.GetFinalLevel(bonus));
    }

    [Fact]
    public void The_combo_shows_from_its_third_hit_and_ends_five_seconds_after_its_last()
    {
        var badge = _meter.ComboImage.Node;
        Hits(2);
        Assert.False(badge.IsActive);
        Hits(1000);
        _run.Step();
        // 2 and 1000 hits make 1002, but the counter stops at 999, and so does the maximum that is
        // saved.
        Assert.Equal((true, "999"), (badge.IsActive, _meter.ComboText.Text));

        Assert.Equal(5, _run.PlayUntil(() => _meter.Combo == 0), 0.04f);
        var data = App.LoadPlayerData();
        App.UpdateAchievementData(data);
        Assert.Equal(999, data.MaxCombo);

        // A new combo while the old one slides away brings the counter back.
        _run.Play(0.2f);
        Hits(3);
        _run.Play(1);
        Assert.Equal((true, 1, Vector2.Zero), (badge.IsActive, _meter.ComboImage.Alpha, badge.LocalPosition));
    }

    private void Hits(int count)
    {
        for (var i = 0; i < count; i++)
            _meter.AddCombo();
    }
}
