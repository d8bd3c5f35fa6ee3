using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Limelight.Engine.Storage;

/// <summary>
/// Records as JSON: one member for each public field, named and ordered as declared, on one line. A record that keeps
/// its data in properties, and has no public field, has a member for each property that can be read and set. Every
/// text that the game reads is parsed as <see cref="Strict"/> has it.
/// </summary>
public static class Json
{
    /// <summary>A text cut short, with more after its end, or with a member twice over cannot be read.</summary>
    public static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>As <see cref="Strict"/>, but for a text that a person writes, who may leave a comment or a comma.</summary>
    public static readonly JsonDocumentOptions ByHand = Strict with
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DeclaredMembers } },
        Converters = { new Text(), new Real<double>(), new Real<float>(), new Choices() },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>
    /// Writes a new record of each type and reads it back, so that whoever keeps one first finds its shape worked out
    /// and the code that writes and reads it compiled: that takes far longer than the writing itself.
    /// </summary>
    public static void Rehearse(IEnumerable<Type> types)
    {
        foreach (var type in types)
        {
            object record = Activator.CreateInstance(type, nonPublic: true)!;
            Overwrite(record, Write(record));
        }
    }

    /// <summary>
    /// Sets the fields that the text has members for, replacing lists whole. Other fields stay and other members are
    /// ignored. Text that is not a record of this shape changes nothing at all.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON, or has the wrong shape.</exception>
    public static void Overwrite(object record, string text)
    {
        var members = Parse(text) as JsonObject ?? throw new JsonException("The text is no record.");
        List<(JsonPropertyInfo Field, object? Value)> changes = [];
        foreach (var field in Options.GetTypeInfo(record.GetType()).Properties)
        {
            if (field.Set is null || !members.TryGetPropertyValue(field.Name, out var member)) continue;
            changes.Add((field, Read(member, field.PropertyType, field.Name)));
        }
        foreach (var (field, value) in changes) field.Set!(record, value);
    }

    /// <summary>A value of the given type, made from text of exactly its shape.</summary>
    /// <exception cref="JsonException">The text is not JSON, or has the wrong shape.</exception>
    public static object? Read(string text, Type type) => Read(Parse(text), type, "The text");

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonNode? Parse(string text, JsonDocumentOptions? options = null) =>
        JsonNode.Parse(text, documentOptions: options ?? Strict);

    static object? Read(JsonNode? member, Type type, string name)
    {
        CheckShape(member, type, name);
        try
        {
            return member.Deserialize(type, Options);
        }
        catch (Exception error) when (error is OverflowException or FormatException or ArgumentException
            or InvalidOperationException or NotSupportedException)
        {
            throw new JsonException($"{member?.GetPath() ?? name} does not fit: {error.Message}");
        }
    }

    // The serializer would read null as a list, and as an item of one.
    static void CheckShape(JsonNode? node, Type type, string name)
    {
        var contract = Options.GetTypeInfo(type);
        switch (contract.Kind, node)
        {
            case (JsonTypeInfoKind.Enumerable, JsonArray items):
                foreach (var item in items) CheckShape(item, contract.ElementType!, name);
                return;
            case (JsonTypeInfoKind.Object, JsonObject members):
                foreach (var field in contract.Properties)
                    if (members.TryGetPropertyValue(field.Name, out var member)) CheckShape(member, field.PropertyType, name);
                return;
            case (JsonTypeInfoKind.Dictionary, JsonObject members):
                foreach (var (_, member) in members) CheckShape(member, contract.ElementType!, name);
                return;
            case (JsonTypeInfoKind.None, JsonValue value) when Fits(value, Nullable.GetUnderlyingType(type) ?? type):
                return;
            default:
                string kind = node is null ? "null" : $"{node.GetValueKind()}";
                throw new JsonException($"{node?.GetPath() ?? name} is {kind}, which is no {type.Name}.");
        }
    }

    static bool Fits(JsonValue value, Type type) => value.GetValueKind() switch
    {
        JsonValueKind.True or JsonValueKind.False => type == typeof(bool),
        JsonValueKind.Number when value.ToJsonString().AsSpan().IndexOfAny('.', 'e', 'E') >= 0 =>
            Type.GetTypeCode(type) is >= TypeCode.Single and <= TypeCode.Decimal,
        JsonValueKind.Number => Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal,
        JsonValueKind.String => !type.IsPrimitive && type != typeof(decimal),
        _ => false,
    };

    /// <summary>Public fields in the order of their declaration, or else the properties that can be read and set.</summary>
    static void DeclaredMembers(JsonTypeInfo contract)
    {
        if (contract.Kind != JsonTypeInfoKind.Object) return;
        var fields = contract.Type.GetFields(BindingFlags.Public | BindingFlags.Instance);
        var properties = contract.Type.GetProperties(BindingFlags.Public | BindingFlags.Instance);
        string[] order = fields.Length > 0
            ? [.. fields.Select(field => field.Name)]
            : [.. properties.Where(property => property is { CanRead: true, CanWrite: true }).Select(property => property.Name)];
        for (int i = contract.Properties.Count - 1; i >= 0; i--)
        {
            var member = contract.Properties[i];
            int place = Array.IndexOf(order, (member.AttributeProvider as MemberInfo)?.Name);
            bool isField = member.AttributeProvider is FieldInfo;
            if (place < 0 || isField != fields.Length > 0) contract.Properties.RemoveAt(i);
            else member.Order = place;
        }
    }

    /// <summary>
    /// Escapes only what must be: quotes, backslashes, control characters and the three line breaks beyond them, the
    /// way the saved files have always had it.
    /// </summary>
    sealed class Text : JsonConverter<string>
    {
        public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetString();

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteRawValue(Quoted(value), skipInputValidation: true);

        public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString()!;

        public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WritePropertyName(value);

        static string Quoted(string text)
        {
            StringBuilder quoted = new(text.Length + 2);
            quoted.Append('"');
            foreach (char c in text)
            {
                switch (c)
                {
                    case '"': quoted.Append("\\\""); break;
                    case '\\': quoted.Append(@"\\"); break;
                    case '\n': quoted.Append(@"\n"); break;
                    case '\r': quoted.Append(@"\r"); break;
                    case '\t': quoted.Append(@"\t"); break;
                    case '\b': quoted.Append(@"\b"); break;
                    case '\f': quoted.Append(@"\f"); break;
                    case < ' ' or '\u0085' or '\u2028' or '\u2029': quoted.Append($"\\u{(int)c:x4}"); break;
                    default: quoted.Append(c); break;
                }
            }
            return quoted.Append('"').ToString();
        }
    }

    /// <summary>A whole number keeps its point, and what is no number is written as a text.</summary>
    sealed class Real<T> : JsonConverter<T> where T : struct, IFloatingPoint<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            T.CreateChecked(reader.GetDouble());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            string text = value.ToString("R", CultureInfo.InvariantCulture);
            if (!T.IsFinite(value)) writer.WriteStringValue(text);
            else writer.WriteRawValue(text.AsSpan().IndexOfAny('.', 'E') >= 0 ? text : text + ".0", skipInputValidation: true);
        }
    }

    /// <summary>A choice is written as its number, and read from its number or its name, in any case.</summary>
    sealed class Choices : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsEnum;

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Choice<>).MakeGenericType(type))!;
    }

    sealed class Choice<T> : JsonConverter<T> where T : struct, Enum
    {
        static readonly JsonConverter<T> Number = (JsonConverter<T>)JsonSerializerOptions.Default.GetConverter(typeof(T));

        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType != JsonTokenType.String ? Number.Read(ref reader, type, options)
            : Enum.TryParse(reader.GetString(), ignoreCase: true, out T choice) ? choice
            : throw new JsonException($"\"{reader.GetString()}\" is no {typeof(T).Name}.");

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            Number.Write(writer, value, options);
    }
}
