using System.Text.RegularExpressions;

namespace Ardentine.Content.Sound;

/// <summary>
/// Reads the three kinds of writing in a score. Bars are divided by "|".
/// <para>Chords: "Em | C D" shares each bar evenly among its chords.</para>
/// <para>Lines: "E5:6 F#5:2 G5 -:6" gives notes with their lengths in steps. A length holds until the next one,
/// "-" is a rest, and "~" ties on to the note before.</para>
/// <para>Patterns: "X--x x.x." has one sign for each step. "-" holds, "." rests, and spaces only help the eye.</para>
/// </summary>
internal static partial class Notation
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["5"] = [0, 7],
        ["sus"] = [0, 5, 7],
        ["dim"] = [0, 3, 6],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
    };

    /// <summary>The chord of every step.</summary>
    public static Chord[] Chords(string text, int stepsPerBar) =>
    [
        .. text.Split('|').Select(Words).SelectMany(bar =>
            bar.SelectMany(word => Enumerable.Repeat(ReadChord(word), stepsPerBar / bar.Length))),
    ];

    /// <summary>The notes of a line, repeated to fill some steps.</summary>
    public static IEnumerable<Mark> Line(string text, int stepsPerBar, int steps)
    {
        var marks = new List<Mark>();
        var (step, length) = (0, 4);
        foreach (var bar in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var end = step + stepsPerBar;
            foreach (var word in Words(bar))
            {
                var parts = word.Split(':');
                length = parts.Length > 1 ? int.Parse(parts[1]) : length;
                if (parts[0] == "~")
                    marks[^1] = marks[^1] with { Length = marks[^1].Length + length };
                else if (parts[0] != "-")
                    marks.Add(new(step, length, word[0], ReadNote(parts[0])));
                step += length;
            }

            if (step != end)
                throw new FormatException($"The bar \"{bar.Trim()}\" has {stepsPerBar + step - end} steps, not {stepsPerBar}.");
        }

        return Repeat(marks, step, steps);
    }

    /// <summary>The strokes of a pattern, repeated to fill some steps.</summary>
    public static IEnumerable<Mark> Pattern(string text, int steps)
    {
        var signs = Signs(text);
        var marks = Stroke().Matches(signs).Select(stroke => new Mark(stroke.Index, stroke.Length, stroke.Value[0]));
        return Repeat([.. marks], signs.Length, steps);
    }

    /// <summary>A pattern without its spaces and bar lines.</summary>
    public static string Signs(string pattern) => string.Concat(pattern.Where(sign => sign != '|' && !char.IsWhiteSpace(sign)));

    private static IEnumerable<Mark> Repeat(List<Mark> marks, int period, int steps)
    {
        for (var start = 0; period > 0 && start < steps; start += period)
        {
            foreach (var mark in marks.Where(mark => start + mark.Step < steps))
                yield return mark with { Step = start + mark.Step, Length = Math.Min(mark.Length, steps - start - mark.Step) };
        }
    }

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static Chord ReadChord(string word) => new((ReadLetter(word, out var quality) + 12) % 12, Qualities[quality]);

    private static int ReadNote(string word) => ReadLetter(word, out var octave) + (12 * (int.Parse(octave) + 1));

    private static int ReadLetter(string word, out string rest)
    {
        var semitone = "C D EF G A B".IndexOf(char.ToUpperInvariant(word[0]));
        var accidental = word.Length < 2 ? 0 : word[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = word[(1 + Math.Abs(accidental))..];
        return semitone >= 0 ? semitone + accidental : throw new FormatException($"\"{word}\" names no note.");
    }

    [GeneratedRegex("[^.-]-*")]
    private static partial Regex Stroke();

    /// <summary>
    /// Something written: when and how long in steps, the sign that it starts with, and its note if it has one.
    /// </summary>
    public readonly record struct Mark(int Step, int Length, char Sign, int Note = 0);
}
