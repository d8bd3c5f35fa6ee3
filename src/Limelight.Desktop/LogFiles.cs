using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Parsing;
using Log = Limelight.Engine.Scene.Log;

namespace Limelight.Desktop;

/// <summary>
/// Keeps the log in the data folder, in a few files of which the oldest gives way. They are opened on a worker, which
/// takes as long as setting up the world does; what is said meanwhile waits, and is written first.
/// </summary>
public sealed class LogFiles : IDisposable
{
    const int BytesPerFile = 1 << 20, FilesKept = 4;

    static readonly MessageTemplate Plain = new MessageTemplateParser().Parse("{Text:l}");

    readonly Task<Logger> opening;
    readonly Queue<LogEvent> early = [];
    Logger? logger;

    public LogFiles(DataFolder data)
    {
        string file = data.PathOf(Path.Combine("logs", "limelight.log"));
        opening = Task.Run(() => new LoggerConfiguration()
            .WriteTo.File(file, fileSizeLimitBytes: BytesPerFile, rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept)
            .CreateLogger());
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (early) Opened().Dispose();
    }

    void Write(LogLevel level, string text)
    {
        lock (early)
        {
            var said = Said(level, text);
            if (logger is null && !opening.IsCompleted) early.Enqueue(said);
            else Opened().Write(said);
        }
    }

    // Waits only when the log is put away before the files are open.
    Logger Opened()
    {
        if (logger is not null) return logger;
#pragma warning disable RS0030 // the files open in a fraction of a second, and only a quit can come sooner
        logger = opening.GetAwaiter().GetResult();
#pragma warning restore RS0030
        while (early.TryDequeue(out var said)) logger.Write(said);
        return logger;
    }

    // Stamped when it is said, however long it waits.
    static LogEvent Said(LogLevel level, string text) => new(
#pragma warning disable RS0030 // the log keeps the time of day
        DateTimeOffset.Now,
#pragma warning restore RS0030
        level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        },
        exception: null, Plain, [new LogEventProperty("Text", new ScalarValue(text))]);
}
