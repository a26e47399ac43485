using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Vurodi.Engine.Platform.Log;

namespace Vurodi.Desktop;

/// <summary>Sends the game's log to the data folder, where it never takes more than two small files.</summary>
internal sealed class FileLog : IDisposable
{
    public const string FileName = "vurodi.log";
    public const int BytesPerFile = 1 << 20;

    private const string LineFormat = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}";

    private readonly Logger logger;

    public FileLog(string folder)
    {
        logger = new LoggerConfiguration()
            .WriteTo.File(Path.Combine(folder, FileName), outputTemplate: LineFormat,
                fileSizeLimitBytes: BytesPerFile, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
            .CreateLogger();
        Log.Sink = (level, message, cause) => logger.Write(Translate(level), cause, "{Line}", message);
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        Log.Sink = null;
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
            // The lines still held are lost with a full disk; the game ends as it would have.
        }
    }

    private static LogEventLevel Translate(LogLevel level) => level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    };

    private void OnCrash(object sender, UnhandledExceptionEventArgs crash) =>
        logger.Fatal(crash.ExceptionObject as Exception, "The game crashed");
}
