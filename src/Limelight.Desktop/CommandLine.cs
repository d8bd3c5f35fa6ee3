/*
 * Declares the options as static objects, which are added to a root command and later serve as the
 * keys to read their values. Run parses first and turns a bad line away before the command's
 * action is invoked; that action can call Launch to gather the launch options. Bad usage and the
 * expected failures both end in Refuse, which returns the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Limelight.Platform;
using Limelight.Scenes;

namespace Limelight.Desktop;

/// <summary>The options that the game shares with its tools, and the way they all refuse: one line, and no stack trace.</summary>
public static class CommandLine
{
    public const int Failure = 1, BadUsage = 2;

    public static Option<string> DataDir { get; } = new("--data-dir")
    {
        Description = "The folder of saved files", HelpName = "DIR", Recursive = true,
    };

    public static Option<PixelSize?> Window { get; } = new("--window")
    {
        Description = "The size of the window", HelpName = "540x960", Recursive = true, CustomParser = ParseWindow,
    };

    public static Option<string> Scene { get; } = new("--scene")
    {
        Description = $"The scene to start in: {SceneNames}", HelpName = "NAME", Recursive = true, CustomParser = ParseScene,
    };

    public static Option<bool> TestMode { get; } = new("--test-mode")
    {
        Description = "Unlock everything and show no ads", Recursive = true,
    };

    static string SceneNames => string.Join(", ", Scenes.Launch.SceneNames);

    public static LaunchOptions Launch(this ParseResult given)
    {
        var options = new LaunchOptions { TestMode = given.GetValue(TestMode) };
        // Without a scene given, the default in LaunchOptions stands rather than being overwritten
        // with null.
        return given.GetValue(Scene) is { } scene ? options with { Scene = scene } : options;
    }

    /// <returns>The exit code.</returns>
    public static int Run(this RootCommand command, string[] args)
    {
        var given = command.Parse(args);
        // Of several mistakes only the last is told. Those added by ParseWindow and ParseScene
        // arrive here too.
        if (given.Errors is [.., var mistake]) return Refuse($"{mistake.Message} See --help.", BadUsage);
        try
        {
            // The library's own handler would swallow the exceptions before the catch below could
            // see them.
            return given.Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception trouble) when (trouble is DataFolderException or SettingsException or WindowException)
        {
            return Refuse(trouble.Message);
        }
    }

    public static int Refuse(string reason, int exitCode = Failure)
    {
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return exitCode;
    }

    static PixelSize? ParseWindow(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // "540X960" is lowered and split into 540 and 960. "540x" and "1x2x3" fail the pattern,
        // and "80x960" fails since 80 is under the least side, 90.
        if (text.ToLowerInvariant().Split('x') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return new(width, height);
        argument.AddError(
            $"'{text}' is no window size: give one like 540x960, from {PixelSize.Least} to {PixelSize.Most} a side.");
        // This null never reaches the game through Run, which refuses on the error just added.
        return null;

        static int? Side(string digits) =>
            int.TryParse(digits, out int pixels) && pixels is >= PixelSize.Least and <= PixelSize.Most ? pixels : null;
    }

    static string ParseScene(ArgumentResult argument)
    {
        string name = argument.Tokens[0].Value;
        if (!Scenes.Launch.SceneNames.Contains(name))
            argument.AddError($"There is no scene '{name}' to start in, only {SceneNames}.");
        return name;
    }
}
