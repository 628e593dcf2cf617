/*
 * Writes the header and then the samples in one forward pass, as both size fields follow from the
 * array's length.
 */
namespace Ardentine.Workbench;

/// <summary>Writes the mixer's stereo samples as a 16-bit WAV file.</summary>
internal static class WaveFile
{
    private const short Pcm = 1;
    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);

    public static void Save(string path, float[] samples)
    {
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // Counts the bytes after this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // chunk's header, then the samples.
        file.Write(36 + (samples.Length * sizeof(short)));
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(samples.Length * sizeof(short));
        // Clamping first keeps the cast in range: 1.5 becomes 32767, and -1 becomes -32767.
        foreach (var sample in samples)
            file.Write((short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
