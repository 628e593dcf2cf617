/*
 * Sets up a Playtest from the command line, has it play the listed levels or a campaign, and
 * prints each attempt as JSON with remarks on standard error. Results pass through the two Tell
 * methods, which also clear _isSound for a stuck attempt or a reported fault. Other outcomes,
 * whatever they are, do not fail the verb.
 */
using System.Collections.Concurrent;
using Ardentine.Desktop;

namespace Ardentine.Workbench;

/// <summary>Has a bot play, and writes a line of JSON for each attempt.</summary>
internal sealed class PlaytestVerb : IVerb
{
    private const int LastLevel = 90;

    private bool _isSound = true;

    public string Name => "playtest";

    public string Usage =>
        "--bot skilled|masher|idle --difficulty D (--levels 1-14,16 | --campaign)"
        + " [--attempts 3] [--seed N] [--fps 60] [--shots DIR]";

    public bool Run(Arguments arguments)
    {
        var (levels, isCampaign, folder) = (arguments.Text("--levels"), arguments.Has("--campaign"), arguments.Text("--shots"));
        // Without --shots there is no photographer, and Shoot stays null, which is also what lets
        // PlayLevels work in parallel.
        using var photographer = folder is null ? null : new Photographer();
        var playtest = new Playtest
        {
            Bot = Enum.Parse<BotKind>(arguments.Choice("--bot", "skilled", "masher", "idle") ?? "skilled", ignoreCase: true),
            Difficulty = arguments.Number("--difficulty", 0, 2) ?? 1,
            Attempts = arguments.Number("--attempts", 1, 99) ?? 3,
            Seed = arguments.Number("--seed", 0, int.MaxValue) ?? 0,
            Fps = arguments.Number("--fps", 20, 1000) ?? 60,
            Shoot = photographer is null
                ? null
                : (runtime, name) => photographer.Save(runtime, Path.Combine(folder!, $"{name}.png")),
        };
        arguments.End();
        // The two sides are equal when both options are given or neither is, and both cases are
        // refused.
        if (isCampaign == (levels is not null))
            throw new HostException("Give either --levels or --campaign.");

        if (levels is null)
            Tell(playtest.PlayCampaign(Tell));
        else
            PlayLevels(playtest, ParseLevels(levels));
        return _isSound;
    }

    /// <summary>
    /// The array is filled before any level is played, so a bad range at the end of the list fails
    /// at once. Order and repeats are kept: "3,2-4" gives 3, 2, 3, 4.
    /// </summary>
    private static int[] ParseLevels(string text) => [.. text.Split(',').SelectMany(ParseRange)];

    private static IEnumerable<int> ParseRange(string range)
    {
        // Text that is no number becomes 0, which the check below refuses. A single "16" is both
        // first and last, while "1-2-3" has too many ends.
        var ends = Array.ConvertAll(range.Split('-'), end => int.TryParse(end, out var level) ? level : 0);
        var (first, last) = (ends[0], ends[^1]);
        if (ends.Length > 2 || first < 1 || first > last || last > LastLevel)
            throw new HostException($"--levels takes levels from 1 to {LastLevel}, such as 1-14,16, not '{range}'.");
        return Enumerable.Range(first, last - first + 1);
    }

    private void PlayLevels(Playtest playtest, int[] levels)
    {
        // The photographer works on one thread only.
        var results = playtest.Shoot is not null
            ? levels.Select(playtest.PlayLevel)
            : Partitioner.Create(levels, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
                .WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(playtest.PlayLevel);
        // The levels are played as this loop asks for results. In parallel, each worker takes one
        // level at a time and the results still arrive in the order of the list. Tell runs only on
        // this thread, so _isSound and the output need no lock.
        foreach (var (attempts, faults) in results)
        {
            attempts.ForEach(Tell);
            Tell(faults);
        }
    }

    private void Tell(Attempt attempt)
    {
        Console.WriteLine(attempt.ToJson());
        Console.Error.WriteLine($"level {attempt.Level} {attempt.Remarks}");
        _isSound &= attempt.Outcome != Outcome.Stuck;
    }

    private void Tell(List<string> faults)
    {
        faults.ForEach(Console.Error.WriteLine);
        _isSound &= faults.Count == 0;
    }
}
