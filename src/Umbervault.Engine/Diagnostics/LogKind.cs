namespace Umbervault.Engine.Diagnostics;

/// <summary>What a log line is, as the listeners of <see cref="Log.Received"/> see it: an exception is told apart from an error.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}
