using System.Formats.Nrbf;
using static Ardentine.Core.SaveFormat;

namespace Ardentine.Core;

/// <summary>Picks a <see cref="PlayerData"/> out of an MS-NRBF stream. No type that the stream names is ever loaded.</summary>
internal static class SaveReader
{
    private const int MostEntries = 256;
    private const int MostRanks = 1024;

    public static PlayerData Read(byte[] stream)
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(stream));
        Check(root.TypeName.FullName == nameof(PlayerData), "it holds another kind of record");

        int Number(string property) => root.GetInt32(Field(property));
        ClassRecord? Table(string property) => root.GetClassRecord(Field(property));

        return new()
        {
            XpPoints = Number(nameof(PlayerData.XpPoints)),
            WeaponsCount = Number(nameof(PlayerData.WeaponsCount)),
            IsEnergyActive = root.GetBoolean(Field(nameof(PlayerData.IsEnergyActive))),
            PlayedTime = Number(nameof(PlayerData.PlayedTime)),
            StoredLevelRanks = ReadTable(Table(nameof(PlayerData.LevelRanks)), NumberKey, RanksValue),
            StoredUpgrades = ReadTable(Table(nameof(PlayerData.Upgrades)), TextKey, NumberValue),
            StoredDemonsKilled = ReadTable(Table(nameof(PlayerData.DemonsKilled)), NumberKey, NumberValue),
            MaxCombo = Number(nameof(PlayerData.MaxCombo)),
            HitsAtOnce = Number(nameof(PlayerData.HitsAtOnce)),
            EnergyAttacks = Number(nameof(PlayerData.EnergyAttacks)),
        };
    }

    private static SavedDictionary<TKey, TValue>? ReadTable<TKey, TValue>(
        ClassRecord? table, Func<ClassRecord, TKey> key, Func<ClassRecord, TValue> value)
        where TKey : notnull
    {
        if (table is null)
            return null;

        var hashSize = table.GetInt32("HashSize");
        var pairs = hashSize == 0 ? [] : ReadArray<SerializationRecord>(table, "KeyValuePairs", MostEntries);
        var entries = pairs
            .Select(pair => Present(pair as ClassRecord))
            .Select(pair => KeyValuePair.Create(key(pair), value(pair)));
        return new(entries, table.GetInt32("Version"), hashSize);
    }

    private static int NumberKey(ClassRecord pair) => pair.GetInt32("key");

    private static string TextKey(ClassRecord pair) => Present(pair.GetString("key"));

    private static int NumberValue(ClassRecord pair) => pair.GetInt32("value");

    private static RankCollection RanksValue(ClassRecord pair)
    {
        var list = Present(pair.GetClassRecord("value"));
        var items = ReadArray<int>(list, "_items", MostRanks);
        var count = list.GetInt32("_size");
        Check(count >= 0 && count <= items.Length, "a list is longer than its array");

        // Copied, since a stream may hand one array to several lists.
        return new([.. items], count, list.GetInt32("_version"));
    }

    private static T?[] ReadArray<T>(ClassRecord owner, string member, int mostItems)
    {
        var array = Present(owner.GetArrayRecord(member) as SZArrayRecord<T>);
        Check(array.Length <= mostItems, "an array is too long");
        return array.GetArray();
    }

    private static T Present<T>(T? part)
        where T : class => part ?? throw new FormatException("a part is missing");

    private static void Check(bool condition, string fault)
    {
        if (!condition)
            throw new FormatException(fault);
    }
}
