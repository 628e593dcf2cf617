/*
 * Holds the words of a command line and removes those that each method recognises, so that End can
 * reject what is left. Names belongs first, since it takes only leading words, and End last. Text
 * does the work for the methods that read a value, which then check what it returns: an absent
 * flag gives null, and a bad value throws.
 */
namespace Ardentine.Desktop;

/// <summary>A command line, taken apart piece by piece. Whatever is wrong with it is a <see cref="HostException"/>.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    internal const int SmallestSide = 240;
    private const int LargestSide = 8192;

    private readonly List<string> _words = [.. words];

    /// <summary>Takes a flag that has no value.</summary>
    public bool Has(string flag) => _words.RemoveAll(word => word == flag) > 0;

    /// <summary>
    /// Takes the first occurrence only, together with its value; a repeated flag stays in the list
    /// for End to reject.
    /// </summary>
    public string? Text(string flag)
    {
        var index = _words.IndexOf(flag);
        if (index < 0)
            return null;
        // A following flag does not count as a value, so "--a --b" fails on --a. A value such as
        // -5 passes, as it has a single dash.
        if (index + 1 == _words.Count || _words[index + 1] == "" || IsFlag(_words[index + 1]))
            throw new HostException($"{flag} needs a value.");

        var value = _words[index + 1];
        _words.RemoveRange(index, 2);
        return value;
    }

    public string RequiredText(string flag) => Text(flag) ?? throw new HostException($"{flag} is missing.");

    public string? Choice(string flag, params string[] choices) => Text(flag) switch
    {
        null => null,
        var text when choices.Contains(text) => text,
        var text => throw new HostException($"{flag} takes {string.Join(" or ", choices)}, not '{text}'."),
    };

    public int? Number(string flag, int least, int most) => Text(flag) switch
    {
        null => null,
        var text => Parse(text, least, most)
            ?? throw new HostException($"{flag} takes a number from {least} to {most}, not '{text}'."),
    };

    /// <summary>Takes a size in pixels, written 1280x720.</summary>
    public Vector2? Size(string flag)
    {
        if (Text(flag) is not { } text)
            return null;

        // "1280x720" gives two numbers and matches below. "1280" gives one, "1x2x3" gives three
        // and "1280x100" has a null side, so these all throw.
        var sides = Array.ConvertAll(text.Split('x'), side => Parse(side, SmallestSide, LargestSide));
        return sides is [{ } width, { } height]
            ? new Vector2(width, height)
            : throw new HostException($"{flag} takes WIDTHxHEIGHT, each from {SmallestSide} to {LargestSide}, not '{text}'.");
    }

    /// <summary>Takes the words that come before the first flag.</summary>
    public List<string> Names()
    {
        // Copied to a list before the removal, as TakeWhile is lazy and would otherwise read the
        // shortened list.
        var names = _words.TakeWhile(word => !IsFlag(word)).ToList();
        _words.RemoveRange(0, names.Count);
        return names;
    }

    /// <summary>Objects to whatever nobody took.</summary>
    public void End()
    {
        if (_words is [var word, ..])
            throw new HostException($"Unexpected '{word}'; see --help.");
    }

    private static bool IsFlag(string word) => word.StartsWith("--", StringComparison.Ordinal);

    /// <summary>
    /// Both bounds are allowed. Text that is no integer, or overflows one, gives null just like a
    /// number out of range.
    /// </summary>
    private static int? Parse(string text, int least, int most) =>
        int.TryParse(text, out var number) && number >= least && number <= most ? number : null;
}
