/*
 * Turns each event into a line of JSON as it is sent, then has a worker rewrite the whole file
 * with that line at its end.
 */
using System.Text.Json;
using Ardentine.Core;

namespace Ardentine.Content.Services;

/// <summary>Keeps events as lines of JSON in the data folder. When the file is full, its older half goes.</summary>
public sealed class LocalAnalytics(Runtime runtime, bool inBackground) : IAnalyticsClient, IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const int LargestFile = 64 * 1024;

    private const byte LineEnd = (byte)'\n';

    private readonly Worker _work = new(runtime, inBackground);

    public void Send(string name, IReadOnlyDictionary<string, object> fields)
    {
        // Serialized before queueing, so the line holds the time and the fields as they were at
        // the call.
        var line = JsonSerializer.SerializeToUtf8Bytes(new { time = runtime.Device.Now, name, fields });
        _work.Add(() => Append(runtime.Files, line), _ => { }, error => Log.Warning($"Cannot write {FileName}: {error.Message}"));
    }

    public void Dispose() => _work.Dispose();

    private static bool Append(IFileStore files, byte[] line)
    {
        ReadOnlySpan<byte> kept = files.Exists(FileName) ? files.Read(FileName) : [];
        if (kept.Length + line.Length >= LargestFile)
        {
            kept = kept[^Math.Min(kept.Length, LargestFile / 2)..];
            // The cut at 32768 bytes may fall inside a line, so what precedes the first line end
            // goes too.
            kept = kept[(kept.IndexOf(LineEnd) + 1)..];
        }

        // Drops an unfinished last line, which would otherwise run into the new one.
        files.Replace(FileName, [.. kept[..(kept.LastIndexOf(LineEnd) + 1)], .. line, LineEnd]);
        return true;
    }
}
