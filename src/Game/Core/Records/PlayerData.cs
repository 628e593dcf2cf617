namespace Ardentine.Core;

/// <summary>The player's progress. A new record has no tables until <see cref="CheckProperties"/> gives it them.</summary>
public sealed partial class PlayerData
{
    /// <summary>The upgrade points left to spend.</summary>
    public int XpPoints { get; set; }

    /// <summary>1 the sword, 2 also the hammer, 3 also the scythe.</summary>
    public int WeaponsCount { get; set; }

    public bool IsEnergyActive { get; set; }

    /// <summary>In seconds. Of the local and the cloud copy, the one with more wins.</summary>
    public int PlayedTime { get; set; }

    /// <summary>The best rank of each level, by difficulty. A difficulty is open when its key is here.</summary>
    public SavedDictionary<int, RankCollection> LevelRanks => StoredLevelRanks ?? throw Unrepaired();

    /// <summary>The levels bought, by upgrade name. A stored record may lack names: read it with GetValueOrDefault.</summary>
    public SavedDictionary<string, int> Upgrades => StoredUpgrades ?? throw Unrepaired();

    /// <summary>The kills by weapon index.</summary>
    public SavedDictionary<int, int> DemonsKilled => StoredDemonsKilled ?? throw Unrepaired();

    public int MaxCombo { get; set; }

    public int HitsAtOnce { get; set; }

    public int EnergyAttacks { get; set; }

    internal SavedDictionary<int, RankCollection>? StoredLevelRanks { get; set; }

    internal SavedDictionary<string, int>? StoredUpgrades { get; set; }

    internal SavedDictionary<int, int>? StoredDemonsKilled { get; set; }

    /// <summary>Gives the record the defaults that it lacks, and tells whether it lacked any.</summary>
    public bool CheckProperties()
    {
        var isLacking = WeaponsCount == 0 || StoredLevelRanks is null || StoredUpgrades is null || StoredDemonsKilled is null;
        if (WeaponsCount == 0)
            WeaponsCount = 1;
        StoredLevelRanks ??= new() { [0] = [], [1] = [] };
        StoredUpgrades ??= NoUpgrades();
        StoredDemonsKilled ??= [];
        return isLacking;
    }

    /// <summary>An equal record that shares nothing with this one.</summary>
    public PlayerData Copy()
    {
        var copy = (PlayerData)MemberwiseClone();
        copy.StoredLevelRanks = StoredLevelRanks?.Copy(ranks => ranks.Copy());
        copy.StoredUpgrades = StoredUpgrades?.Copy(level => level);
        copy.StoredDemonsKilled = StoredDemonsKilled?.Copy(kills => kills);
        return copy;
    }

    private static SavedDictionary<string, int> NoUpgrades()
    {
        var upgrades = new SavedDictionary<string, int>();
        foreach (var name in UpgradeNames)
            upgrades.Add(name, 0);
        return upgrades;
    }

    private static InvalidOperationException Unrepaired() => new("The record has not been repaired yet.");
}
