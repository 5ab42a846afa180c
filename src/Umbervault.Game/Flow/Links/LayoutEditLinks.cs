using Umbervault.Engine.Runtime;

namespace Umbervault.Game.Flow.Links;

/// <summary>
/// The message values the home flow hands to the layout editor's first state: the guild-war layout kind (1) and
/// the plan screen's share action (6). The layout editor puts its own enumeration values in; until then the
/// numbers travel as they are.
/// </summary>
public static class LayoutEditLinks
{
    public const int GuildLayoutNumber = 1, OpenShareNumber = 6;

    public static object guildLayout = GuildLayoutNumber;
    public static object openShare = OpenShareNumber;

    static LayoutEditLinks() => EngineRuntime.Resetting += () =>
    {
        guildLayout = GuildLayoutNumber;
        openShare = OpenShareNumber;
    };
}
