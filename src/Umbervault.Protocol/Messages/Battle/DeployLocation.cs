using System.Globalization;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>The text form of a world position in deployment reports, the same in every culture.</summary>
public static class DeployLocation
{
    /// <summary>"(x, y, z)" with one decimal place each and a decimal point whatever the player's number format.</summary>
    public static string Format(float x, float y, float z) =>
        string.Format(CultureInfo.InvariantCulture, "({0:F1}, {1:F1}, {2:F1})", x, y, z);
}
