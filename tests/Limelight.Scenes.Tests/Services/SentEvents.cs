using Limelight.Platform.Analytics;
using Newtonsoft.Json.Linq;

namespace Limelight.Scenes.Tests;

public sealed record SentEvent(string Name, JObject Parameters)
{
    /// <summary>Its name and its parameters' values, in order.</summary>
    public override string ToString() => string.Join(' ', [Name, .. Parameters.PropertyValues().Select(value => $"{value}")]);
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
               let sent = JObject.Parse(line)
               where ((string)sent["name"]!).StartsWith(start)
               select new SentEvent((string)sent["name"]!, (JObject)sent["parameters"]!),
        ];
    }

    public static string[] Names(this IEnumerable<SentEvent> events) => [.. events.Select(sent => sent.Name)];
}
