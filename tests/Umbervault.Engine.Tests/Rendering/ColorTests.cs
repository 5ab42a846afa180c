/*
 * Checks that colours read from hex with or without a leading #, that unreadable text gives white,
 * and that printing ignores the culture.
 */
using System.Globalization;
using Umbervault.Engine.Rendering;

namespace Umbervault.Engine.Tests.Rendering;

public sealed class ColorTests
{
    [Theory]
    [InlineData("#ff000080", "Color(1, 0, 0, 0.5019608)")]
    [InlineData("00ff00", "Color(0, 1, 0, 1)")]
    [InlineData("not a colour", "Color(1, 1, 1, 1)")]
    public void A_colour_reads_from_hex_and_prints_its_components_whatever_the_culture(string hex, string printed)
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, so culture-bound printing would give 0,5019608 for
        // hex 80 (128 / 255).
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try { Assert.Equal(printed, Color.FromHex(hex).ToString()); }
        finally { CultureInfo.CurrentCulture = culture; }
    }
}
