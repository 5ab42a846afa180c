/*
 * Passes each log call at or above the provider's minimum level to that provider, whose one writer
 * and lock serve the loggers it creates.
 */
using Microsoft.Extensions.Logging;

namespace Umbervault.Server.Logging;

/// <summary>The logger of a <see cref="TextWriterLoggerProvider"/>.</summary>
public sealed class TextWriterLogger(TextWriterLoggerProvider provider) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => provider.IsEnabled(logLevel);

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Tested before the formatter runs, so a filtered message is never built.
        if (IsEnabled(logLevel))
            provider.Write(logLevel, formatter(state, exception), exception);
    }
}
