namespace Limelight.Engine.Scene;

public enum LogLevel { Info, Warning, Error }

/// <summary>The log. The host decides where it goes; any thread may write to it.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    /// <summary>Something that should never happen: a test or an automated run fails on one that it did not expect.</summary>
    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception error, object? where = null) => Error(where is null ? $"{error}" : $"{where}: {error}");

    /// <summary>Runs somebody else's code: what it throws is logged, and the caller goes on.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Error(error);
        }
    }
}
