/*
 * Pins down how loud battle music plays and when it ends. One test runs a whole Fight, sets up
 * track, style and dialog, and reads the volume of the SoundSource on the music player's node
 * after three seconds. The other puts a player with a single tune on a bare TestRun and follows it
 * through repeating, stopping and starting again.
 */
using Ardentine.Battle;
using Ardentine.Core;

namespace Ardentine.Tests;

public sealed class MusicPlayerTests
{
    [Theory]
    [InlineData(2, 4, false, 0.5)]
    [InlineData(2, 0, true, 0.2)]
    [InlineData(-1, 0, false, 0.1)]
    [InlineData(-1, 4, false, 0.4)]
    [InlineData(-1, 4, true, 0.05)]
    public void The_volume_follows_dialogs_and_on_a_random_track_the_style(int track, int styleSteps, bool isDialog, float volume)
    {
        using var fight = new Fight();
        fight.Game.MusicPlayer.Play(track);
        for (var i = 0; i < styleSteps; i++)
            fight.Game.StyleCalculator.AddPoints(1000);
        if (isDialog)
            fight.Game.DialogPanel.AddDialogs([new Dialog("Hero", "dialog 0 0 0", false)], null);

        fight.Run.Play(3);

        Assert.Equal(volume, fight.Game.MusicPlayer.Node.Get<SoundSource>().Volume, 0.005f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_track_repeats_until_it_is_stopped_and_playing_again_overrules_the_fade(bool playsAgain)
    {
        using var run = new TestRun();
        var source = run.Spawn(new SoundSource { Group = SoundGroup.Music });
        var player = source.Node.Add(new MusicPlayer { Musics = [SoundClip.Kept("Tune", 4, samples => samples.Clear())] });
        // Index 7 lies beyond the only entry of Musics, yet sound is expected all the same.
        player.Play(7);
        run.Play(4.5f);
        // After 4.5 seconds a clip of length 4 has run out once, so sound now means it has started
        // over.
        Assert.True(source.IsPlaying);

        player.Stop();
        player.Stop();
        run.Play(0.5f);
        if (playsAgain)
            player.Play(MusicPlayer.RandomTrack);
        run.Play(1);

        Assert.Equal((playsAgain, playsAgain), (source.IsPlaying, source.Volume > 0));
    }
}
