using System.Globalization;

namespace Umbervault.Server.Operator;

/// <summary>What the operator may give as a required client version: whole numbers joined by dots, as the client compares them.</summary>
public static class ClientVersions
{
    public static bool IsVersion(string text) =>
        text.Length > 0 && text.Split('.').All(part => part.Length > 0 && int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out _));
}
