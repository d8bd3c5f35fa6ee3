using System.Text.Json;
using System.Text.Json.Nodes;
using Limelight.Platform.Analytics;

namespace Limelight.Scenes.Tests.Services;

public sealed record SentEvent(string Name, JsonObject Parameters)
{
    /// <summary>Its name and its parameters' values, in order.</summary>
    public override string ToString() => string.Join(' ', [Name, .. Parameters.Select(parameter => Shown(parameter.Value))]);

    // A number as a number, however it was written.
    static string Shown(JsonNode? value) => value?.GetValueKind() == JsonValueKind.Number ? $"{(double)value}" : $"{value}";
}

public static class SentEvents
{
    /// <summary>The events so far whose names begin with <paramref name="start"/>.</summary>
    public static List<SentEvent> Sent(this TestWorld game, string start = "", string file = LocalAnalytics.FileName)
    {
        World.Data.Flush();
        return
        [
            .. from line in File.Exists(World.Data.PathOf(file)) ? game.ReadFile(file).TrimEnd().Split('\n') : []
               let sent = JsonNode.Parse(line)!
               where ((string)sent["name"]!).StartsWith(start)
               select new SentEvent((string)sent["name"]!, sent["parameters"]!.AsObject()),
        ];
    }

    public static string[] Names(this IEnumerable<SentEvent> events) => [.. events.Select(sent => sent.Name)];
}
