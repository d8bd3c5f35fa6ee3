namespace Limelight.Engine.Assets;

/// <summary>
/// Templates, materials and pictures by address and by label, and the packaged resources by name. An asset is made when
/// it is first asked for, and its load is done when its recipes are.
/// </summary>
public sealed class AssetLibrary
{
    readonly Dictionary<string, Entry> entries = [];
    readonly Dictionary<string, Func<object>> resources = [];
    readonly List<(Task Ready, Action Action)> deliveries = [];

    public IReadOnlyCollection<string> Addresses => entries.Keys;

    public void Add<T>(string address, Func<T> make, string? label = null) where T : class =>
        entries[address] = new(typeof(T), new(make), label);

    public bool Contains(string address) => entries.ContainsKey(address);

    public AssetLoad<T> Load<T>(string address) where T : class
    {
        var asset = entries.GetValueOrDefault(address) is { } entry && entry.Holds<T>() ? (T)entry.Asset.Value : null;
        return new(this, asset, asset is null ? Task.CompletedTask : Workshop.Prepare(asset));
    }

    /// <summary>Loads every <typeparamref name="T"/> that carries a label.</summary>
    public AssetLoad<IReadOnlyList<T>> LoadLabel<T>(string label) where T : class
    {
        List<T> assets = [.. entries.Values.Where(e => e.Label == label && e.Holds<T>()).Select(e => (T)e.Asset.Value)];
        return new(this, assets.Count > 0 ? assets : null, Task.WhenAll(assets.Select(Workshop.Prepare)));
    }

    /// <summary>Packages a resource under the name of its type.</summary>
    public void AddResource<T>(Func<T> make) where T : class => resources[typeof(T).Name] = make;

    public T? LoadResource<T>() where T : class => resources.GetValueOrDefault(typeof(T).Name)?.Invoke() as T;

    internal void Deliver(Task ready, Action action) => deliveries.Add((ready, action));

    // What a completion asks for waits for the next frame.
    internal void Update()
    {
        for (int i = 0, count = deliveries.Count; i < count; i++)
        {
            var (ready, action) = deliveries[i];
            if (!ready.IsCompleted || IsQueuedBefore(ready, i)) continue;
            deliveries.RemoveAt(i--);
            count--;
            Log.Guard(action);
        }
        if (deliveries.Count == 0) Mesh.LetGoUnworn();
    }

    // A worker may finish in the middle of the update; the actions of its load must still run in order.
    bool IsQueuedBefore(Task ready, int index)
    {
        for (int i = 0; i < index; i++)
            if (deliveries[i].Ready == ready) return true;
        return false;
    }

    sealed record Entry(Type Type, Lazy<object> Asset, string? Label)
    {
        public bool Holds<T>() => Type.IsAssignableTo(typeof(T));
    }
}
