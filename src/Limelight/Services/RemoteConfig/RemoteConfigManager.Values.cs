/*
 * Copies fetched values into the game settings by reflection. Finish calls ParseData once a fetch
 * has succeeded; it takes the settings' public fields in turn, UpdateFieldValue asks the service
 * for the text under each key, and Convert makes it the field's type, or null if it can't be read.
 * The settings are saved once, after the last field.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using Limelight.Platform.RemoteConfig;

namespace Orvik.Firebase.RemoteConfig;

// Each public field of the settings is a remote key, and its type says how the text is read.
public sealed partial class RemoteConfigManager
{
    void ParseData(IRemoteConfig service)
    {
        Log.Info("RemoteConfigManager:ParseData");
        string prefix = BuildSettings.IsProduction ? "" : devPrefixKey;
        foreach (var field in typeof(GameSettings).GetFields()) UpdateFieldValue(service, field, prefix + field.Name);
        _gameSettings.SaveToPersistentData();
    }

    void UpdateFieldValue(IRemoteConfig service, FieldInfo field, string key)
    {
        var (text, source) = service.GetValue(key);
        Log.Info($"RemoteConfigManager:UpdateFieldValue: {key} \n {field} - {source}");
        if (source != ValueSource.Remote) return;

        // Null leaves the field as it was, and the loop goes on to the next. A boxed 0 or false is
        // not null, so those values are written.
        if (Convert(text, field.FieldType) is { } value) field.SetValue(_gameSettings, value);
        else Log.Warning($"RemoteConfigManager: The value of {key} is no {field.FieldType.Name}, and is ignored.");
    }

    // As the service reads a value: a whole number as 64 bits, which an int field keeps the low half of.
    public static object? Convert(string text, Type type) => type == typeof(byte[]) ? Encoding.UTF8.GetBytes(text)
        : Type.GetTypeCode(type) switch
        {
            TypeCode.String => text,
            TypeCode.Double => Real(text),
            TypeCode.Int64 => Whole(text),
            TypeCode.Int32 => Whole(text) is long number ? unchecked((int)number) : null,
            TypeCode.Boolean when text is "1" or "0" => text == "1",
            TypeCode.Boolean => bool.TryParse(text, out bool flag) ? flag : null,
            TypeCode.Single => Real(text) is double number ? (float)number : null,
            _ => FromJson(text, type),
        };

    /// <summary>
    /// Float style takes "1e3" as 1000 and "5.0" as 5, but "5.5" and "1,000" give null. For an int
    /// field, 4294967297 passes here and ends up as 1.
    /// </summary>
    static long? Whole(string text) =>
        long.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out long number) ? number : null;

    /// <summary>
    /// The invariant culture keeps the point as decimal mark whatever language the device is set
    /// to.
    /// </summary>
    static double? Real(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) ? number : null;

    static object? FromJson(string text, Type type)
    {
        try
        {
            return Json.Read(text, type);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
