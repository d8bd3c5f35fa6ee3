using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Limelight.Scenes.Tests.Endurance;

/// <summary>A damaged text to put in the place of a good one.</summary>
/// <param name="IsUnreadable">Otherwise it has the right shape, and only a value that no game would have written.</param>
sealed record Harm(string Name, string Text, bool IsUnreadable = true)
{
    /// <summary>One character for each byte, so that noise need not be valid text.</summary>
    public static readonly Encoding Bytes = Encoding.Latin1;

    /// <summary>Leaves every character of the text as it was, so that its bytes come back as they were read.</summary>
    static readonly JsonSerializerOptions AsWritten = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public override string ToString() => Name;

    /// <summary>Every way to damage a text: as a whole and, where it is a record, member by member.</summary>
    public static List<Harm> To(string text, Random luck)
    {
        byte[] noise = new byte[200];
        luck.NextBytes(noise);
        List<Harm> harms =
        [
            new("cut short", text[..(text.Length / 2)]), new("emptied", ""), new("noise", Bytes.GetString(noise)),
            new("null", "null"), new("an array", "[1]"),
        ];
        if (!text.StartsWith('{') || text.Contains("}\n{")) return harms;

        var record = JsonNode.Parse(text)!;
        foreach (var member in Members(record).ToList())
        {
            harms.AddRange(WrongShapes(member).Select(value => With(member, value)));
            harms.AddRange(OddValues(member).Select(value => With(member, value) with { IsUnreadable = false }));
        }
        return harms;

        // The member gives its place to the value for as long as it takes to write the record down.
        Harm With(JsonNode member, JsonNode? value)
        {
            string path = member.GetPath()[2..];
            var parent = member.Parent!;
            Action<JsonNode?> put;
            if (parent is JsonObject members)
            {
                string name = member.GetPropertyName();
                put = node => members[name] = node;
            }
            else
            {
                int index = member.GetElementIndex();
                put = node => parent.AsArray()[index] = node;
            }
            put(value);
            string harmed = record.ToJsonString(AsWritten);
            put(member);
            return new($"{path} = {value?.ToJsonString() ?? "null"}", harmed);
        }
    }

    // The first of a list stands for the rest.
    static IEnumerable<JsonNode> Members(JsonNode parent) =>
        (parent is JsonObject record ? record.Select(member => member.Value) : parent is JsonArray list ? list.Take(1) : [])
            .OfType<JsonNode>()
            .SelectMany(member => Members(member).Prepend(member));

    static IEnumerable<JsonNode?> Copies(JsonArray items) => items.Select(item => item?.DeepClone());

    static bool IsWhole(JsonNode member) =>
        member.GetValueKind() == JsonValueKind.Number && !member.ToJsonString().AsSpan().ContainsAny('.', 'e', 'E');

    static JsonNode?[] WrongShapes(JsonNode member) => IsWhole(member) ? ["many"] : [null];

    static JsonNode?[] OddValues(JsonNode member) => member.GetValueKind() switch
    {
        JsonValueKind.Number when IsWhole(member) => [-7, 0, 77, int.MaxValue, int.MinValue],
        JsonValueKind.True or JsonValueKind.False => [!(bool)member],
        JsonValueKind.String => ["", "Unheard of"],
        JsonValueKind.Array => [new JsonArray(), new JsonArray([.. Enumerable.Repeat(member.AsArray(), 30).SelectMany(Copies)])],
        _ => [new JsonObject()],
    };
}
