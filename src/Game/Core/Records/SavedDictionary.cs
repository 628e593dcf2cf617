using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Ardentine.Core;

/// <summary>A table in order of insertion, with the bookkeeping that the save format stores beside its entries.</summary>
public sealed class SavedDictionary<TKey, TValue>() : IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    private static readonly int[] HashSizes =
        [3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919, 1103];

    private readonly OrderedDictionary<TKey, TValue> _entries = [];

    internal SavedDictionary(IEnumerable<KeyValuePair<TKey, TValue>> entries, int version, int hashSize)
        : this() => (_entries, Version, HashSize) = (new(entries), version, hashSize);

    public int Count => _entries.Count;

    public IEnumerable<TKey> Keys => _entries.Keys;

    public IEnumerable<TValue> Values => _entries.Values;

    /// <summary>Counts insertions and replacements.</summary>
    internal int Version { get; private set; }

    /// <summary>The size of the hash table that the format describes; 0 until the first entry.</summary>
    internal int HashSize { get; private set; }

    public TValue this[TKey key]
    {
        get => _entries[key];
        set
        {
            if (Count >= HashSize && !ContainsKey(key))
                HashSize = HashSizes.FirstOrDefault(size => size >= 2 * Count, (2 * Count) + 1);
            _entries[key] = value;
            Version++;
        }
    }

    public void Add(TKey key, TValue value) =>
        this[key] = ContainsKey(key) ? throw new ArgumentException($"The key {key} is taken.", nameof(key)) : value;

    public bool ContainsKey(TKey key) => _entries.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _entries.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal SavedDictionary<TKey, TValue> Copy(Func<TValue, TValue> copyValue) =>
        new(_entries.Select(entry => KeyValuePair.Create(entry.Key, copyValue(entry.Value))), Version, HashSize);
}
