/*
 * Plays random input until the frames are used up or a run reports a fault, then prints how many
 * frames went where. Run's outer loop gives each player new stores and a new Keeper; its inner
 * loop relaunches the game on the same stores, so that saved progress carries over. Start chooses
 * the scene and may invent progress, and Play advances the shared _frame. One Dice serves all
 * these choices, so adding or moving a draw changes what a given seed plays.
 */
using System.Text.Json;
using Ardentine.Battle;
using Ardentine.Content;
using Ardentine.Core;
using Ardentine.Desktop;
using Ardentine.Interface;

namespace Ardentine.Workbench;

/// <summary>Lets a <see cref="Monkey"/> loose on the game, and tells how many frames it spent where.</summary>
internal sealed class MonkeyVerb : IVerb
{
    /// <summary>Each player starts from progress of his own, so that late levels get their share.</summary>
    private const int FramesPerPlayer = 20_000;
    private const int LongestRun = 25_000;

    private readonly SortedDictionary<string, int> _framesIn = [];
    private int _frame;

    public string Name => "monkey";

    public string Usage => "--frames N --seed N";

    public bool Run(Arguments arguments)
    {
        var frames = arguments.Number("--frames", 1, int.MaxValue) ?? FramesPerPlayer;
        var seed = arguments.Number("--seed", 0, int.MaxValue) ?? 1;
        arguments.End();

        var (dice, isSound) = (new Dice(seed), true);
        while (isSound && _frame < frames)
        {
            var (files, cloud, keeper) = (new MemoryFileStore(), new MemoryFileStore(), new Keeper());
            // With 45,000 frames the players stop at 20,000, 40,000 and 45,000.
            var end = Math.Min(frames, _frame + FramesPerPlayer);
            // The first player begins with nothing. Later ones are given progress at their first
            // launch only, since another gift would overwrite what they have saved.
            for (var isNew = _frame > 0; isSound && _frame < end; isNew = false)
            {
                var run = new HeadlessRun(files: files, cloud: cloud);
                using (run)
                {
                    Start(run, dice, isNew);
                    Play(run, dice, keeper, Math.Min(end, _frame + dice.Below(LongestRun)));
                }

                // Read after the run is disposed, which is why it is declared outside the using.
                isSound = run.Report($"seed {seed}, frame {_frame}");
            }
        }

        Console.WriteLine(JsonSerializer.Serialize(new { seed, frames = _frame, framesIn = _framesIn }));
        return isSound;
    }

    private static void Start(HeadlessRun run, Dice dice, bool givesProgress)
    {
        // No monkey would ever win its way to the closing story.
        run.Runtime.Launch(dice.Below(12) switch
        {
            0 => SceneNames.FinalCartoons,
            < 4 => SceneNames.First,
            _ => SceneNames.Menu,
        });
        // Draws the game's own seed from the dice, so that the one seed on the command line
        // governs both.
        run.Runtime.Random.Seed = dice.Below(int.MaxValue);
        if (!givesProgress)
            return;

        // Between 0 and 90 levels are won. Up to 29 give one weapon, 30 to 59 two and 60 or more
        // three, where the cap matters only at 90; energy comes with 23.
        var (data, won) = (App.LoadPlayerData(), dice.Below(91));
        (data.XpPoints, data.WeaponsCount, data.IsEnergyActive) = (dice.Below(60_000), Math.Min(3, 1 + (won / 30)), won > 22);
        // The third difficulty gets ranks only from 71 wins on. The first holds all the wins, the
        // others a random number up to that.
        for (var difficulty = 0; difficulty < (won > 70 ? 3 : 2); difficulty++)
        {
            var levels = difficulty == 0 ? won : dice.Below(won + 1);
            data.LevelRanks[difficulty] = [.. Enumerable.Range(0, levels).Select(_ => dice.Below(4))];
        }

        // Half of them are strong enough to win now and then.
        var isStrong = dice.Below(2) == 0;
        // The filter ignores the move and lets through all or none. A strong player gets each
        // upgrade at its highest level or one below.
        foreach (var move in App.Moves.SelectMany(list => list.Moves).Where(_ => isStrong))
            data.Upgrades[move.UpgradeName] = move.Levels.Length - dice.Below(2);
        App.SavePlayerData(data);
    }

    /// <summary>
    /// The order decides: an open page comes before the battle's windows, and those before the
    /// scene's name. The patterns in braces fail without a Game, and the screen is looked for only
    /// then.
    /// </summary>
    private static string Whereabouts(Scene scene) => Game.Instance switch
    {
        _ when scene.Find<Modal>() is { } page => page.Node.Name,
        { PauseWindow.Node.IsActive: true } => nameof(PauseWindow),
        { CompletedWindow.Node.IsActive: true } => nameof(CompletedWindow),
        { DefeatedWindow.Node.IsActive: true } => nameof(DefeatedWindow),
        null when scene.Find<BaseScreen>() is { } page => page.GetType().Name,
        _ => scene.Name,
    };

    /// <summary>Plays until the game is quit, from inside or from outside.</summary>
    private void Play(HeadlessRun run, Dice dice, Keeper keeper, int end)
    {
        var monkey = new Monkey(run.Runtime, dice);
        for (; _frame < end && !run.Device.HasQuit && run.Errors.Count == 0; _frame++)
        {
            run.Runtime.Step(monkey.Act());
            // A fault becomes an error of the run, which ends the loop after this frame and
            // reaches the report in Run.
            if (keeper.Inspect(run.Runtime) is { } fault)
                run.Errors.Add($"{fault} ({Whereabouts(run.Runtime.Scene)})");

            const int Sampling = 10;
            // Looks at every tenth frame and counts it as ten, so the totals are estimates in
            // multiples of 10.
            if (_frame % Sampling == 0 && Whereabouts(run.Runtime.Scene) is { Length: > 0 } place)
                _framesIn[place] = _framesIn.GetValueOrDefault(place) + Sampling;
        }
    }
}
