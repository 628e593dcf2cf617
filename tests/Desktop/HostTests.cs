/*
 * Calls the desktop host's option reader, screen fitting, stick handling, log and file store
 * directly and checks what they return or leave on disk. The file tests each work in a TempFolder
 * of their own, so they share no state and can run in any order. Both log tests close the log
 * before they read its file back.
 */
using Ardentine.Core;
using Ardentine.Desktop;

namespace Ardentine.Tests;

public sealed class HostTests
{
    /// <summary>
    /// The rows sit just outside each limit: levels 0 and 91 around 1 to 90, difficulty 3 above 0
    /// to 2. A difficulty without a level is refused by naming the missing flag, and in the last
    /// row --fullscreen must not be swallowed as the folder's name.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("play", "play")]
    [InlineData("--level 0", "1 to 90")]
    [InlineData("--level 91", "1 to 90")]
    [InlineData("--level 3 --difficulty 3", "0 to 2")]
    [InlineData("--difficulty 1", "--level")]
    [InlineData("--size 1280", "WIDTHxHEIGHT")]
    [InlineData("--size 0x720", "WIDTHxHEIGHT")]
    [InlineData("--data-dir --fullscreen", "needs a value")]
    public void A_bad_command_line_is_refused_with_the_reason(string line, string reason) =>
        Assert.Contains(reason, Assert.Throws<HostException>(() => Options.Read(new(line.Split(' ')))).Message);

    /// <summary>The game does not wait for it, so a failure would show only as hitches.</summary>
    [Fact]
    public Task The_rehearsal_gets_to_its_end() => Rehearsal.Begin();

    [Fact]
    public void Flags_come_in_any_order() => Assert.Equal(
        new Options("here") { CloudFolder = "there", Size = new(800, 600), IsFullScreen = true, Level = 90, Difficulty = 2 },
        Options.Read(new("--difficulty 2 --cloud-dir there --fullscreen --size 800x600 --level 90 --data-dir here".Split(' '))));

    /// <summary>
    /// The expected value is built from two opposite corners, not from a corner and a size. A width
    /// of 3840 less two bars of 624 leaves 2592 by 1080, a ratio of 2.4; a height of 1000 less two
    /// bars of 200 leaves 800 by 600, a ratio of 4 to 3.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 0)]
    [InlineData(1024, 768, 0, 0)]
    [InlineData(3440, 1440, 0, 0)]
    [InlineData(3840, 1080, 624, 0)]
    [InlineData(800, 1000, 0, 200)]
    public void Bars_appear_only_outside_the_supported_shapes(int width, int height, int barWidth, int barHeight) => Assert.Equal(
        new(new(barWidth, barHeight), new(width - barWidth, height - barHeight)),
        Letterbox.Fit(new(width, height)));

    /// <summary>
    /// The answer depends on the previous direction: 0.3 is too little to start moving right but
    /// enough to keep going, while -0.3 ends a move to the right without starting one to the left.
    /// On a diagonal such as (-1, -1) the sideways part wins and y becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0.2f, -0.2f, 0, 0, 0)]
    [InlineData(0.3f, 0, 0, 0, 0)]
    [InlineData(0.3f, 0, 1, 1, 0)]
    [InlineData(-0.3f, 0, 1, 0, 0)]
    [InlineData(0.87f, 0.5f, 1, 1, 0)]
    [InlineData(-1, -1, -1, -1, 0)]
    [InlineData(0, 0.5f, 0, 0, 0)]
    [InlineData(0.38f, -0.92f, 0, 0, -1)]
    public void A_stick_has_a_dead_zone_and_no_up_or_down_on_a_diagonal(float x, float y, int xBefore, int xNow, int yNow) =>
        Assert.Equal(new(xNow, yNow), Stick.Direction(new(x, y), new(xBefore, 0)));

    [Fact]
    public void The_log_keeps_its_newest_lines_within_two_files_over_many_runs()
    {
        using var folder = new TempFolder();
        for (var run = 0; run < 5; run++)
        {
            // Disposed at the end of each turn, so every run reopens the folder its predecessor
            // left. Five runs of 200 lines come to over a million characters.
            using var log = new LogFile(folder.Path);
            for (var line = 0; line < 200; line++)
                log.Write(LogLevel.Info, $"{new string('.', 1000)} {run}/{line}");
        }

        var bytes = Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length);
        // The lower bound shows that older lines are kept when a file fills up; the upper one
        // allows two full files and a small overshoot.
        Assert.InRange(bytes, LogFile.LargestFile, LogFile.LargestFile * 2.1);
        Assert.EndsWith("4/199", File.ReadLines(folder["log.txt"]).Last());
    }

    [Fact]
    public void Lines_that_keep_coming_back_do_not_flood_the_log()
    {
        using var folder = new TempFolder();
        // A block rather than a using declaration, because the log has to be closed before its
        // file is read below.
        using (var log = new LogFile(folder.Path))
        {
            // Two texts alternate, so a limit that looked just at the line before would let all
            // 1000 through. Each text may appear MostRepeats times, and the fresh warning adds the
            // one extra line.
            for (var line = 0; line < 1000; line++)
                log.Write(LogLevel.Info, $"Report {line % 2}");
            log.Write(LogLevel.Warning, "News");
        }

        var lines = File.ReadAllLines(folder["log.txt"]);
        Assert.Equal((2 * LogFile.MostRepeats) + 1, lines.Length);
        Assert.EndsWith("News", lines[^1]);
    }

    [Fact]
    public void A_huge_progress_file_is_set_aside_whole_and_saving_goes_on()
    {
        using var folder = new TempFolder();
        var files = new DiskFileStore(folder.Path);
        files.Write(App.PlayerDataFilename, new byte[2 * DiskFileStore.LargestFile]);

        using var run = Saves.Started(files);
        Saves.Change(data => data.XpPoints = 7);

        Assert.Equal(7, SaveFormat.Decode(files.Read(App.PlayerDataFilename)).XpPoints);
        Assert.Equal(2 * DiskFileStore.LargestFile, new FileInfo(folder[$"{App.PlayerDataFilename}.damaged1"]).Length);
        run.Errors.Clear();
    }

    [Fact]
    public void Replacing_a_file_on_the_disk_creates_the_folder_and_leaves_no_draft()
    {
        using var folder = new TempFolder();
        // Neither level of this folder exists yet, so Exists has to answer false instead of
        // failing, and the first Replace has to create both.
        var files = new DiskFileStore(folder["new/data"]);
        Assert.False(files.Exists("save"));

        files.Replace("save", [1, 2, 3]);
        files.Replace("save", [4]);
        Assert.Equal([4], files.Read("save"));
        Assert.Single(Directory.GetFiles(files.Folder));
    }
}
