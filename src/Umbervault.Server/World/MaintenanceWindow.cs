/*
 * Holds a maintenance as two clock seconds, tells whether a given second falls inside or past it,
 * and writes the pair as text that Parse reads back.
 */
using System.Globalization;

namespace Umbervault.Server.World;

/// <summary>An announced maintenance, in seconds of the server clock.</summary>
public sealed record MaintenanceWindow(long StartAt, long EndAt)
{
    /// <summary>
    /// The end is exclusive: for 100 to 200, second 199 is running and 200 is over.
    /// </summary>
    public bool IsRunning(long now) => now >= StartAt && now < EndAt;

    public bool IsOver(long now) => now >= EndAt;

    public string ToText() => string.Create(CultureInfo.InvariantCulture, $"{StartAt} {EndAt}");

    public static MaintenanceWindow? Parse(string? text)
    {
        // Null text becomes zero parts, so it gives null just as a malformed pair does.
        var parts = text?.Split(' ') ?? [];
        return parts.Length == 2
               && long.TryParse(parts[0], CultureInfo.InvariantCulture, out var start)
               && long.TryParse(parts[1], CultureInfo.InvariantCulture, out var end)
            ? new MaintenanceWindow(start, end)
            : null;
    }
}
