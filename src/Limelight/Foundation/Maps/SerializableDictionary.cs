namespace Limelight.Foundation.Maps;

/// <summary>
/// An ordered list of entries with a look-up cache. The cache notices entries added to the list or taken from it
/// directly, but not one changed in place.
/// </summary>
public sealed class SerializableDictionary<TKey, TValue> : IOwned where TKey : notnull
{
    public readonly List<Dict> dicts = [];

    readonly Dictionary<TKey, TValue> _runtimeDict = [];
    bool _isCacheDirty = true;

    public TValue? GetValueByKey(TKey key) => EnsureCache().GetValueOrDefault(key);

    public bool Contains(TKey key) => EnsureCache().ContainsKey(key);

    public void SetValueByKey(TKey key, TValue value, bool addIfNotExist)
    {
        if (Contains(key)) _runtimeDict[key] = dicts.First(dict => key.Equals(dict.Key)).Value = value;
        else if (addIfNotExist) Add(key, value);
    }

    /// <summary>A key that is already there keeps its value.</summary>
    public void Add(TKey key, TValue value)
    {
        if (EnsureCache().TryAdd(key, value)) dicts.Add(new(key, value));
    }

    public void Remove(Dict dict) => _isCacheDirty |= dicts.Remove(dict);

    public void Clear()
    {
        dicts.Clear();
        _runtimeDict.Clear();
        _isCacheDirty = false;
    }

    Dictionary<TKey, TValue> EnsureCache()
    {
        if (!_isCacheDirty && _runtimeDict.Count == dicts.Count) return _runtimeDict;
        _runtimeDict.Clear();
        foreach (var dict in dicts) _runtimeDict.TryAdd(dict.Key, dict.Value);
        _isCacheDirty = false;
        return _runtimeDict;
    }

    public sealed class Dict(TKey key, TValue value) : IOwned
    {
        public TKey Key = key;
        public TValue Value = value;
    }
}
