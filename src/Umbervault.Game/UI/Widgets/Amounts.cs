using System.Globalization;

namespace Umbervault.Game.UI.Widgets;

/// <summary>
/// How the game writes an amount of resources or a price on screen: with thousands marks, as the top bar does, the
/// same whatever the machine's culture.
/// </summary>
public static class Amounts
{
    /// <summary>The number format of <see cref="Of"/>, for counters that write their numbers themselves.</summary>
    public const string Format = "N0";

    public static string Of(long value) => value.ToString(Format, CultureInfo.InvariantCulture);
}
