namespace Limelight.Foundation;

/// <summary>The loads of one kind that have succeeded in this run.</summary>
public sealed class AssetLoadCache<TValue> : ProjectSingleton<AssetLoadCache<TValue>> where TValue : class
{
    public readonly Dictionary<string, AssetLoad<TValue>> asyncOperationHandle = [];
}

/// <summary>Loads by address, and remembers what has loaded. What failed is tried again when next asked for.</summary>
public static class AssetLoadService<TValue> where TValue : class
{
    public static AssetLoad<TValue> LoadAssetAsync(string key)
    {
        var cache = AssetLoadCache<TValue>.Instance.asyncOperationHandle;
        if (cache.TryGetValue(key, out var cached)) return cached;

        var load = World.Assets.Load<TValue>(key);
        load.WhenDone(done =>
        {
            if (done.Succeeded) cache[key] = done;
            else Log.Error($"Load Failed: {key}");
        });
        return load;
    }
}
