using System.Runtime.InteropServices;

namespace Ardentine.Engine.Audio;

public sealed partial class Mixer
{
    private const int Block = 256;
    private const int MostVoices = 24;
    private const int MostOfOneClip = 3;

    /// <summary>Below this pitch the sound fades away, where it would otherwise sink into a rumble and then stick.</summary>
    private const float FadingPitch = 0.1f;

    private readonly Limiter _limiter = new(ceiling: 0.75f);
    private readonly List<SoundClip> _heard = new(VoiceSlots);
    private Exception? _failure;

    /// <summary>
    /// Overwrites a buffer with the next frames at <see cref="SoundClip.SampleRate"/>, left and right interleaved.
    /// An audio thread may call this while the game runs.
    /// </summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var start = 0; start < frames.Length; start += Block)
        {
            var block = frames.Slice(start, Math.Min(Block, frames.Length - start));
            lock (_lock)
                AddVoices(block);
            foreach (ref var frame in block)
                frame = _limiter.Process(frame);
        }
    }

    private static float Gain(float decibels) => decibels <= Off ? 0 : MathF.Pow(10, decibels / 20);

    private void AddVoices(Span<Vector2> block)
    {
        var (music, sounds) = (Gain(Music), Gain(Sounds));
        _heard.Clear();

        // Newest first: in a crowd it is the oldest sounds that give way.
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var voice = _voices[i];
            if (Listening == Listening.Offline)
                voice.Tape.Fill(voice.Frame);
            else
                voice.Tape.FillSoon(voice.Frame);

            var pitch = voice.Source is { IsPaused: true } ? 0 : voice.Group == SoundGroup.Interface ? 1 : Pitch;
            var level = (voice.Group == SoundGroup.Music ? music : sounds) * voice.Volume * (voice.Source?.Volume ?? 1);
            level *= Admit(voice) ? Math.Clamp(pitch / FadingPitch, 0, 1) : 0;
            voice.AddTo(block, level, Math.Clamp(pitch * (voice.Source?.Pitch ?? 1), 0, 8));

            if (voice.HasEnded)
            {
                _failure ??= voice.Tape.Failure;
                Release(i);
            }
        }
    }

    /// <summary>Whether there is room to hear a voice. One without room ends, but a loop waits for its turn.</summary>
    private bool Admit(Voice voice)
    {
        if (voice.IsStopping)
            return false;

        var copies = 0;
        foreach (var clip in _heard)
            copies += clip == voice.Clip ? 1 : 0;

        if (voice.Group == SoundGroup.Sounds && (copies >= MostOfOneClip || _heard.Count >= MostVoices))
        {
            voice.IsStopping = !voice.Loops;
            return false;
        }

        _heard.Add(voice.Clip);
        return true;
    }
}
