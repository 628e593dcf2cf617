/*
 * Times sources by the game clock alone, recording nothing, so a clip's declared length decides
 * when it ends.
 */
namespace Ardentine.Tests;

public sealed class SoundSourceTests
{
    /// <summary>
    /// One second of the clip's two is played before the pitch changes. The other takes 1 / (mixer
    /// pitch times source pitch): 2 seconds at 0.5, half a second at 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(0.5f, 1, 3)]
    [InlineData(1, 2, 1.5f)]
    public void A_source_plays_by_the_clock_and_unheard_clips_are_never_made(float mixerPitch, float sourcePitch, float seconds)
    {
        using var run = new TestRun();
        var isMade = false;
        var source = run.Spawn(new SoundSource(SoundClip.Kept("Unheard", 2, _ => isMade = true)) { PlaysOnEnable = true });
        run.Play(1);

        (run.Runtime.Mixer.Pitch, source.Pitch) = (mixerPitch, sourcePitch);

        Assert.Equal(seconds, 1 + run.PlayUntil(() => !source.IsPlaying), 0.02f);
        Assert.False(isMade);
    }

    [Fact]
    public void A_pause_keeps_the_place()
    {
        using var run = new TestRun();
        var source = run.Spawn(new SoundSource(SoundClip.Kept("Silence", 2, _ => { })) { PlaysOnEnable = true });
        run.Play(0.5f);

        source.Pause();
        // Longer than the whole clip, so a pause that let time run would leave nothing of the 1.5
        // seconds.
        run.Play(5);
        Assert.False(source.IsPlaying);
        source.Resume();

        Assert.Equal(1.5f, run.PlayUntil(() => !source.IsPlaying), 0.02f);
    }
}
