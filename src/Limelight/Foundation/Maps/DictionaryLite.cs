using System.Collections;

namespace Limelight.Foundation.Maps;

/// <summary>
/// A map that is only a list, kept and searched in the order a scene wrote it. A missing key gives the default value, and
/// of two entries with one key the first counts.
/// </summary>
public sealed class DictionaryLite<TKey, TValue> : IEnumerable<DictionaryLite<TKey, TValue>.Dict>, IOwned
{
    public readonly List<Dict> dicts = [];

    public DictionaryLite() { }

    public DictionaryLite(IEnumerable<(TKey Key, TValue Value)> entries)
    {
        foreach (var (key, value) in entries) Add(key, value);
    }

    public int Count => dicts.Count;
    public IEnumerable<TKey> Keys => dicts.Select(dict => dict.Key);
    public IEnumerable<TValue> Values => dicts.Select(dict => dict.Value);

    public int KeyIndexOf(TKey key)
    {
        for (int i = 0; i < dicts.Count; i++)
            if (EqualityComparer<TKey>.Default.Equals(dicts[i].Key, key)) return i;
        return -1;
    }

    public bool Contains(TKey key) => KeyIndexOf(key) >= 0;

    public TValue? GetValueByKey(TKey key) => KeyIndexOf(key) is >= 0 and var i ? dicts[i].Value : default;

    public void SetValueByKey(TKey key, TValue value, bool addIfNotExist)
    {
        if (KeyIndexOf(key) is >= 0 and var i) dicts[i].Value = value;
        else if (addIfNotExist) Add(key, value);
    }

    /// <summary>A key that is already there keeps its value.</summary>
    public void Add(TKey key, TValue value)
    {
        if (!Contains(key)) dicts.Add(new(key, value));
    }

    public void RemoveByKey(TKey key)
    {
        if (KeyIndexOf(key) is >= 0 and var i) dicts.RemoveAt(i);
    }

    public void Remove(Dict dict) => dicts.Remove(dict);

    public void Clear() => dicts.Clear();

    public IEnumerator<Dict> GetEnumerator() => dicts.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public sealed class Dict(TKey key, TValue value) : IOwned
    {
        public TKey Key = key;
        public TValue Value = value;

        public void Deconstruct(out TKey key, out TValue value) => (key, value) = (Key, Value);
    }
}
