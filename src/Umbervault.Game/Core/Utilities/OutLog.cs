using System.Diagnostics;
using Umbervault.Engine.Diagnostics;
using Umbervault.Engine.Scene;

namespace Umbervault.Game.Core.Utilities;

/// <summary>
/// A development log relay: it can copy every engine log line into <see cref="writer"/> (never back into the
/// engine log, which would loop), and run actions that log the frames of an exception instead of throwing it.
/// </summary>
public sealed class OutLog : Component
{
    /// <summary>Where relayed lines go; a log file in a development build.</summary>
    [NonSerialized] public TextWriter? writer;

    /// <summary>When set, <see cref="TryCatch"/> catches what its action throws.</summary>
    public bool enableTryCatch;

    bool receiving;

    /// <summary>Relays the engine's log lines while set.</summary>
    public bool receiveMessage
    {
        get => receiving;
        set
        {
            if (receiving == value) return;
            receiving = value;
            if (value) Engine.Diagnostics.Log.Received += HandleLog;
            else Engine.Diagnostics.Log.Received -= HandleLog;
        }
    }

    /// <summary>
    /// Writes a line to the engine log, as a warning when <paramref name="level"/> is not 0. Every line is written;
    /// <paramref name="force"/> is kept for the callers that pass it.
    /// </summary>
    public void Log(string text, int level, bool force = false)
    {
        if (level == 0) Engine.Diagnostics.Log.Info(text);
        else Engine.Diagnostics.Log.Warning(text);
    }

    /// <summary>Relays a line at level 0 and then its stack trace: at level 1 for an error, 2 for an exception.</summary>
    public void HandleLog(string message, string stackTrace, LogKind type)
    {
        Relay(message, 0);
        if (stackTrace.Length == 0) return;
        if (type == LogKind.Error) Relay(stackTrace, 1);
        else if (type == LogKind.Exception) Relay(stackTrace, 2);
    }

    /// <summary>Runs the action; with <see cref="enableTryCatch"/> set, logs the frames of what it throws, then runs <paramref name="finish"/>.</summary>
    public void TryCatch(System.Action action, System.Action? finish)
    {
        if (!enableTryCatch)
        {
            action();
            return;
        }
        try { action(); }
        catch (Exception e)
        {
            foreach (var frame in new StackTrace(e, true).GetFrames())
                Log(string.Format("{0} , {1} , {2}", frame.GetFileName(), frame.GetFileLineNumber(), frame.GetMethod()?.Name), 1, true);
            finish?.Invoke();
        }
    }

    public void InvokeUpdate() => writer?.Flush();

    public void LogUpdate(bool close)
    {
        writer?.Flush();
        if (!close) return;
        writer?.Dispose();
        writer = null;
    }

    protected override void OnDestroy() => receiveMessage = false;

    void Relay(string text, int level) => writer?.WriteLine(level == 0 ? text : "[" + level + "] " + text);
}
