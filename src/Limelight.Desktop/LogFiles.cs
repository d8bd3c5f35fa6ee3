using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Limelight.Engine.Scene.Log;

namespace Limelight.Desktop;

/// <summary>Keeps the log in the data folder, in a few files of which the oldest gives way.</summary>
public sealed class LogFiles : IDisposable
{
    const int BytesPerFile = 1 << 20, FilesKept = 4;

    readonly Logger logger;

    public LogFiles(DataFolder data)
    {
        logger = new LoggerConfiguration()
            .WriteTo.File(data.PathOf(Path.Combine("logs", "limelight.log")),
                fileSizeLimitBytes: BytesPerFile, rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept)
            .CreateLogger();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        logger.Dispose();
    }

    void Write(LogLevel level, string text)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(severity, "{Text:l}", text);
    }
}
