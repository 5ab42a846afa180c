using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Ranking.Boards;

/// <summary>
/// The guild windows the leaderboard opens over itself: a foreign guild's information, its member list and the
/// rank-rights table, each made under the given parent and heard by the given listener. The guild feature fills
/// these in; until it does, a guild row opens nothing.
/// </summary>
public static class RankGuildWindows
{
    public static Func<Transform, GuildData, EventHandler, SceneObject?> openInfo = (_, _, _) => null;
    public static Func<Transform, List<GuildMember>, EventHandler, SceneObject?> openMembers = (_, _, _) => null;
    public static Func<Transform, EventHandler, SceneObject?> openAuthority = (_, _) => null;

    static RankGuildWindows() => EngineRuntime.Resetting += () =>
    {
        openInfo = (_, _, _) => null;
        openMembers = (_, _, _) => null;
        openAuthority = (_, _) => null;
    };
}
