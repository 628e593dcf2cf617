using Ardentine.Core;

namespace Ardentine.Tests;

public class SaveFileTests
{
    [Fact]
    public void A_first_run_leaves_a_repaired_record_in_the_file()
    {
        var files = new MemoryFileStore();
        using var run = Saves.Started(files);

        Assert.Equal(Saves.Fixture("fresh"), files.Read(App.PlayerDataFilename));
    }

    [Fact]
    public void Whichever_operation_of_a_save_fails_the_file_is_wholly_old_or_wholly_new()
    {
        var points = new List<int>();
        for (var failing = 0; failing < 5; failing++)
        {
            var files = Saves.FolderWith(Saves.Fixture("mid"));
            using var run = Saves.Started(files);
            var (done, limit) = (0, failing);
            files.Fails = (_, name) => name.StartsWith(App.PlayerDataFilename, StringComparison.Ordinal) && done++ >= limit;

            Saves.Change(data => data.XpPoints = 5);

            points.Add(files.Progress().XpPoints);
            Assert.Equal(points[^1] == 5 ? 0 : 1, run.Errors.Count);
            run.Errors.Clear();
        }

        Assert.Equal([1275, 5], points.Distinct());
    }

    [Fact]
    public void Progress_that_could_not_be_written_reaches_the_file_with_the_next_save()
    {
        var files = Saves.FolderWith(Saves.Fixture("mid"));
        using var run = Saves.Started(files);

        files.Fails = (_, _) => true;
        Saves.Change(data => data.LevelRanks[0].Add(1));
        files.Fails = (_, _) => false;
        Saves.Change(data => data.XpPoints = 5);

        Assert.Equal([0, 3, 2, 1], files.Progress().LevelRanks[0]);
        Assert.Equal((5, 7402), (files.Progress().XpPoints, files.Progress().PlayedTime));
        run.Errors.Clear();
    }

    [Fact]
    public void A_loaded_record_is_the_callers_own_even_when_the_file_is_gone()
    {
        var files = Saves.FolderWith(Saves.Fixture("mid"));
        using var run = Saves.Started(files);
        Assert.True(GameDataService.DeleteSaveGame(App.PlayerDataFilename));

        var data = App.LoadPlayerData();
        (data.LevelRanks[0][0], data.Upgrades[PlayerData.UpgradeLife], data.DemonsKilled[0]) = (3, 9, 0);

        Assert.Equal(1275, data.XpPoints);
        Assert.Equal(Saves.Fixture("mid"), SaveFormat.Encode(App.CachedPlayerData));
    }

    [Fact]
    public void Each_damaged_file_is_kept_under_a_name_of_its_own()
    {
        var files = new MemoryFileStore();
        byte[][] damaged = [Saves.Fixture("mid")[100..], []];
        foreach (var bytes in damaged)
        {
            files.Write(App.PlayerDataFilename, bytes);
            using var run = Saves.Started(files);
            Assert.Equal(Saves.Fixture("fresh"), files.Read(App.PlayerDataFilename));
            run.Errors.Clear();
        }

        Assert.Equal(damaged, [files.Read("player.gd.damaged1"), files.Read("player.gd.damaged2")]);
    }

    [Theory]
    [InlineData(nameof(IFileStore.Exists), 0)]
    [InlineData(nameof(IFileStore.Read), 0)]
    [InlineData(nameof(IFileStore.Move), 100)]
    public void A_file_that_can_be_neither_read_nor_moved_aside_is_left_alone_for_the_run(string failing, int bytesLost)
    {
        var bytes = Saves.Fixture("mid")[bytesLost..];
        var files = Saves.FolderWith(bytes);
        files.Fails = (operation, name) => operation == failing && name == App.PlayerDataFilename;
        using var run = Saves.Started(files);

        files.Fails = (_, _) => false;
        Saves.Change(data => data.XpPoints = 5);

        Assert.Equal(bytes, files.Read(App.PlayerDataFilename));
        Assert.Equal(5, App.CachedPlayerData.XpPoints);
        Assert.Contains(run.Errors, error => error.StartsWith("Cannot save", StringComparison.Ordinal));
        run.Errors.Clear();
    }
}
