/*
 * Plays sine tones through a run's mixer and measures the recording: its peak, its frequency and
 * the largest step between samples. Tones share one height, so the peak also tells how many copies
 * sound together. Most tests go through the Recorder, whose Record both moves the sound on and
 * returns it; those that need control over the buffer call Mixer.Mix themselves. Each test has its
 * own run, so pitch and volume settings do not carry over.
 */
using Ardentine.Workbench;

namespace Ardentine.Tests;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Low enough that three copies add up to 0.375 without being turned down, which
    /// One_sound_does_not_pile_up relies on.
    /// </summary>
    private const float Height = 0.125f;

    private readonly TestRun _run = new();
    private readonly Recorder _recorder;

    public MixerTests() => _recorder = new(_run);

    /// <summary>
    /// Shares its type's name, so Mixer.Off still means the type's constant while Mixer.Pitch
    /// reaches this run's instance.
    /// </summary>
    private Mixer Mixer => _run.Runtime.Mixer;

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A level of 0 is full volume here, not silence; Off is what silences. Interface sounds follow
    /// the Sounds switch.
    /// </summary>
    [Theory]
    [InlineData(SoundGroup.Music, Mixer.Off, 0, false)]
    [InlineData(SoundGroup.Music, 0, Mixer.Off, true)]
    [InlineData(SoundGroup.Sounds, Mixer.Off, 0, true)]
    [InlineData(SoundGroup.Sounds, 0, Mixer.Off, false)]
    [InlineData(SoundGroup.Interface, Mixer.Off, 0, true)]
    [InlineData(SoundGroup.Interface, 0, Mixer.Off, false)]
    public void A_switch_silences_exactly_its_groups(SoundGroup group, float music, float sounds, bool isHeard)
    {
        (Mixer.Music, Mixer.Sounds) = (music, sounds);
        Mixer.Play(Tone(), group);

        Assert.Equal(isHeard ? Height : 0, _recorder.Record(0.1f).Peak(), 1e-6f);
    }

    /// <summary>
    /// The two pitches multiply: 200 hertz times 0.5 times 3 is 300. The interface group ignores
    /// the mixer's pitch, so it still sounds at 200 when that is 0.
    /// </summary>
    [Theory]
    [InlineData(SoundGroup.Sounds, 0.5f, 1, 100)]
    [InlineData(SoundGroup.Music, 0.5f, 3, 300)]
    [InlineData(SoundGroup.Interface, 0, 1, 200)]
    public void Pitch_applies_to_what_is_already_playing(SoundGroup group, float mixerPitch, float sourcePitch, float hertz)
    {
        var source = _run.Spawn(new SoundSource(Tone(seconds: 3)) { Group = group });
        source.PlayOnce();
        _recorder.Record(0.1f);

        (Mixer.Pitch, source.Pitch) = (mixerPitch, sourcePitch);

        Assert.Equal(hertz, _recorder.Record(1).Hertz(), 2f);
    }

    [Theory]
    [InlineData("pitch")]
    [InlineData("pause")]
    [InlineData("switch")]
    [InlineData("stop")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void Every_way_into_silence_is_free_of_clicks(string way)
    {
        // At 203 hertz, 0.1 seconds hold 20.3 cycles, so the recording stops near a crest and a
        // hard cut would show as a large step. At 200 it would stop at a zero crossing and hide
        // the click.
        var source = _run.Spawn(new SoundSource(Tone(hertz: 203)) { PlaysOnEnable = true });
        var before = _recorder.Record(0.1f);

        Action silence = way switch
        {
            "pitch" => () => Mixer.Pitch = 0,
            "pause" => source.Pause,
            "switch" => () => Mixer.Sounds = Mixer.Off,
            "stop" => source.Stop,
            "disable" => () => source.IsEnabled = false,
            _ => source.Node.Destroy,
        };
        silence();

        // The two recordings are joined so that the step across the moment of silencing is
        // measured too.
        float[] whole = [.. before, .. _recorder.Record(0.1f)];
        Assert.InRange(whole.LargestStep(), 0, before.LargestStep() * 1.2f);
        Assert.Equal(0, _recorder.Record(0.1f).Peak());
    }

    /// <summary>
    /// Both rows ask to ring out, but a loop has no end to ring out to, so it must fall silent with
    /// its node. The 0.2 seconds recorded first leave time for that.
    /// </summary>
    [Theory]
    [InlineData(false, Height)]
    [InlineData(true, 0)]
    public void A_sound_can_ring_out_after_its_node_but_a_loop_cannot(bool loops, float heard)
    {
        _run.Spawn(new SoundSource(Tone()) { RingsOut = true, Loops = loops, PlaysOnEnable = true }).Node.Destroy();
        _recorder.Record(0.2f);

        Assert.Equal(heard, _recorder.Record(0.1f).Peak(), 0.001f);
    }

    [Fact]
    public void A_sound_waits_while_the_pitch_is_zero_and_a_new_scene_restores_the_pitch()
    {
        Mixer.Play(Tone(seconds: 0.5f), SoundGroup.Sounds);
        Mixer.Pitch = 0;
        // Twice the tone's length, so the tone would be over if it had moved on at all.
        _recorder.Record(1);

        _run.Runtime.Library.Scenes["Empty"] = () => [];
        _run.Runtime.LoadScene("Empty");

        Assert.Equal(200, _recorder.Record(0.4f).Hertz(), 6f);
    }

    /// <summary>
    /// Copies started at the same moment count as one, and later ones are held to three. At 200
    /// hertz, 0.05 seconds are ten whole cycles, so the copies are in step and their peaks simply
    /// add.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.05f, 3)]
    public void One_sound_does_not_pile_up(float secondsApart, int copiesHeard)
    {
        var clip = Tone(seconds: 3);
        for (var i = 0; i < 12; i++)
        {
            Mixer.Play(clip, SoundGroup.Sounds);
            _recorder.Record(secondsApart);
        }

        _recorder.Record(0.1f);
        Assert.Equal(copiesHeard * Height, _recorder.Record(0.1f).Peak(), 0.01f);
    }

    [Fact]
    public void A_loop_that_had_no_room_is_heard_when_the_others_end()
    {
        var clip = Tone(seconds: 0.1f);
        var swarm = Enumerable.Range(0, 8).Select(_ => _run.Spawn(new SoundSource(clip) { Loops = true, PlaysOnEnable = true }));
        // The query is lazy: this single ToList spawns all eight sources, and reading swarm again
        // would spawn eight more. The first source is left out of the list, so it is the one that
        // must be heard once the rest stop.
        var later = swarm.ToList()[1..];
        _recorder.Record(0.3f);

        later.ForEach(source => source.Stop());
        _recorder.Record(0.1f);

        Assert.Equal(Height, _recorder.Record(0.1f).Peak(), 0.01f);
    }

    [Fact]
    public void A_crowd_is_turned_down_rather_than_clipped_and_the_music_survives_it()
    {
        _run.Spawn(new SoundSource(Tone(hertz: 440, seconds: 2)) { Group = SoundGroup.Music, PlaysOnEnable = true });
        // Tone makes a new clip each turn, so the limit on copies of one sound does not hold these
        // back. Unchecked, 300 of them would add up to 37.5.
        for (var i = 0; i < 300; i++)
            Mixer.Play(Tone(seconds: 0.5f), SoundGroup.Sounds);

        var crowd = _recorder.Record(0.4f);
        // Lets the half-second crowd end, so that the last check hears the music alone, still
        // within its 2 seconds.
        _recorder.Record(0.6f);

        var peak = crowd.Peak();
        Assert.InRange(peak, 0.5f, 0.8f);
        // Clipping would flatten the crests and leave many samples at the peak. A pure sine spends
        // about 9 percent of its time within 1 percent of it, so an eighth is a fair limit.
        Assert.InRange(crowd.Count(sample => MathF.Abs(sample) > 0.99f * peak), 1, crowd.Length / 8);
        Assert.Equal(440, _recorder.Record(0.5f).Hertz(), 3f);
    }

    [Fact]
    public void A_looping_stream_runs_on_through_its_ring_and_its_end_without_allocating_in_between()
    {
        // Six seconds pass the end of the 2.5 second stream twice. It holds 505 whole cycles, so a
        // correct restart joins without a step, and the factory gives each pass a new writer that
        // counts from zero.
        _run.Spawn(
            new SoundSource(SoundClip.Streamed("Long", 2.5f, () => ToneWriter(202))) { Loops = true, PlaysOnEnable = true });

        var heard = _recorder.Record(6);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Reuses the recorded buffer so that the test itself allocates nothing. This overwrites
        // the first 2000 samples, which the checks below therefore skip.
        Mixer.Mix(heard.AsSpan(0, 2000));
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        Assert.Equal(202, heard[2000..].Hertz(), 0.5f);
        Assert.InRange(heard[2000..].LargestStep(), 0, 1.01f * Height * MathF.Tau * 202 / SoundClip.SampleRate);
    }

    [Fact]
    public void A_live_mixer_never_waits_for_a_clip()
    {
        using var mayFinish = new ManualResetEventSlim();
        var samples = new float[1024];
        Mixer.Listening = Listening.Live;
        Mixer.Play(SoundClip.Kept("Slow", 1, written =>
        {
            mayFinish.Wait();
            ToneWriter(200)(written);
        }));

        // The writer is still blocked, so a mixer that waited for it would hang here, as Set comes
        // later.
        Mixer.Mix(samples);
        Assert.Equal(0, samples.Peak());

        mayFinish.Set();
        // The clip is finished on another thread, so the test keeps mixing until it is heard. The
        // minute matters only when it fails.
        Assert.True(SpinWait.SpinUntil(IsHeard, TimeSpan.FromMinutes(1)));

        bool IsHeard()
        {
            Mixer.Mix(samples);
            return samples.Peak() > 0;
        }
    }

    [Fact]
    public void A_clip_that_cannot_be_made_is_logged_and_the_rest_plays_on()
    {
        Mixer.Play(SoundClip.Kept("Broken", 1, _ => throw new FormatException("A bar is too long.")));
        Mixer.Play(Tone());

        Assert.Equal(Height, _recorder.Record(0.1f).Peak(), 0.001f);
        Assert.Contains("A bar is too long.", Assert.Single(_run.Errors));
        _run.Errors.Clear();
    }

    private static SoundClip Tone(float hertz = 200, float seconds = 1) => SoundClip.Kept("Tone", seconds, ToneWriter(hertz));

    /// <summary>
    /// The count lives in the closure, so a clip written in pieces keeps its phase, but each clip
    /// needs a writer of its own. Halving it as an integer gives both samples of a stereo pair the
    /// same value: counts 0 and 1 are frame 0, 2 and 3 are frame 1.
    /// </summary>
    private static SoundWriter ToneWriter(float hertz)
    {
        var written = 0;
        return samples =>
        {
            foreach (ref var sample in samples)
                sample = Height * (float)Math.Sin(Math.Tau * hertz * (written++ / 2) / SoundClip.SampleRate);
        };
    }
}
