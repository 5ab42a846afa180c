namespace Umbervault.Engine.Diagnostics;

/// <summary>The engine log: every line goes to the listeners (the log file, the journey harness, the game's own log viewers).</summary>
public static class Log
{
    static readonly List<Action<LogLevel, string>> listeners = [];
    [ThreadStatic] static bool dispatching;

    /// <summary>Raised for each line. A listener that logs from inside its own call is ignored, so no listener can loop.</summary>
    public static event Action<LogLevel, string> Written
    {
        add { lock (listeners) listeners.Add(value); }
        remove { lock (listeners) listeners.Remove(value); }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Exception(Exception exception, string? context = null) =>
        Write(LogLevel.Error, context is null ? exception.ToString() : $"{context}: {exception}");

    public static void Write(LogLevel level, string message)
    {
        if (dispatching) return;
        Action<LogLevel, string>[] snapshot;
        lock (listeners) snapshot = [.. listeners];
        dispatching = true;
        try
        {
            foreach (var listener in snapshot)
                listener(level, message);
        }
        finally { dispatching = false; }
    }
}
