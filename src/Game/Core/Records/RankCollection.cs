using System.Collections;

namespace Ardentine.Core;

/// <summary>The best ranks of one difficulty by level index, with the bookkeeping that the save format stores.</summary>
public sealed class RankCollection() : IReadOnlyList<int>
{
    internal RankCollection(int[] items, int count, int version)
        : this() => (Items, Count, Version) = (items, count, version);

    public int Count { get; private set; }

    /// <summary>The ranks and the spare room after them.</summary>
    internal int[] Items { get; private set; } = [];

    /// <summary>Counts changes.</summary>
    internal int Version { get; private set; }

    public int this[int index]
    {
        get => Items.AsSpan(0, Count)[index];
        set
        {
            Items.AsSpan(0, Count)[index] = value;
            Version++;
        }
    }

    public void Add(int rank)
    {
        if (Count == Items.Length)
            Items = [.. Items, .. new int[Count == 0 ? 4 : Count]];
        Count++;
        this[Count - 1] = rank;
    }

    public IEnumerator<int> GetEnumerator() => Items.Take(Count).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal RankCollection Copy() => new([.. Items], Count, Version);
}
