using System.Text.Json;
using System.Text.Json.Nodes;

namespace Limelight.Platform;

/// <summary>Why the settings cannot be used, in one line for the player.</summary>
public sealed class SettingsException(string message) : Exception(message);

/// <summary>
/// The packaged settings, and "settings.json" over them. A section is a class of public fields whose initial values are
/// the packaged ones; in the file it is named after its class, so <c>AdSettings</c> is the member "ad".
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    static readonly PerWorld<JsonObject> overrides = new(ReadFile);

    /// <summary>Ask for every section at launch, where a bad one can still stop the game with a clear word.</summary>
    /// <exception cref="SettingsException">The file or this section of it cannot be read.</exception>
    public static T Of<T>() where T : class, new() => Section<T>.Values.Value;

    /// <exception cref="SettingsException">The file cannot be read.</exception>
    public static void Check() => _ = overrides.Value;

    static JsonObject ReadFile() => Explained(FileName, () => World.Data.Read(FileName) is not { } text ? []
        : Json.Parse(text, Json.ByHand) as JsonObject ?? throw new JsonException("It holds no sections."));

    static T ReadSection<T>() where T : class, new()
    {
        string name = char.ToLowerInvariant(typeof(T).Name[0]) + typeof(T).Name[1..].Replace(nameof(Settings), "");
        return Explained($"\"{name}\" in {FileName}", () =>
        {
            var section = new T();
            if (overrides.Value.TryGetPropertyValue(name, out var members))
                Json.Overwrite(section, members?.ToJsonString() ?? "null");
            return section;
        });
    }

    static T Explained<T>(string what, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileTrouble(error))
        {
            throw new SettingsException($"{what} cannot be read: {error.Message.ReplaceLineEndings(" ")}");
        }
    }

    static class Section<T> where T : class, new()
    {
        public static readonly PerWorld<T> Values = new(ReadSection<T>);
    }
}
