using System.Text.Json;

namespace Limelight.Foundation.Records;

/// <summary>How every owner of a saved record reads it: what cannot be used is kept, never just written over.</summary>
public static class Records
{
    /// <summary>Fills <paramref name="record"/> from the store.</summary>
    /// <param name="complaint">Begins the log line when the text is unreadable; the reason follows.</param>
    /// <param name="isSound">Whether a record of the right shape also makes sense.</param>
    /// <returns>False when nothing is stored, or when what is stored was unusable and has been set aside.</returns>
    public static bool TryLoad<T>(T record, string key, string complaint, Func<T, bool>? isSound = null) where T : class
    {
        try
        {
            JsonHandle.JsonLoadPlayerPrefs(record, key);
            if (World.Preferences.GetString(key) == "") return false;
            if (isSound?.Invoke(record) != false) return true;
            Log.Warning($"{complaint}The record makes no sense.");
        }
        catch (JsonException error)
        {
            Log.Warning(complaint + error.Message);
        }
        World.Preferences.SetAside(key);
        return false;
    }
}
