namespace Ardentine.Workbench;

/// <summary>Has a bot play levels, each on its own or all in a row.</summary>
public sealed partial class Playtest
{
    private const int SecondsPerShot = 10;

    public BotKind Bot { get; init; }

    public int Difficulty { get; init; } = 1;

    /// <summary>How often a level is tried before it is given up.</summary>
    public int Attempts { get; init; } = 3;

    public int Seed { get; init; }

    public int Fps { get; init; } = 60;

    /// <summary>Takes a picture of the run under a name, every few seconds of a battle.</summary>
    public Action<Runtime, string>? Shoot { get; init; }

    /// <summary>
    /// Tries a level until it is won, each time in a run of its own, and gathers the faults that the runs logged.
    /// </summary>
    public (List<Attempt> Attempts, List<string> Faults) PlayLevel(int level)
    {
        var (attempts, faults) = (new List<Attempt>(), new List<string>());
        while (attempts.Count < Attempts && attempts is not [.., { Outcome: Outcome.Won }])
        {
            using var run = NewRun();
            var number = attempts.Count + 1;
            SingleLevel.Start(run, level, Difficulty, seed: (((Seed * 100) + level) * 100) + number);
            attempts.Add(Watch(run, level, number));
            faults.AddRange(run.Faults);
        }

        return (attempts, faults);
    }

    private HeadlessRun NewRun()
    {
        var run = new HeadlessRun(Fps);
        run.Runtime.IsDrawing = false;
        Workbench.Bot.Join(run, Bot);
        return run;
    }

    private Attempt Watch(HeadlessRun run, int level, int number) => new Referee(run).Watch(number, second =>
    {
        if (second % SecondsPerShot == SecondsPerShot - 1)
            Shoot?.Invoke(run.Runtime, $"level-{level:00}-{number}-{second + 1:000}");
    });
}
