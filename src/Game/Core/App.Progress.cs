namespace Ardentine.Core;

public static partial class App
{
    /// <summary>
    /// A record of the caller's own, to change and hand to <see cref="SavePlayerData"/>. It is copied from the cache and
    /// not read from the file, which may be gone, or behind after a failed write.
    /// </summary>
    public static PlayerData LoadPlayerData() => CachedPlayerData.Copy();

    /// <summary>
    /// Makes the record the current one and writes it to the file, then to the cloud unless that is further on.
    /// </summary>
    public static void SavePlayerData(PlayerData data)
    {
        data.PlayedTime++;
        var bytes = GameDataService.Save(data, PlayerDataFilename);
        State.PlayerData = data;
        if (bytes is not null && GPGS.GameData?.TotalTimePlayed.TotalSeconds <= data.PlayedTime)
            GPGS.SaveGameData(bytes, TimeSpan.FromSeconds(data.PlayedTime));
    }

    /// <summary>Takes the cloud's record over if it has been read by now and has more played time.</summary>
    public static CloudSyncResult SyncPlayerDataWithCloud()
    {
        if (State.CloudPlayerData is not { } cloud)
            return CloudSyncResult.NoCloudSave;
        if (CachedPlayerData.PlayedTime >= cloud.PlayedTime)
            return CloudSyncResult.IgnoreCloudSave;

        cloud.CheckProperties();
        GameDataService.Save(cloud, PlayerDataFilename);
        State.PlayerData = cloud;
        SeedAchievementValues();
        return CloudSyncResult.SaveFromCloud;
    }

    private static PlayerData OpenPlayerData()
    {
        if (!GameDataService.IsSaveGameExists(PlayerDataFilename))
            GameDataService.Save(new(), PlayerDataFilename);

        var data = GameDataService.LoadGame(PlayerDataFilename) ?? new();
        if (data.CheckProperties())
            GameDataService.Save(data, PlayerDataFilename);
        return data;
    }

    /// <summary>Signs in, opens the slot and reads it. A failure at any step ends the chain with nothing changed.</summary>
    private static void StartCloud(PlayerData local)
    {
        GPGS.Init(isLogEnabled: true);
        GPGS.Login(SignInPrompt.Once, OnSignedIn);

        void OnSignedIn(bool isSignedIn)
        {
            if (isSignedIn)
                GPGS.LoadGameData(OnOpened);
        }

        void OnOpened(SlotStatus status)
        {
            if (status == SlotStatus.Success)
                GPGS.ReadGameDataBytes(OnRead);
        }

        void OnRead(SlotStatus status, byte[]? bytes)
        {
            if (status != SlotStatus.Success)
                return;

            State.CloudPlayerData = GameDataService.Deserialize(bytes);
            if (State.CloudPlayerData is null)
                GPGS.SaveGameData(SaveFormat.Encode(local), TimeSpan.FromSeconds(local.PlayedTime));
        }
    }
}
