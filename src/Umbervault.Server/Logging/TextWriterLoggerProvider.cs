using Microsoft.Extensions.Logging;

namespace Umbervault.Server.Logging;

/// <summary>Writes log lines of a minimum level to a text writer, such as the standard error of <c>serve</c>.</summary>
public sealed class TextWriterLoggerProvider(TextWriter writer, LogLevel minimum) : ILoggerProvider
{
    private readonly Lock _lock = new();

    public ILogger CreateLogger(string categoryName) => new TextWriterLogger(this);

    public void Dispose()
    {
    }

    internal bool IsEnabled(LogLevel level) => level >= minimum && level != LogLevel.None;

    internal void Write(LogLevel level, string message, Exception? exception)
    {
        lock (_lock)
        {
            writer.WriteLine($"{DateTimeOffset.Now:HH:mm:ss} {level}: {message}");
            if (exception is not null)
                writer.WriteLine(exception);
            writer.Flush();
        }
    }
}
