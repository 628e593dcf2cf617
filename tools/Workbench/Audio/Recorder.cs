namespace Ardentine.Workbench;

/// <summary>Listens to a run's mixer as the player would. Create it before anything starts to sound.</summary>
public sealed class Recorder
{
    private readonly HeadlessRun _run;
    private double _owedFrames;

    public Recorder(HeadlessRun run)
    {
        _run = run;
        run.Runtime.Mixer.Listening = Listening.Offline;
    }

    /// <summary>Plays some seconds of real time and returns what was heard, left and right interleaved.</summary>
    public float[] Record(float seconds, Action? beforeEachFrame = null)
    {
        var heard = new List<float>();
        for (var frames = MathF.Round(seconds / _run.FrameTime); frames > 0; frames--)
        {
            beforeEachFrame?.Invoke();
            _run.Step();

            _owedFrames += _run.FrameTime * SoundClip.SampleRate;
            var samples = new float[2 * (int)_owedFrames];
            _owedFrames %= 1;
            _run.Runtime.Mixer.Mix(samples);
            heard.AddRange(samples);
        }

        return [.. heard];
    }
}
