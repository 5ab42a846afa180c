using System.Globalization;

namespace Umbervault.Game.Army.HybridInfo;

/// <summary>How a value row of the troop information decides there is nothing to show.</summary>
public static class HybridInfoValues
{
    /// <summary>True when the text reads as a whole number below 1; a time text never does.</summary>
    public static bool IsNothing(string text) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long whole) && whole < 1;
}
