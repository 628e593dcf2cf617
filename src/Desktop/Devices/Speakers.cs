/*
 * Connects a Mixer to an SDL audio stream that asks for samples through the Feed callback. The
 * constructor opens the stream and starts it, and leaves it null if that fails, after which
 * SetPaused does nothing. Feed runs on SDL's audio thread and finds the mixer through a GCHandle,
 * which must therefore outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ardentine.Desktop;

/// <summary>
/// Plays a mixer on the system's default device. With none the game is silent; when the device is unplugged SDL moves to
/// the next one, or goes on taking samples for nobody.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BlockSamples = 512 * Channels;

    private readonly bool _isStarted;
    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public Speakers(Mixer mixer)
    {
        _mixer = new(mixer);
        // Set before the device is opened, as SDL reads the hint at that point.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "768");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        _isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        var handle = GCHandle<Mixer>.ToIntPtr(_mixer);
        if (_isStarted)
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        if (_stream == null)
        {
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return;
        }

        mixer.Listening = Listening.Live;
        // SDL opens such a stream paused, so it has to be started.
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (_stream != null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // Destroying the stream ends the callbacks; only then may the handle they use be freed.
        SDL_DestroyAudioStream(_stream);
        if (_isStarted)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        for (var left = wantedBytes / sizeof(float); left > 0; left -= BlockSamples)
        {
            // Rounds up to a whole stereo pair. If 1025 samples are wanted, the first pass mixes
            // 1024 and the second 2 for the one left over.
            var count = Math.Min(left + (left % Channels), BlockSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
