/*
 * Checks how the player's record is kept in step with a cloud folder, down to damaged files,
 * failing reads and slow disks. The folder is a FailingFileStore shared by the runs of one test,
 * each of which stands for an installation with its own local files. Upload and Plant put versions
 * into it, the first through a whole run and the second by writing a file directly, and Download
 * reads back what a new installation would get. A run has to be disposed before the next one opens
 * the same folder, because that is when its last commit is sure to be finished.
 */
using System.Text;
using System.Text.Json;
using Ardentine.Content.Services;
using Ardentine.Core;

namespace Ardentine.Tests;

public class CloudCopyTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the folder starts out empty
    /// every time.
    /// </summary>
    private readonly FailingFileStore _cloud = new();

    [Theory]
    [InlineData(119, CloudSyncResult.SaveFromCloud, 120)]
    [InlineData(120, CloudSyncResult.IgnoreCloudSave, 120)]
    [InlineData(121, CloudSyncResult.IgnoreCloudSave, 121)]
    public void The_copy_with_more_played_time_wins(int local, CloudSyncResult result, int playedTime)
    {
        Upload(new() { PlayedTime = 120, XpPoints = 7 });
        var files = Saves.FolderWith(new PlayerData { PlayedTime = local });
        using var run = Saves.Started(files, _cloud);

        Assert.Equal(result, App.SyncPlayerDataWithCloud());
        // After the first sync the local record is at least as far on as the cloud, so a second
        // one finds nothing to take. Equal times also leave the local record in place.
        Assert.Equal(CloudSyncResult.IgnoreCloudSave, App.SyncPlayerDataWithCloud());
        // Only the cloud's copy has 7 points, so they tell which record was kept.
        Assert.Equal((playedTime, local < 120 ? 7 : 0), (files.Progress().PlayedTime, files.Progress().XpPoints));
    }

    [Fact]
    public void A_record_from_the_cloud_is_repaired_and_its_best_values_survive_the_next_save()
    {
        Plant(90, SaveFormat.Encode(new() { PlayedTime = 90, MaxCombo = 58, HitsAtOnce = 5, EnergyAttacks = 9 }));
        using var run = Saves.Started(cloud: _cloud);

        App.SyncPlayerDataWithCloud();
        // The count goes on from the 9 taken from the cloud and makes 10, not from 0.
        App.ReportAchievement(AchievementType.EnergyAttacks, 1, incremental: true);
        // This run has made no combo of its own, and writing its values must not lower the 58 and
        // 5 that came from the cloud.
        Saves.Change(App.UpdateAchievementData);

        var data = App.CachedPlayerData;
        Assert.Equal((58, 5, 10), (data.MaxCombo, data.HitsAtOnce, data.EnergyAttacks));
        // The planted record went in without being checked first, so both rank lists must have
        // been put in place on the way out of the cloud.
        Assert.Equal([0, 1], data.LevelRanks.Keys);
    }

    [Theory]
    [InlineData(41, 43, 0)]
    [InlineData(43, 44, 5)]
    public void A_save_reaches_the_cloud_unless_that_is_further_on(int local, int playedTime, int points)
    {
        Upload(new() { PlayedTime = 43 });
        using (Saves.Started(Saves.FolderWith(new PlayerData { PlayedTime = local }), _cloud))
            Saves.Change(data => data.XpPoints = 5);

        var taken = Download();
        Assert.Equal((playedTime, points), (taken.PlayedTime, taken.XpPoints));
    }

    [Fact]
    public void A_damaged_file_is_restored_from_the_slot()
    {
        var files = Saves.FolderWith(Saves.Fixture("mid"));
        Saves.Started(files, _cloud).Dispose();
        files.Write(App.PlayerDataFilename, "damaged"u8);

        using var run = Saves.Started(files, _cloud);
        App.SyncPlayerDataWithCloud();

        Assert.Equal(Saves.Fixture("mid"), files.Read(App.PlayerDataFilename));
        run.Errors.Clear();
    }

    [Fact]
    public void Broken_lying_and_foreign_files_are_passed_over_and_left_alone()
    {
        Upload(new() { PlayedTime = 50 });
        var good = _cloud.Read(_cloud.Names.Single());
        _cloud.Write("GPGSgame.half.json", good.AsSpan(0, good.Length / 2));
        _cloud.Write("GPGSgame.null.json", "null"u8);
        _cloud.Write("GPGSgame.bare.json", """{"PlayedSeconds":70,"Description":"","Data":null}"""u8);
        _cloud.Write("holiday.jpg", [1, 2, 3]);
        // The name and wrapper claim a huge time, but the record inside is a fresh one, so the
        // claim doesn't match it. The files planted below all claim more than 50 as well, so
        // taking any of them would show in the result.
        Plant(long.MaxValue, Saves.Fixture("fresh"));
        Plant(int.MaxValue, SaveFormat.Encode(new() { PlayedTime = int.MaxValue }));
        Plant(8000, SaveFormat.Encode(new() { PlayedTime = 8000, WeaponsCount = 99 }));
        var butcher = new PlayerData { PlayedTime = 8500 };
        butcher.CheckProperties();
        // Two counts of int.MaxValue add up to more than an int can hold, so the sum of kills
        // overflows.
        butcher.DemonsKilled[0] = butcher.DemonsKilled[1] = int.MaxValue;
        Plant(8500, SaveFormat.Encode(butcher));
        Plant(9000, Encoding.UTF8.GetBytes("no record"));

        using var run = Saves.Started(cloud: _cloud);
        App.SyncPlayerDataWithCloud();

        Assert.Equal(50, App.CachedPlayerData.PlayedTime);
        // Ten files lie in the folder. The good one is taken, the picture has a foreign name and
        // is not mentioned, and the other eight are reported.
        Assert.Equal(8, run.Lines.Count(line => line.Contains("is passed over", StringComparison.Ordinal)));
        Assert.Equal(10, _cloud.Names.Count());
    }

    [Theory]
    [InlineData(nameof(IFileStore.Names))]
    [InlineData(nameof(IFileStore.Read))]
    public void A_version_that_was_out_of_reach_at_start_up_is_not_replaced_by_a_shorter_one(string failing)
    {
        var files = Saves.FolderWith(Saves.Fixture("mid"));
        Saves.Started(files, _cloud).Dispose();
        files.Delete(App.PlayerDataFilename);
        _cloud.Fails = (operation, _) => operation == failing;

        using (var run = Saves.Started(files, _cloud))
        {
            // The folder works again only after start-up, so the save below happens in a run that
            // has not seen the longer version in the cloud.
            _cloud.Fails = (_, _) => false;
            Saves.Change(data => data.XpPoints = 5);
            Assert.Contains(run.Lines, line => line.StartsWith("Cannot read", StringComparison.Ordinal));
        }

        Assert.Equal(7400, Download().PlayedTime);
    }

    [Fact]
    public void A_slow_folder_holds_up_no_frame_and_the_last_commit_is_finished_before_the_run_ends()
    {
        using var diskMayGoOn = new ManualResetEventSlim();
        var mainThread = Environment.CurrentManagedThreadId;
        var run = new TestRun();
        run.Runtime.ProvideLocalServices(_cloud, inBackground: true);
        // Access from the main thread fails at once, which would show in the log. Other threads
        // wait until the test lets them go on, and fail if that takes over a minute.
        _cloud.Fails = (_, _) => Environment.CurrentManagedThreadId == mainThread || !diskMayGoOn.Wait(TimeSpan.FromMinutes(1));

        App.Init();
        run.Step(10);
        diskMayGoOn.Set();
        // The loop ends either way, as a wait that runs out makes the operation fail and brings a
        // line with "Can't".
        while (!run.Lines.Exists(line => line.Contains("Game was saved") || line.Contains("Can't")))
            run.Step();
        Assert.Contains("GPGS - Game was saved", run.Lines);

        // From here each operation dawdles, so a run that did not wait would end first.
        diskMayGoOn.Reset();
        // Nobody sets the event now, so Wait returns false after 30 milliseconds: each operation
        // is delayed but succeeds.
        _cloud.Fails = (_, _) => diskMayGoOn.Wait(TimeSpan.FromMilliseconds(30));
        Saves.Change(data => data.XpPoints = 5);
        run.Dispose();

        _cloud.Fails = (_, _) => false;
        Assert.Equal(5, Download().XpPoints);
    }

    /// <summary>
    /// Starting a run with a cloud is enough to commit the local record, and disposing it makes
    /// sure that the commit is written.
    /// </summary>
    private void Upload(PlayerData data) => Saves.Started(Saves.FolderWith(data), _cloud).Dispose();

    /// <summary>
    /// The time is written into both the name and the wrapper, independently of the record inside,
    /// so a test can make them disagree.
    /// </summary>
    private void Plant(long seconds, byte[] data) => _cloud.Write(
        $"GPGSgame.{seconds}.json",
        JsonSerializer.SerializeToUtf8Bytes(new { PlayedSeconds = seconds, Description = "", Data = data }));

    /// <summary>What a new installation takes from the cloud.</summary>
    private PlayerData Download()
    {
        using var run = Saves.Started(cloud: _cloud);
        App.SyncPlayerDataWithCloud();
        return App.CachedPlayerData;
    }
}
