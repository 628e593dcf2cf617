using Ardentine.Content.Sound;
using Ardentine.Workbench;

namespace Ardentine.Tests;

public sealed class MusicTests
{
    /// <summary>A score is read as a whole when it starts, so a miscounted bar anywhere in it is logged here.</summary>
    [Fact]
    public void Every_piece_lasts_over_a_minute_and_starts_at_once() => Assert.All(Music.All, piece =>
    {
        using var run = new TestRun();
        var recorder = new Recorder(run);
        run.Runtime.Mixer.Play(piece, SoundGroup.Music);

        Assert.InRange(piece.Length, 60, 180);
        Assert.InRange(recorder.Record(0.3f).Level(), -28, -12);
    });

    [Fact]
    public void The_band_plays_a_piece_to_its_end_without_clipping_or_a_click()
    {
        var samples = Music.StartCartoon.Render();

        Assert.InRange(samples.Level(), -22, -14);
        Assert.InRange(samples.Peak(), 0, 0.8f);
        Assert.InRange(samples[..2].Peak() + samples[^2..].Peak(), 0, 0.0001f);
    }
}
