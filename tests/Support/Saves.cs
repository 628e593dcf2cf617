using Ardentine.Core;

namespace Ardentine.Tests;

/// <summary>Progress files for tests.</summary>
public static class Saves
{
    /// <summary>"blank", "fresh" or "mid": files from an independent writer of the format.</summary>
    public static byte[] Fixture(string name) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", $"{name}.gd"));

    /// <summary>A data folder whose progress file holds these bytes.</summary>
    public static FailingFileStore FolderWith(byte[] progress)
    {
        var files = new FailingFileStore();
        files.Disk.Write(App.PlayerDataFilename, progress);
        return files;
    }

    public static FailingFileStore FolderWith(PlayerData data) => FolderWith(SaveFormat.Encode(data));

    public static PlayerData Progress(this FailingFileStore files) => SaveFormat.Decode(files.Disk.Read(App.PlayerDataFilename));

    /// <summary>A run after start-up, once the services have answered.</summary>
    public static TestRun Started(IFileStore? files = null, IFileStore? cloud = null)
    {
        var run = new TestRun(files: files, cloud: cloud);
        App.Init();
        run.Step(6);
        return run;
    }

    /// <summary>Changes the progress the way the game does.</summary>
    public static void Change(Action<PlayerData> change)
    {
        var data = App.LoadPlayerData();
        change(data);
        App.SavePlayerData(data);
    }
}
