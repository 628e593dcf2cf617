namespace Ardentine.Core;

/// <summary>What came of comparing the local progress with the cloud copy.</summary>
public enum CloudSyncResult
{
    NoCloudSave,
    IgnoreCloudSave,
    SaveFromCloud,
}
