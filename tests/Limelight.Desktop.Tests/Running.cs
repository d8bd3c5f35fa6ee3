/*
 * Runs another program as a child process and collects what it prints. The constructor starts it,
 * Until waits for something to happen while it runs, End waits for it to finish and returns an
 * Outcome, and Dispose kills whatever is still running. Run does all of this in one call for
 * programs that end by themselves.
 */
using System.Diagnostics;

namespace Limelight.Desktop.Tests;

/// <summary>A real program, started as from a terminal.</summary>
sealed class Running : IDisposable
{
    public const string Game = "Limelight.Desktop", Backstage = "Limelight.Backstage";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    /// <summary>
    /// Both streams are read from the start, because a program that fills an unread pipe would stop
    /// and never end.
    /// </summary>
    readonly Task<string> output, complaints;

    /// <param name="command">The name of one of ours or of the system's, then its arguments.</param>
    /// <param name="environment">Null takes a variable away.</param>
    public Running(string[] command, Dictionary<string, string?>? environment = null)
    {
        // A name with a library beside the tests is run through dotnet; any other, such as sh, is
        // left to the system.
        string ours = Path.Combine(AppContext.BaseDirectory, $"{command[0]}.dll");
        var start = File.Exists(ours) ? new ProcessStartInfo("dotnet", [ours, .. command[1..]]) : new(command[0], command[1..]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        foreach (var (name, value) in environment ?? []) start.Environment[name] = value;
        process = Process.Start(start)!;
        (output, complaints) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
    }

    public string Id => $"{process.Id}";

    public static Outcome Run(string[] command, Dictionary<string, string?>? environment = null)
    {
        using var running = new Running(command, environment);
        return running.End();
    }

    /// <summary>
    /// Checks about every .05 seconds, and fails at once if the program ends first, so that a crash
    /// does not cost the full two minutes.
    /// </summary>
    public void Until(Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition();)
        {
            if (process.WaitForExit(TimeSpan.FromSeconds(.05))) Assert.Fail($"It ended too soon: {End()}");
            Assert.True(waited.Elapsed < Patience, "It never happened.");
        }
    }

    public Outcome End(string? signal = null)
    {
        // The inner Run passes no signal, so this goes only one level deep.
        if (signal is not null) Run(["sh", "-c", $"kill -s {signal} {Id}"]);
        Assert.True(process.WaitForExit(Patience), "It never ended.");
        return new(process.ExitCode, output.Result.Trim(), complaints.Result.Trim());
    }

    /// <summary>
    /// Also runs after End, when Kill finds the process already over and does nothing.
    /// </summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

sealed record Outcome(int ExitCode, string Output, string Complaints)
{
    public void AssertSuccess() => Assert.True(ExitCode == 0, Complaints);

    /// <summary>
    /// Output was trimmed by End, so the complaint has to be exactly one line, without a stack
    /// trace after it.
    /// </summary>
    public void AssertRefusal(string saying)
    {
        Assert.InRange(ExitCode, CommandLine.Failure, CommandLine.BadUsage);
        Assert.Contains(saying, Assert.Single(Complaints.Split('\n')));
    }
}
