using System.Diagnostics;

namespace Umbervault.Engine.Diagnostics;

/// <summary>The engine log: every line goes to the listeners (the log file, the journey harness, the game's own log viewers).</summary>
public static class Log
{
    static readonly List<Action<LogLevel, string>> listeners = [];
    static readonly List<Action<string, string, LogKind>> receivers = [];
    [ThreadStatic] static bool dispatching;

    /// <summary>Raised for each line. A listener that logs from inside its own call is ignored, so no listener can loop.</summary>
    public static event Action<LogLevel, string> Written
    {
        add { lock (listeners) listeners.Add(value); }
        remove { lock (listeners) listeners.Remove(value); }
    }

    /// <summary>
    /// Raised for each line with its kind and the stack trace behind it: a caught exception's own trace (its message
    /// without the trace, kind <see cref="LogKind.Exception"/>), for an error the trace of the call that logged it,
    /// for other lines none. The traces are worked out only while someone listens here.
    /// </summary>
    public static event Action<string, string, LogKind> Received
    {
        add { lock (listeners) receivers.Add(value); }
        remove { lock (listeners) receivers.Remove(value); }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Exception(Exception exception, string? context = null)
    {
        string head = context is null ? "" : context + ": ";
        Dispatch(LogLevel.Error, head + exception, LogKind.Exception, head + exception.GetType().FullName + ": " + exception.Message, exception);
    }

    public static void Write(LogLevel level, string message) =>
        Dispatch(level, message, level switch { LogLevel.Warning => LogKind.Warning, LogLevel.Error => LogKind.Error, _ => LogKind.Info }, message, null);

    static void Dispatch(LogLevel level, string line, LogKind kind, string message, Exception? thrown)
    {
        if (dispatching) return;
        Action<LogLevel, string>[] snapshot;
        Action<string, string, LogKind>[] told;
        lock (listeners)
        {
            snapshot = [.. listeners];
            told = receivers.Count == 0 ? [] : [.. receivers];
        }
        dispatching = true;
        try
        {
            foreach (var listener in snapshot)
                listener(level, line);
            if (told.Length == 0) return;
            string trace = kind switch
            {
                LogKind.Exception => thrown?.StackTrace ?? "",
                LogKind.Error => CallerTrace(),
                _ => "",
            };
            foreach (var receiver in told)
                receiver(message, trace, kind);
        }
        finally { dispatching = false; }
    }

    /// <summary>The trace of the call that logged, without the log's own frames.</summary>
    static string CallerTrace() =>
        string.Concat(new StackTrace(1, true).GetFrames()
            .Where(f => f.GetMethod()?.DeclaringType != typeof(Log))
            .Select(f => new StackTrace(f).ToString()));
}
