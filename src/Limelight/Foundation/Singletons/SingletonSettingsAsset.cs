using System.Text.Json;

namespace Orvik.Utilities.Singleton;

/// <summary>Settings packaged under the name of their type, which a file of the data folder may overlay.</summary>
public abstract class SingletonSettingsAsset<T> where T : SingletonSettingsAsset<T>
{
    static readonly PerWorld<T?> _instance = new();

    public static T? Instance => _instance.Value ?? Load();

    /// <summary>For code that makes no sense in a build without these settings.</summary>
    public static T Required => Instance ?? throw new InvalidOperationException($"No {typeof(T).Name} is packaged.");

    public virtual string FileName() => throw new NotImplementedException($"{typeof(T).Name} has no file.");

    /// <summary>A file that cannot be read is set aside, and the packaged values stand.</summary>
    public void LoadFromPersistentData()
    {
        try
        {
            JsonUtils.LoadFromPersistentData(this, FileName());
        }
        catch (System.Exception error) when (error is JsonException || DataFolder.IsFileTrouble(error))
        {
            Log.Warning($"{typeof(T).Name}: {FileName()} cannot be read: {error.Message}");
            World.Data.SetAside(FileName());
        }
    }

    public void SaveToPersistentData() => JsonUtils.SaveToPersistentData(this, FileName());

    protected virtual void OnLoaded() { }

    static T? Load()
    {
        if (World.Assets.LoadResource<T>() is not { } asset) return null;
        Log.Info($"SingletonSettingsAsset: {typeof(T).Name} loaded");
        _instance.Value = asset;
        asset.OnLoaded();
        return asset;
    }
}
