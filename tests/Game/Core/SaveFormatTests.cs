using System.Text;
using Ardentine.Core;

namespace Ardentine.Tests;

public class SaveFormatTests
{
    [Fact]
    public void A_new_and_a_repaired_record_encode_to_the_known_bytes()
    {
        var data = new PlayerData();
        Assert.Equal(Saves.Fixture("blank"), SaveFormat.Encode(data));

        Assert.True(data.CheckProperties());
        Assert.Equal(Saves.Fixture("fresh"), SaveFormat.Encode(data));
        Assert.False(data.CheckProperties());
    }

    [Theory]
    [InlineData("blank")]
    [InlineData("fresh")]
    [InlineData("mid")]
    public void A_file_decodes_copies_and_encodes_byte_for_byte(string name) =>
        Assert.Equal(Saves.Fixture(name), SaveFormat.Encode(SaveFormat.Decode(Saves.Fixture(name)).Copy()));

    [Fact]
    public void A_played_game_decodes_to_its_values()
    {
        var data = SaveFormat.Decode(Saves.Fixture("mid"));

        Assert.Equal((1275, 2, true, 7400), (data.XpPoints, data.WeaponsCount, data.IsEnergyActive, data.PlayedTime));
        Assert.Equal((58, 5, 9), (data.MaxCombo, data.HitsAtOnce, data.EnergyAttacks));
        Assert.Equal([0, 3, 2], data.LevelRanks[0]);
        Assert.Equal(Enumerable.Range(0, 33).Select(level => new[] { 1, 0, 3, 2 }[level % 4]), data.LevelRanks[1]);
        Assert.Equal(PlayerData.UpgradeNames, data.Upgrades.Keys);
        Assert.Equal([3, 1, 1, 1, 1, 1, 1, 1, 0], data.Upgrades.Values.Take(9));
        Assert.Equal([new(0, 310), new(-1, 309)], data.DemonsKilled.ToArray());
    }

    [Fact]
    public void Tables_that_grow_after_a_read_keep_their_entries()
    {
        var data = SaveFormat.Decode(Saves.Fixture("fresh"));
        data.LevelRanks.Add(2, [3, 2, 1, 0, 3]);
        data.LevelRanks[0].Add(2);
        for (var weapon = -1; weapon < 3; weapon++)
            data.DemonsKilled[weapon] = 10 + weapon;

        var read = SaveFormat.Decode(SaveFormat.Encode(data));

        Assert.Equal([[2], [], [3, 2, 1, 0, 3]], read.LevelRanks.Values.Select(ranks => ranks.ToArray()));
        Assert.Equal([9, 10, 11, 12], read.DemonsKilled.Values);
    }

    [Theory]
    [InlineData("InternalStringComparer", "SomeOtherClassEntirely", true)]
    [InlineData("PlayerData", "LaunchPads", false)]
    public void Only_the_class_of_the_record_itself_matters(string name, string other, bool isRead)
    {
        var stream = Encoding.Latin1.GetString(Unwrap(Saves.Fixture("mid")));
        var renamed = Wrap(Encoding.Latin1.GetBytes(stream.Replace(name, other, StringComparison.Ordinal)));

        Assert.Equal(isRead, TryDecode(renamed) is not null);
    }

    [Fact]
    public void Ten_thousand_damaged_files_each_give_a_record_or_nothing_in_little_memory()
    {
        var dice = new Dice(7);
        byte[][] streams = [Unwrap(Saves.Fixture("blank")), Unwrap(Saves.Fixture("fresh")), Unwrap(Saves.Fixture("mid"))];
        var records = 0;
        for (var i = 0; i < 10_000; i++)
        {
            // Most damage is done inside the Base64, or it would never reach the decoder.
            var stream = streams[i % 3];
            var file = i % 10 == 0 ? Damage(Wrap(stream), dice) : Wrap(Damage(stream, dice));

            var before = GC.GetAllocatedBytesForCurrentThread();
            var data = TryDecode(file);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2_000_000);
            if (data is null)
                continue;

            records++;
            data.CheckProperties();
            Assert.Equal(data.Upgrades, SaveFormat.Decode(SaveFormat.Encode(data)).Upgrades);
        }

        Assert.InRange(records, 500, 9500);
    }

    private static byte[] Damage(byte[] bytes, Dice dice)
    {
        var at = dice.Below(bytes.Length - 4);
        var number = new[] { int.MaxValue, int.MinValue, -1, 0, 100_000_000 }[dice.Below(5)];
        return dice.Below(5) switch
        {
            0 => bytes[..at],
            1 => [.. bytes[..at], .. bytes[dice.Below(bytes.Length)..]],
            2 => [.. bytes[..at], (byte)dice.Below(256), .. bytes[(at + 1)..]],
            _ => [.. bytes[..at], .. BitConverter.GetBytes(number), .. bytes[(at + 4)..]],
        };
    }

    private static PlayerData? TryDecode(byte[] file)
    {
        try
        {
            return SaveFormat.Decode(file);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static byte[] Unwrap(byte[] file) =>
        Convert.FromBase64String(Encoding.ASCII.GetString([.. Enumerable.Reverse(file)]));

    private static byte[] Wrap(byte[] stream) => [.. Enumerable.Reverse(Encoding.ASCII.GetBytes(Convert.ToBase64String(stream)))];
}
