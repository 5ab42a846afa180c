/*
 * Maps a typed resource name to its kind, trying the alias table first and the enum's own names
 * second, both without regard to case.
 */
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Server.Operator;

/// <summary>Resource names an operator may type: the kinds' own names, plural or singular.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Resource.ResourceType> Aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["stones"] = Resource.ResourceType.Stone,
        ["souls"] = Resource.ResourceType.Soul,
        ["jewels"] = Resource.ResourceType.Jewel,
        ["workers"] = Resource.ResourceType.Slave,
        ["worker"] = Resource.ResourceType.Slave,
        ["honor"] = Resource.ResourceType.HonorPoint,
        ["exp"] = Resource.ResourceType.Experience,
        ["trophies"] = Resource.ResourceType.Trophy,
        ["actionpoints"] = Resource.ResourceType.ActionPoint,
    };

    /// <summary>
    /// Enum.TryParse would also take a number, so text starting with a digit is refused. Reading
    /// text[0] comes last because an empty text has already failed to parse by then.
    /// </summary>
    public static bool TryParse(string text, out Resource.ResourceType kind) =>
        Aliases.TryGetValue(text, out kind)
        || (Enum.TryParse(text, ignoreCase: true, out kind) && Enum.IsDefined(kind) && !char.IsAsciiDigit(text[0]));
}
