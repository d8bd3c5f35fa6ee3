using System.Globalization;
using System.Reflection;
using Limelight.Platform.RemoteConfig;
using Newtonsoft.Json;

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

        if (Convert(text, field.FieldType) is { } value) field.SetValue(_gameSettings, value);
        else Log.Warning($"RemoteConfigManager: The value of {key} is no {field.FieldType.Name}, and is ignored.");
    }

    static object? Convert(string text, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => text,
        TypeCode.Int32 => int.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out int number) ? number : null,
        TypeCode.Boolean when text is "1" or "0" => text == "1",
        TypeCode.Boolean => bool.TryParse(text, out bool flag) ? flag : null,
        _ => FromJson(text, type),
    };

    static object? FromJson(string text, Type type)
    {
        try
        {
            return JsonConvert.DeserializeObject(text, type);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
