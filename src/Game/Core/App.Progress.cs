namespace Ardentine.Core;

public static partial class App
{
    /// <summary>
    /// A record of the caller's own, to change and hand to <see cref="SavePlayerData"/>. It is copied from the cache and
    /// not read from the file, which may be gone, or behind after a failed write.
    /// </summary>
    public static PlayerData LoadPlayerData() => CachedPlayerData.Copy();

    /// <summary>Makes the record the current one and writes it to the file, then to the cloud unless that is further on.</summary>
    public static void SavePlayerData(PlayerData data)
    {
        data.PlayedTime++;
        State.PlayerData = data;
    }

    private static PlayerData OpenPlayerData()
    {
        var data = new PlayerData();
        data.CheckProperties();
        return data;
    }
}
