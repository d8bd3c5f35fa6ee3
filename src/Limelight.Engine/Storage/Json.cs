using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Limelight.Engine.Storage;

/// <summary>
/// Records as JSON: one member for each public field, named and ordered as declared, on one line. A record that keeps
/// its data in properties, and has no public field, has a member for each property that can be read and set.
/// </summary>
public static class Json
{
    static readonly JsonSerializerSettings Settings = new()
    {
        ContractResolver = new PublicFields(),
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.None,
    };

    public static string Write(object record) => JsonConvert.SerializeObject(record, Settings);

    /// <summary>
    /// Sets the fields that the text has members for, replacing lists whole. Other fields stay and other members are
    /// ignored. Text that is not a record of this shape changes nothing at all.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or has the wrong shape.</exception>
    public static void Overwrite(object record, string text)
    {
        var members = Parse(text);
        var serializer = JsonSerializer.Create(Settings);
        List<(JsonProperty Field, object? Value)> changes = [];
        foreach (var field in ((JsonObjectContract)Contract(record.GetType())).Properties)
        {
            if (members[field.PropertyName!] is not { } member) continue;
            CheckShape(member, field.PropertyType!);
            changes.Add((field, Convert(member, field.PropertyType!, serializer)));
        }
        foreach (var (field, value) in changes) field.ValueProvider!.SetValue(record, value);
    }

    // The library's usual way in would accept a text that was cut short between two members.
    static JObject Parse(string text)
    {
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        var members = JObject.Load(reader);
        return reader.Read() ? throw new JsonReaderException("The text goes on after its end.") : members;
    }

    static JsonContract Contract(Type type) => Settings.ContractResolver!.ResolveContract(type);

    static object? Convert(JToken member, Type type, JsonSerializer serializer)
    {
        try
        {
            return member.ToObject(type, serializer);
        }
        catch (Exception error) when (error is OverflowException or FormatException or ArgumentException or InvalidCastException)
        {
            throw new JsonSerializationException($"{member.Path} does not fit: {error.Message}");
        }
    }

    // The library would happily read "12" as a number and null as a list.
    static void CheckShape(JToken token, Type type)
    {
        switch (Contract(type), token)
        {
            case (JsonArrayContract list, JArray items):
                foreach (var item in items) CheckShape(item, list.CollectionItemType!);
                return;
            case (JsonObjectContract record, JObject members):
                foreach (var field in record.Properties)
                    if (members[field.PropertyName!] is { } member) CheckShape(member, field.PropertyType!);
                return;
            case (JsonDictionaryContract map, JObject members):
                foreach (var member in members.Properties()) CheckShape(member.Value, map.DictionaryValueType!);
                return;
            case (JsonPrimitiveContract, JValue) when Fits(token.Type, Nullable.GetUnderlyingType(type) ?? type):
                return;
            default:
                throw new JsonSerializationException($"{token.Path} is {token.Type}, which is no {type.Name}.");
        }
    }

    static bool Fits(JTokenType token, Type type) => token switch
    {
        JTokenType.Boolean => type == typeof(bool),
        JTokenType.Float => Type.GetTypeCode(type) is >= TypeCode.Single and <= TypeCode.Decimal,
        JTokenType.Integer => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal,
        JTokenType.String => !type.IsPrimitive && type != typeof(decimal),
        _ => false,
    };

    sealed class PublicFields : DefaultContractResolver
    {
        protected override List<System.Reflection.MemberInfo> GetSerializableMembers(Type type)
        {
            var fields = type.GetFields().Where(field => !field.IsStatic).ToList<System.Reflection.MemberInfo>();
            return fields.Count > 0 ? fields
                : [.. type.GetProperties().Where(property => property is { CanRead: true, CanWrite: true })];
        }
    }
}
