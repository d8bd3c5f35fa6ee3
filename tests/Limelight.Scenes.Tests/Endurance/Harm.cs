using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Limelight.Scenes.Tests.Endurance;

/// <summary>A damaged text to put in the place of a good one.</summary>
/// <param name="IsUnreadable">Otherwise it has the right shape, and only a value that no game would have written.</param>
sealed record Harm(string Name, string Text, bool IsUnreadable = true)
{
    /// <summary>One character for each byte, so that noise need not be valid text.</summary>
    public static readonly Encoding Bytes = Encoding.Latin1;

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

        var record = JObject.Load(new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None });
        foreach (var member in Members(record))
        {
            harms.AddRange(WrongShapes(member).Select(value => With(member, value)));
            harms.AddRange(OddValues(member).Select(value => With(member, value) with { IsUnreadable = false }));
        }
        return harms;

        Harm With(JToken member, JToken value)
        {
            var copy = record.DeepClone();
            copy.SelectToken(member.Path)!.Replace(value);
            return new($"{member.Path} = {value.ToString(Formatting.None)}", copy.ToString(Formatting.None));
        }
    }

    // The first of a list stands for the rest.
    static IEnumerable<JToken> Members(JToken parent) =>
        (parent is JObject record ? record.PropertyValues() : parent.Children().Take(1))
            .SelectMany(member => Members(member).Prepend(member));

    static JToken[] WrongShapes(JToken member) => member.Type == JTokenType.Integer ? ["many"] : [JValue.CreateNull()];

    static JToken[] OddValues(JToken member) => member.Type switch
    {
        JTokenType.Integer => [-7, 0, 77, int.MaxValue, int.MinValue],
        JTokenType.Boolean => [!(bool)member],
        JTokenType.String => ["", "Unheard of"],
        JTokenType.Array => [new JArray(), new JArray(Enumerable.Repeat(member.Children(), 30).SelectMany(items => items))],
        _ => [new JObject()],
    };
}
