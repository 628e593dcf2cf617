using System.Text.Json;
using Ardentine.Content.Sound;
using Ardentine.Desktop;

namespace Ardentine.Workbench;

/// <summary>Writes a WAV file of each piece, each effect and a minute of a crowded fight.</summary>
internal sealed class AudioVerb : IVerb
{
    private const int Crowd = 12;
    private const float FightSeconds = 60;

    public string Name => "audio";

    public string Usage => "--out DIR";

    public bool Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.RequiredText("--out")).FullName;
        arguments.End();

        void Save(string name, float[] samples)
        {
            var path = Path.Combine(folder, $"{name}.wav");
            WaveFile.Save(path, samples);
            Console.WriteLine(path);
        }

        Parallel.ForEach(Music.All, piece => Save($"music-{FileNameOf(piece)}", piece.Render()));
        Parallel.ForEach(Sounds.All, effect => Save($"effect-{FileNameOf(effect)}", effect.Render()));

        using var run = new HeadlessRun();
        Save("mix-fight", RecordFight(run));
        return run.Report("mix-fight");
    }

    /// <summary>"SwordSwing" and "Under the Ice" become "sword-swing" and "under-the-ice".</summary>
    private static string FileNameOf(SoundClip clip) => JsonNamingPolicy.KebabCaseLower.ConvertName(clip.Name);

    private static float[] RecordFight(HeadlessRun run)
    {
        var recorder = new Recorder(run);
        var samples = recorder.Record(FightSeconds, new Brawl(run, Crowd).PrepareFrame);

        // The fight goes on, so the recording is faded out rather than cut.
        const int Fade = SoundClip.SampleRate;
        for (var i = 0; i < Fade; i++)
            samples[^(i + 1)] *= (float)i / Fade;
        return samples;
    }
}
