/*
 * Stages the battle's interface over a freshly launched game scene. Of does the shared setup, then
 * hands the run and the game to a stage method, which changes the game directly and plays on for a
 * moment so that the picture shows the result. Stages build on one another: the boss bar and the
 * focus both start from Fight, and the large touch keys end in the boss bar.
 */
using Ardentine.Battle;
using Ardentine.Content;
using Ardentine.Core;
using Ardentine.Interface;
using Ardentine.Levels;

namespace Ardentine.Workbench;

/// <summary>The battle's bars, dialogs and windows, staged on the way to a level's first arena.</summary>
internal sealed class InterfaceViews : IViews
{
    public IEnumerable<View> Views =>
    [
        Of("hud-touch", (run, game) => Fight(run, game, styleRank: 2)),
        Of("hud-touch-large", ShowEveryKey, level: 61),
        Of("hud-boss", ShowBossBar, level: 31, withKeys: true),
        Of("hud-focus", ShowFocus, level: 23, withKeys: true),
        Of("dialog-cinematic", (run, game) => Say(run, game, FirstLineOf(Speakers.Hero)), withKeys: true),
        Of("dialog-lesson", (run, game) => Say(run, game, new(Speakers.Veyla, "dialog 0 0 10", isCinematic: false))),
        .. SpeakerLevels.Select(speaker => FirstWordsOf(speaker.Name, speaker.Level)),
        Of("window-pause", Pause),
        Of("window-pause-keys", Pause, withKeys: true),
        Of("window-completed", (run, game) => Complete(run, game, [3, 4, 2, 3, 300], wasRevived: false), withKeys: true),
        Of("window-completed-revived", (run, game) => Complete(run, game, [0, 1, 3, 0, 75], wasRevived: true), level: 46),
        Of("window-defeated", Lose, withKeys: true),
        Of("window-defeated-again", LoseAgain),
    ];

    /// <summary>Each speaker, with a level in a place where they are heard.</summary>
    private static (string Name, int Level)[] SpeakerLevels =>
    [
        (Speakers.Hero, 2), (Speakers.Veyla, 2), (Speakers.Tumulus, 14), (Speakers.Fighter, 29), (Speakers.Saw, 44),
        (Speakers.Witch, 59), (Speakers.Worm, 74), (Speakers.FinalDemon, 89), (Speakers.VeylaLive, 89),
    ];

    /// <summary>
    /// Levels count from one here and from zero in App, so level 31 is stored as 30. The level is
    /// set before the stage runs, since the search for a speaker's line depends on it. Views with
    /// keys differ from the touch ones by one key press ahead of the stage.
    /// </summary>
    private static View Of(string name, Action<HeadlessRun, Game> stage, int level = 2, bool withKeys = false) => new(name, run =>
    {
        run.Runtime.Launch(SceneNames.Game);
        App.CurrentGameLevel = level - 1;
        run.Play(1);
        if (withKeys)
            run.Tap(Key.Right);
        stage(run, Game.Instance!);
    });

    /// <summary>
    /// The speaker's name is lowered and its spaces become hyphens, so "Some One" would give
    /// speaker-some-one.
    /// </summary>
    private static View FirstWordsOf(string speaker, int level) =>
        Of($"speaker-{speaker.ToLowerInvariant().Replace(' ', '-')}", (run, game) => Say(run, game, FirstLineOf(speaker)), level);

    private static void Fight(HeadlessRun run, Game game, int styleRank)
    {
        game.Hero.Damage(3, default, groundBounce: false, isRightAttack: true, Weapons.None);
        game.Hero.Energy = 0.65f;
        // Both conditions must be met to stop: the rank is reached and at least 24 hits are
        // counted, which pass in 28.8 points. The rank asked for must be one that points can
        // reach, or the loop would not end.
        for (var hit = 0; game.StyleCalculator.CurrentLevel < styleRank || hit < 24; hit++)
        {
            game.StyleCalculator.AddPoints(1.2f);
            game.StyleCalculator.AddCombo();
        }

        run.Play(0.9f);
    }

    private static void ShowEveryKey(HeadlessRun run, Game game)
    {
        game.Gamepad.SetSize(2);
        game.Gamepad.SetEnergyActive(true);
        game.Gamepad.SetWeaponIndex(0, 3);
        // The touch begins and is not ended here, so the attack key is still held while the boss
        // bar is staged. Its place is read after the resize.
        run.Runtime.Input.Report(new Touch(0, game.Gamepad.Keys.Attack.ViewPosition, TouchPhase.Began));
        ShowBossBar(run, game);
    }

    private static void ShowBossBar(HeadlessRun run, Game game)
    {
        var enemy = App.CreateEnemy(EnemyType.Lower);
        enemy.Node.X = game.Hero.Node.X + 8;
        game.BossHealthBar.Show(enemy, 0);
        Fight(run, game, styleRank: 4);
        // Health is cut to 60% only after Fight has played, so the picture comes 0.3 seconds after
        // the drop.
        enemy.Health *= 0.6f;
        run.Play(0.3f);
    }

    private static void ShowFocus(HeadlessRun run, Game game)
    {
        // Fight comes first because it also sets the hero's energy, before the focus is switched.
        Fight(run, game, styleRank: 3);
        game.SwitchEnergyFocus();
        run.Play(2.4f);
    }

    /// <summary>
    /// Searches level by level, wave dialogs before end dialogs, and throws if the speaker has no
    /// line there. The view's level must therefore belong to a place where the speaker is heard.
    /// </summary>
    private static Dialog FirstLineOf(string speaker) => App.GetCurrentGameLevels()
        .SelectMany(level => level.Waves.SelectMany(wave => wave.Dialogs).Concat(level.EndDialogs))
        .First(line => line.Type == speaker);

    private static void Say(HeadlessRun run, Game game, Dialog line)
    {
        game.DialogPanel.CanBeSkipped = true;
        game.DialogPanel.AddDialogs([line], null);
        run.Play(1);
    }

    private static void Pause(HeadlessRun run, Game game)
    {
        game.Pause();
        run.Play(1);
    }

    private static void Complete(HeadlessRun run, Game game, int[] data, bool wasRevived)
    {
        // A revived run also gets the record tip, so one flag sets both.
        game.CompletedWindow.SetData(125, data, record: true, wasRevived, recordTip: wasRevived, totalPoints: 12450);
        game.CompletedWindow.Show(null);
        run.Play(3);
    }

    private static void Lose(HeadlessRun run, Game game)
    {
        game.Hero.Damage(1000, new(5, 1), groundBounce: false, isRightAttack: true, Weapons.None);
        run.PlayUntil(() => run.Runtime.Scene.Find<DefeatedWindow>() is not null);
        run.Play(1);
    }

    private static void LoseAgain(HeadlessRun run, Game game)
    {
        // Reviving comes before the fatal blow, so this defeat is one that follows a revival.
        game.Revive();
        Lose(run, game);
    }
}
