using static Ardentine.Core.SaveFormat;

namespace Ardentine.Core;

/// <summary>Lays a <see cref="PlayerData"/> out as the graph of classes that the save format names.</summary>
internal static class SaveWriter
{
    private const string Library = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    // Each of these stands in a stream only once, however many refer to it.
    private static readonly NrbfClass NumberComparer = new(NrbfType.Int32Comparer.Name);
    private static readonly NrbfClass TextComparer = new(NrbfType.StringComparer.Name);
    private static readonly NrbfNumberArray NoRanks = new([]);

    public static byte[] Write(PlayerData data)
    {
        var root = new NrbfClass(
            nameof(PlayerData),
            Number(Field(nameof(data.XpPoints)), data.XpPoints),
            Number(Field(nameof(data.WeaponsCount)), data.WeaponsCount),
            new(Field(nameof(data.IsEnergyActive)), NrbfType.Boolean, data.IsEnergyActive),
            Number(Field(nameof(data.PlayedTime)), data.PlayedTime),
            Table(Field(nameof(data.LevelRanks)), data.StoredLevelRanks, NrbfType.Int32, NrbfType.Int32List),
            Table(Field(nameof(data.Upgrades)), data.StoredUpgrades, NrbfType.String, NrbfType.Int32),
            Table(Field(nameof(data.DemonsKilled)), data.StoredDemonsKilled, NrbfType.Int32, NrbfType.Int32),
            Number(Field(nameof(data.MaxCombo)), data.MaxCombo),
            Number(Field(nameof(data.HitsAtOnce)), data.HitsAtOnce),
            Number(Field(nameof(data.EnergyAttacks)), data.EnergyAttacks));

        var stream = new MemoryStream();
        using (var output = new BinaryWriter(stream))
            new NrbfWriter(output).Write(root, Library);
        return stream.ToArray();
    }

    private static NrbfMember Number(string name, int value) => new(name, NrbfType.Int32, value);

    private static NrbfMember Table<TKey, TValue>(string name, SavedDictionary<TKey, TValue>? table, NrbfType key, NrbfType value)
        where TKey : notnull
    {
        var type = NrbfType.Dictionary(key, value);
        if (table is null)
            return new(name, type, null);

        var comparer = key == NrbfType.String ? TextComparer : NumberComparer;
        List<NrbfMember> members =
        [
            Number("Version", table.Version),
            new("Comparer", new(NrbfKind.SystemClass, comparer.Name), comparer),
            Number("HashSize", table.HashSize),
        ];
        if (table.HashSize != 0)
        {
            var pair = NrbfType.Pair(key, value);
            var pairs = table.Select(entry => new NrbfClass(
                pair.Name,
                new("key", key, entry.Key),
                new("value", value, entry.Value is RankCollection ranks ? List(ranks) : entry.Value)));
            members.Add(new("KeyValuePairs", pair.ToArray(), new NrbfStructArray(pair, [.. pairs])));
        }

        return new(name, type, new NrbfClass(type.Name, [.. members]));
    }

    private static NrbfClass List(RankCollection ranks) => new(
        NrbfType.Int32List.Name,
        new("_items", NrbfType.Int32Array, ranks.Items.Length == 0 ? NoRanks : new(ranks.Items)),
        Number("_size", ranks.Count),
        Number("_version", ranks.Version));
}
