namespace Limelight.Desktop.Rendering;

/// <summary>OpenGL's copies of things. Once there are more than it has room for, those that have lain unused are freed.</summary>
sealed class GpuCache<TKey, TValue>(int room, Func<TKey, TValue> make, int framesBetweenSweeps = 300)
    where TKey : class where TValue : IDisposable
{
    readonly Dictionary<TKey, Entry> entries = new(ReferenceEqualityComparer.Instance);
    int frames, kept;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = new(make(key));
            entry.WasUsed = true;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    /// <summary>Frees the copy now.</summary>
    public void Forget(TKey key)
    {
        if (!entries.Remove(key, out var entry)) return;
        if (entry.IsKept) kept--;
        entry.Value.Dispose();
    }

    /// <summary>Makes the copy now, and never frees it.</summary>
    public void Keep(TKey key)
    {
        _ = this[key];
        if (!entries[key].IsKept) kept++;
        entries[key].IsKept = true;
    }

    public void EndFrame()
    {
        if (++frames % framesBetweenSweeps != 0) return;
        foreach (var (key, entry) in entries)
        {
            if (entry is { WasUsed: false, IsKept: false } && entries.Count > room + kept
                && entries.Remove(key)) entry.Value.Dispose();
            entry.WasUsed = false;
        }
    }

    sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public bool WasUsed { get; set; }
        public bool IsKept { get; set; }
    }
}
