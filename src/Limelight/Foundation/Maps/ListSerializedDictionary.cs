namespace Orvik.Utilities;

/// <summary>A hash map that is stored as two parallel lists.</summary>
public sealed class ListSerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public readonly List<TKey> keys = [];
    public readonly List<TValue> values = [];

    public ListSerializedDictionary() { }

    public ListSerializedDictionary(IDictionary<TKey, TValue>? map) : base(map ?? new Dictionary<TKey, TValue>()) => BeforeSave();

    public void BeforeSave()
    {
        keys.Clear();
        values.Clear();
        keys.AddRange(Keys);
        values.AddRange(Values);
    }

    /// <exception cref="ArgumentException">A key is listed twice; the pairs before it stay.</exception>
    public void AfterLoad()
    {
        Clear();
        if (keys.Count != values.Count)
        {
            Log.Error($"Tried to deserialize a SerializableDictionary, but the amount of keys ({keys.Count}) does not match "
                + $"the number of values ({values.Count}) which indicates that something went wrong");
        }
        foreach (var (key, value) in keys.Zip(values)) Add(key, value);
    }
}
