/*
 * Checks the conversations attached to the game's levels, and the language texts behind them,
 * against a compact transcript. The tests read the levels through Conversations, which sets the
 * difficulty and flattens wave and end-of-level dialogs into one ordered list. A dialog line's
 * Text is a key, so its wording has to be looked up in each language. The TestRun field is created
 * before the constructor body calls App.Init, and disposing it fails the test if errors were
 * logged.
 */
using System.Text.RegularExpressions;
using Ardentine.Core;

namespace Ardentine.Tests;

public sealed partial class StoryTests : IDisposable
{
    /// <summary>Level index / wave index or e for the end : who speaks, in order.</summary>
    private const string Running = """
        0/0:VVHVHVHVHVVV 0/1:VV 0/2:V 0/e:VH 1/0:VHVHVHVH 1/e:HV 3/e:VVH 4/0:VHVHVH 6/0:VHVHVH 8/0:VVH 9/0:VHVHVVH 9/e:VVH
        10/0:VH 12/0:VHVHVHVH 14/0:THTHT 14/e:H 15/0:VVHVVH 19/0:VHVVH 22/0:VVHVH 24/0:VVH 29/0:FFHFH 29/e:H 30/0:VHVVHVH
        30/2:VHV 34/0:VHVH 36/0:VVVHVH 39/0:VHVH 44/0:HSHSH 44/e:H 45/0:VHVH 49/0:VVH 54/0:VHVHVH 59/0:HWHWH 59/e:H
        60/0:VHVHVH 61/0:VVH 64/0:VVH 69/0:VHVHVHVVHVHV 74/0:HRHRH 74/e:HDHDHDHVVHDH 75/0:H 89/0:DHDHD 89/e:LHHLHL
        """;

    /// <summary>
    /// Keyed by a line's Type. A speaker without an entry makes the lookup throw, and two sharing a
    /// letter could not be told apart in Running.
    /// </summary>
    private static readonly Dictionary<string, char> Initials = new()
    {
        ["Hero"] = 'H',
        ["Veyla"] = 'V',
        ["Veyla Live"] = 'L',
        ["Tumulus"] = 'T',
        ["Fighter"] = 'F',
        ["Saw"] = 'S',
        ["Witch"] = 'W',
        ["Worm"] = 'R',
        ["Final Demon"] = 'D',
    };

    private readonly TestRun _run = new();

    public StoryTests() => App.Init();

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag { get; }

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void EveryConversationIsAttachedWithItsSpeakersAndKeys(int difficulty)
    {
        var conversations = Conversations(difficulty);

        // Order counts on both sides: "0/1:VV" stands for level 0, wave 1, with two lines by
        // Veyla.
        Assert.Equal(
            Running.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries),
            conversations.Select(it => $"{it.Level}/{it.Place}:{string.Concat(it.Lines.Select(line => Initials[line.Type]))}"));
        // Keys count from 0 within each conversation, so 0/1 must hold "dialog 0 1 0" and then
        // "dialog 0 1 1".
        foreach (var (level, place, lines) in conversations)
            Assert.Equal(lines.Select((_, i) => $"dialog {level} {place} {i}"), lines.Select(line => line.Text));
    }

    [Fact]
    public void OnHardOnlyTheBossesTalk() =>
        Assert.Equal([14, 14, 29, 29, 44, 44, 59, 59, 74, 74, 89, 89], Conversations(2).Select(it => it.Level));

    [Fact]
    public void OnlyTheControlLessonsArePlainAndEachNamesTheGamepadToo()
    {
        var plain = Conversations(1).SelectMany(it => it.Lines).Where(line => !line.IsCinematic)
            .Select(line => line.Text).ToList();

        // The first three are the closing VVV of the twelve lines in 0/0.
        Assert.Equal(["dialog 0 0 9", "dialog 0 0 10", "dialog 0 0 11", "dialog 0 1 0", "dialog 0 1 1", "dialog 0 2 0"], plain);
        // The raw value is matched with its tags, because a colour tag alone is enough to pass.
        foreach (var language in Qrv.GetLanguages())
            Assert.All(plain, key => Assert.Matches("<color=|stick|стик", language.GetValue(key)));
    }

    [Theory]
    [InlineData(Qrv.English, "^[^а-яё]+$")]
    [InlineData(Qrv.Russian, "[а-яё]|[А-ЯЁ]")]
    public void ALanguageHoldsTheWholeStoryInShortLinesNoneOfThemRepeated(string languageId, string alphabet)
    {
        // The order matters, as it is compared with the tail of the language's own key list: 10
        // opening, 198 conversation and 6 final keys make 214.
        string[] keys =
        [
            .. Enumerable.Range(0, 10).Select(panel => $"start dialog {panel}"),
            .. Conversations(1).SelectMany(it => it.Lines).Select(line => line.Text),
            .. Enumerable.Range(0, 6).Select(panel => $"final dialog {panel}"),
        ];
        var language = Qrv.GetLanguages().Single(it => it.Id == languageId);
        // Tags go first, so that markup does not count towards the length limit or make equal
        // texts look different.
        var texts = keys.Select(key => ColorTag.Replace(language.GetValue(key), "")).ToList();

        Assert.Equal(285, language.GetKeys().Count);
        Assert.Equal(keys, language.GetKeys().TakeLast(214));
        // The English pattern refuses a lowercase Cyrillic letter anywhere; the Russian one is
        // content with a single Cyrillic letter.
        Assert.All(texts, text => Assert.Matches(alphabet, text));
        Assert.All(texts, text => Assert.InRange(text.Length, 1, 120));
        // Texts of up to 15 characters may repeat.
        Assert.Distinct(texts.Where(text => text.Length > 15));
    }

    private static List<(int Level, string Place, List<Dialog> Lines)> Conversations(int difficulty)
    {
        App.CurrentDifficulty = difficulty;
        List<(int Level, string Place, List<Dialog> Lines)> lists = [];
        foreach (var (index, level) in App.GetCurrentGameLevels().Index())
        {
            // Waves come before the end dialogs, which is the order that Running lists them in.
            lists.AddRange(level.Waves.Select((wave, place) => (index, $"{place}", wave.Dialogs)));
            lists.Add((index, "e", level.EndDialogs));
        }

        return lists.FindAll(it => it.Lines.Count > 0);
    }
}
