using System.Diagnostics;

namespace Ardentine.Desktop;

/// <summary>
/// The log on the disk: a full file makes way for a new one, and only the one before is kept. Errors also go to standard
/// error, as does everything when the folder cannot be written.
/// </summary>
public sealed class LogFile(string folder) : IDisposable
{
    public const int LargestFile = 256 * 1024;

    /// <summary>How often one message is written within a minute.</summary>
    public const int MostRepeats = 3;

    private const int LongestMessage = 8 * 1024;

    private readonly string _path = Path.Combine(folder, "log.txt");
    private readonly Dictionary<string, int> _repeats = [];
    private readonly Stopwatch _minute = Stopwatch.StartNew();
    private StreamWriter? _file;
    private bool _hasFailed;

    public void Write(LogLevel level, string message)
    {
        if (IsWornOut(message))
            return;

        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message.AsSpan(0, Math.Min(message.Length, LongestMessage))}";
        if (!TryAppend(line) || level == LogLevel.Error)
            Console.Error.WriteLine(line);
    }

    public void Dispose()
    {
        try
        {
            _file?.Dispose();
        }
        catch (IOException)
        {
            // A full disk refuses the last line once more; it has already gone to standard error.
        }

        _file = null;
    }

    /// <summary>A fault in a component comes back in every frame, and an achievement's report with every hit.</summary>
    private bool IsWornOut(string message)
    {
        if (_minute.Elapsed.TotalMinutes >= 1)
        {
            _minute.Restart();
            _repeats.Clear();
        }

        return (_repeats[message] = _repeats.GetValueOrDefault(message) + 1) > MostRepeats;
    }

    private bool TryAppend(string line)
    {
        if (_hasFailed)
            return false;

        try
        {
            _file ??= Open();
            if (_file.BaseStream.Length >= LargestFile)
            {
                _file.Dispose();
                File.Move(_path, Path.ChangeExtension(_path, ".old.txt"), overwrite: true);
                _file = Open();
            }

            _file.WriteLine(line);
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            _hasFailed = true;
            Console.Error.WriteLine($"Cannot save the log: {exception.Message}");
            return false;
        }
    }

    private StreamWriter Open()
    {
        Directory.CreateDirectory(folder);
        return new(new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
    }
}
