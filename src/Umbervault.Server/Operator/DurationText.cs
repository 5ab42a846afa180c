/*
 * Turns a typed span into a TimeSpan, reading a bare number as seconds and otherwise adding up
 * number-and-unit pairs from left to right; zero, signed or unfinished input is refused.
 */
using System.Globalization;

namespace Umbervault.Server.Operator;

/// <summary>Reads spans such as "90", "45s", "15m", "2h" and "1d12h" (a bare number is seconds).</summary>
public static class DurationText
{
    public static bool TryParse(string text, out TimeSpan span)
    {
        span = TimeSpan.Zero;
        if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds))
            return Add(ref span, seconds, TimeSpan.FromSeconds(1)) && span > TimeSpan.Zero;
        // For "1d12h", number reaches 1, the d adds one day and resets both counters, then 12 and
        // h add twelve hours.
        var number = 0L;
        var digits = 0;
        foreach (var c in text.ToLowerInvariant())
        {
            if (char.IsAsciiDigit(c))
            {
                // Nine digits at most keep number far inside the range of long.
                if (++digits > 9)
                    return false;
                number = number * 10 + (c - '0');
                continue;
            }
            var unit = c switch
            {
                's' => TimeSpan.FromSeconds(1),
                'm' => TimeSpan.FromMinutes(1),
                'h' => TimeSpan.FromHours(1),
                'd' => TimeSpan.FromDays(1),
                _ => TimeSpan.Zero,
            };
            if (unit == TimeSpan.Zero || digits == 0 || !Add(ref span, number, unit))
                return false;
            (number, digits) = (0, 0);
        }
        // Digits left without a unit, as in "1h30", make the text invalid.
        return digits == 0 && span > TimeSpan.Zero;
    }

    private static bool Add(ref TimeSpan span, long count, TimeSpan unit)
    {
        // The limit is found by division, since multiplying first could overflow.
        if (count > TimeSpan.MaxValue.Ticks / unit.Ticks / 2)
            return false;
        span += unit * count;
        return true;
    }
}
