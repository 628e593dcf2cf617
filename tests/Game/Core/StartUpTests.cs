using System.Text;
using Ardentine.Core;
using static Ardentine.Core.PreferenceKeys;

namespace Ardentine.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(null, "uk", "ru", 2)]
    [InlineData(null, "de", "en", 2)]
    [InlineData("""{"Language":"ru","Vibration":3}""", "en", "ru", 3)]
    [InlineData("""{"Language":"xx"}""", "ru", "en", 0)]
    [InlineData("""{"Language":"en","Vibr""", "be", "ru", 2)]
    [InlineData("""{"Language":"en","Vibration":[]}""", "ru", "ru", 2)]
    public void Stored_settings_apply_and_missing_or_damaged_ones_make_a_first_run(
        string? stored, string system, string language, int vibration)
    {
        var files = new MemoryFileStore();
        if (stored is not null)
            files.Write(Preferences.FileName, Encoding.UTF8.GetBytes(stored));
        using var run = new TestRun(files: files);
        run.Device.Language = system;

        App.Init();
        App.Vibrate();

        Assert.Equal(language, Qrv.CurrentLanguage.Id);
        Assert.Equal(vibration, new Preferences(files).GetInt(Vibration));
        Assert.Equal(vibration > 0 ? [5 * vibration] : [], run.Device.Vibrations);
    }

    [Fact]
    public void Settings_survive_a_failed_write_and_are_stored_when_the_run_ends()
    {
        var files = new FailingFileStore();
        using (var run = Saves.Started(files))
        {
            files.Fails = (operation, _) => operation == nameof(IFileStore.Write);
            run.Runtime.Preferences.SetInt(Music, 0);
            run.Runtime.Preferences.Save();

            Assert.Equal(1, new Preferences(files).GetInt(Music));
            Assert.Single(run.Errors);
            run.Errors.Clear();
            files.Fails = (_, _) => false;
        }

        Assert.Equal(0, new Preferences(files).GetInt(Music, fallback: -1));
    }

    [Theory]
    [InlineData(60, 59.94)]
    [InlineData(91, 60.0, 90.5)]
    [InlineData(60, 0.0)]
    [InlineData(60)]
    public void The_frame_rate_is_the_highest_refresh_rate(int expected, params double[] rates)
    {
        using var run = new TestRun();
        (run.Device.RefreshRates, run.Device.TargetFrameRate) = (rates, 1);

        App.Init();

        Assert.Equal(expected, run.Device.TargetFrameRate);
    }

    [Fact]
    public void Only_the_first_call_starts_anything()
    {
        using var run = new TestRun();
        run.Device.Now = run.Device.Now.AddMilliseconds(417);
        App.Init();
        var moves = App.Moves;
        run.Step(6);

        run.Device.Now = run.Device.Now.AddMilliseconds(100);
        App.Init();

        Assert.Equal(417, run.Runtime.Random.Seed);
        Assert.Same(moves, App.Moves);
    }

    [Fact]
    public void The_move_table_sells_every_upgrade_once_under_a_translated_name()
    {
        using var run = Saves.Started();
        var moves = App.Moves.SelectMany(page => page.Moves).ToList();

        Assert.Equal(PlayerData.UpgradeNames.Order(), moves.Select(move => move.UpgradeName).Order());
        Assert.Equal([18, 13, 12, 13], App.Moves.Select(page => page.Moves.Sum(move => move.Levels.Length)));
        Assert.Equal(
            [27_250, 19_000, 21_500, 24_250],
            App.Moves.Select(page => page.Moves.SelectMany(move => move.Levels).Sum(level => level.Cost)));
        Assert.Equal(("14 -> 15 HP", "225 -> 250%"), (moves[0].Levels[^1].Description, moves[2].Levels[^1].Description));
        Assert.Empty(moves.Select(move => move.Name).Except(Qrv.CurrentLanguage.GetKeys()));
        Assert.Equal("LEFT or RIGHT + <color=#4C9649>A</color>", App.GetDescription(MoveButton.Standup));
        Assert.Equal("", App.GetDescription(MoveState.None));
        Assert.Null(App.GetDescription((MoveButton)7));
    }
}
