namespace Limelight.Foundation.Records;

/// <summary>Keeps a record as one text of the key-value store. Text that cannot be read raises out of the loads.</summary>
public static class JsonHandle
{
    public static void JsonSavePlayerPrefs(object? obj, string nameData, bool saveToTextFile = false)
    {
        if (obj is null) return;
        string text = ConvertObjectToJson(obj);
        World.Preferences.Set(nameData, text);
        Log.Info($"Save Player Prefs: {text}");
        if (saveToTextFile) World.Data.Write(nameData, text);
    }

    public static void JsonLoadPlayerPrefs(object? obj, string nameData)
    {
        if (obj is null) return;
        string text = World.Preferences.GetString(nameData);
        ConvertJsonToObject(obj, text);
        Log.Info($"Load Player Prefs: {text}");
    }

    public static string ConvertObjectToJson(object obj) => Json.Write(obj);

    public static void ConvertJsonToObject(object obj, string json)
    {
        if (json != "") Json.Overwrite(obj, json);
    }
}
