using System.CommandLine;
using System.CommandLine.Parsing;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Limelight.Desktop;

namespace Limelight.Backstage;

/// <summary>
/// What every command has: the common options, a session, lines of JSON, and an exit code that tells the truth.
/// </summary>
public static class Commands
{
    static readonly Option<int> Seed = new("--seed")
    {
        Description = "Where chance starts", HelpName = "N", Recursive = true, DefaultValueFactory = _ => 1,
    };

    static readonly Option<DateTimeOffset?> Now = new("--now")
    {
        Description = "The date at the start; it then follows game time", HelpName = "ISO-TIME", Recursive = true,
        CustomParser = ParseTime,
    };

    static readonly JsonSerializerOptions OneLine = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    public static Option[] CommonOptions =>
        [Seed, Now, CommandLine.DataDir, CommandLine.Window, CommandLine.Scene, CommandLine.TestMode];

    public static SessionOptions Session(this ParseResult given) => new()
    {
        Seed = given.GetValue(Seed),
        Now = given.GetValue(Now) ?? DateTimeOffset.Now,
        DataFolder = given.GetValue(CommandLine.DataDir),
        Window = given.GetValue(CommandLine.Window),
        Launch = given.Launch(),
    };

    /// <summary>Starts the game, lets <paramref name="work"/> play it, and quits it properly whatever happens.</summary>
    /// <returns>The exit code: a failure if the game got stuck or logged an error.</returns>
    public static int Run(SessionOptions options, Action<Session> work)
    {
        var session = new Session(options);
        try
        {
            using (session) work(session);
        }
        catch (StuckException stuck)
        {
            return CommandLine.Refuse(stuck.Message);
        }
        return session.Errors.Count == 0 ? 0 : CommandLine.Refuse($"Errors logged: {session.Errors.Count}.");
    }

    /// <summary>A value as one line of JSON, with its members' names in camel case.</summary>
    public static string Json(object value) => JsonSerializer.Serialize(value, OneLine);

    public static void Print(object value) => Console.WriteLine(Json(value));

    static DateTimeOffset? ParseTime(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (DateTimeOffset.TryParse(text, out var time)) return time;
        argument.AddError($"'{text}' is no time: give one like 2027-03-01T10:00:00Z.");
        return null;
    }
}
