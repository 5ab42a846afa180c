/*
 * Ranks log lines by severity; Log.Write maps each level to a LogKind.
 */
namespace Umbervault.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
