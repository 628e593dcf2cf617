using System.Globalization;
using Ardentine.Core;

namespace Ardentine.Levels;

/// <summary>The words in which the chapters are written.</summary>
/// <remarks>
/// A wave is a row of groups, parted by commas or line breaks. A group names a kind and then its entrances, each as the
/// seconds since the spawn before it and the side, R or L. "Lower 0R 2L, Dog 3R 0L" is a ghoul from the right at once,
/// another from the left two seconds later, and after three more seconds a dog from either side.
/// </remarks>
internal static class LevelNotation
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    /// <param name="times">The most seconds allowed for each rank above the lowest.</param>
    /// <param name="damages">The most damage allowed for each rank above the lowest.</param>
    /// <param name="style">A bonus to the style rank, for levels with too few demons to build up a combo.</param>
    public static GameLevel Level(int[] times, int[] damages, int style, params Wave[] waves) =>
        new() { RankTimes = times, RankDamages = damages, StyleRankBonus = style, Waves = [.. waves] };

    /// <summary>A level of one wave, in which the boss already stands at <paramref name="x"/>.</summary>
    public static GameLevel BossLevel(EnemyType boss, float x, int music, int[] times, int[] damages, int style)
    {
        var wave = Wave("", meet: boss);
        wave.UseInstantElementPosition = true;
        wave.InstantElementPosition = x;
        wave.BossHealthIcon = boss - EnemyType.BossTumulus;

        var level = Level(times, damages, style, wave);
        level.MusicIndex = music;
        return level;
    }

    /// <param name="meet">A new kind, which stands in the arena alone while the story introduces it.</param>
    /// <param name="tentacles">How many lie in wait on the road after this wave.</param>
    /// <param name="aid">Whether an aid lies on the road after this wave.</param>
    public static Wave Wave(string spawns, EnemyType? meet = null, int tentacles = 0, bool antenna = false, bool aid = false) =>
        new()
        {
            Elements = [.. spawns.Split([',', '\n'], Tidy).SelectMany(Group)],
            InstantElement = meet is { } kind ? new(0, kind, fromRightSide: true) : null,
            TentaclesCount = tentacles,
            HasAntena = antenna,
            HasAid = aid,
        };

    private static IEnumerable<WaveElement> Group(string group)
    {
        var words = group.Split(' ', Tidy);
        if (words.Length < 2 || !Enum.TryParse(words[0], out EnemyType kind))
            throw Misspelt(group);

        foreach (var entrance in words[1..])
        {
            if (entrance[^1] is not ('R' or 'L') || !float.TryParse(entrance[..^1], CultureInfo.InvariantCulture, out var delay))
                throw Misspelt(group);

            yield return new(delay, kind, fromRightSide: entrance[^1] == 'R');
        }
    }

    private static FormatException Misspelt(string group) => new($"\"{group}\" is not a kind followed by entrances such as 2R.");
}
