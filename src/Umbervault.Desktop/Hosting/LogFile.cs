/*
 * Appends engine log lines to a text file for one run. Open sets the last log aside, opens the
 * stream and builds the instance, whose constructor subscribes Write to Log.Written; lines then
 * arrive through that event until Dispose unsubscribes and closes the writer. The gate lock guards
 * the writer and the disposed flag.
 */
using System.Text;
using Umbervault.Engine.Diagnostics;

namespace Umbervault.Desktop.Hosting;

/// <summary>Writes every engine log line to a file in the data folder; the previous run's log is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "umbervault.log";
    public const string PreviousFileName = "umbervault.previous.log";

    readonly StreamWriter writer;
    readonly Lock gate = new();
    bool disposed;

    LogFile(StreamWriter writer)
    {
        this.writer = writer;
        Log.Written += Write;
    }

    public string Path { get; private init; } = "";

    public static LogFile Open(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        var path = System.IO.Path.Combine(dataFolder, FileName);
        // Overwriting keeps just one earlier run; the log before that is lost.
        if (File.Exists(path))
            File.Move(path, System.IO.Path.Combine(dataFolder, PreviousFileName), overwrite: true);
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        return new LogFile(new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true }) { Path = path };
    }

    void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A Log.Written call already under way when Dispose unsubscribes can still arrive here
            // after the writer is closed.
            if (disposed) return;
            writer.Write(DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff"));
            writer.Write(level switch { LogLevel.Error => " error ", LogLevel.Warning => " warn  ", _ => " info  " });
            writer.WriteLine(message);
        }
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            if (disposed) return;
            disposed = true;
            writer.Dispose();
        }
    }
}
