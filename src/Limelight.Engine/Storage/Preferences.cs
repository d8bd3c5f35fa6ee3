using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Limelight.Engine.Storage;

/// <summary>The key-value store: texts and numbers in one file. All that a frame changed lands together at its end.</summary>
public sealed class Preferences
{
    public const string FileName = "prefs.json";

    static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly DataFolder folder;
    readonly JsonObject values;
    bool changed;

    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        values = Read();
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>A value of another kind comes back as its JSON, for its reader to find unreadable.</summary>
    public string GetString(string key)
    {
        if (!values.TryGetPropertyValue(key, out var value)) return "";
        if (value is null) return "null";
        return value.GetValueKind() == JsonValueKind.String ? (string)value! : value.ToJsonString();
    }

    public int GetInt(string key, int otherwise = 0) => (int)GetNumber(key, otherwise);

    public double GetNumber(string key, double otherwise = 0) =>
        values[key] is JsonValue value && value.TryGetValue(out double number) && double.IsFinite(number) ? number : otherwise;

    public void Set(string key, string text) => Put(key, text);

    /// <summary>Anything but a number that stood in its place is kept.</summary>
    public void Set(string key, double number)
    {
        if (Has(key) && values[key]?.GetValueKind() != JsonValueKind.Number) SetAside(key);
        Put(key, number);
    }

    public void Remove(string key) => changed |= values.Remove(key);

    /// <summary>Keeps a value that its reader could not make sense of, before it is replaced.</summary>
    public void SetAside(string key) => folder.SetAside(key, GetString(key));

    internal void Commit()
    {
        if (!changed) return;
        changed = false;
        folder.Write(FileName, values.ToJsonString(Readable));
    }

    void Put(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(values[key], value)) return;
        values[key] = value;
        changed = true;
    }

    JsonObject Read()
    {
        try
        {
            if (folder.Read(FileName) is not { } text) return [];
            if (Json.Parse(text) is JsonObject stored)
            {
                // Parsing is lazy: a text that cannot be written back must be found now, not at the first save.
                _ = stored.ToJsonString();
                return stored;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            Log.Warning($"{FileName}: {error.Message}");
        }
        catch (Exception error) when (DataFolder.IsFileTrouble(error))
        {
            throw new DataFolderException($"{folder.PathOf(FileName)} cannot be read: {error.Message}");
        }
        folder.SetAside(FileName);
        return [];
    }
}
