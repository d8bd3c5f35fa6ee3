namespace Orvik.Utilities;

/// <summary>Keeps a record as a file of the data folder. A file that cannot be read raises out of the load.</summary>
public static class JsonUtils
{
    public static void LoadFromPersistentData(object obj, string fileName)
    {
        Log.Info($"LoadFromPersistentData: Load file \"{World.Data.PathOf(fileName)}\"");
        if (World.Data.Read(fileName) is not { } text)
        {
            Log.Info("LoadFromPersistentData: File not found ");
            return;
        }
        Log.Info($"LoadFromPersistentData: File content: {text}");
        Json.Overwrite(obj, text);
    }

    public static void SaveToPersistentData(object obj, string fileName)
    {
        Log.Info($"SaveToPersistentData: Save to file \"{World.Data.PathOf(fileName)}\"");
        string text = Json.Write(obj);
        Log.Info($"SaveToPersistentData: File content: {text}");
        World.Data.Write(fileName, text);
    }
}
