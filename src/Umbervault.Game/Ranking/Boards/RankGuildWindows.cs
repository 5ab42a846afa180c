using Umbervault.Engine.Runtime;
using Umbervault.Engine.Scene;
using Umbervault.Game.Guild.Controller;
using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Ranking.Boards;

/// <summary>
/// The guild windows the leaderboard opens over itself: a foreign guild's information, its member list and the
/// rank-rights table, each made under the given parent and heard by the given listener; the guild feature's panels by default.
/// </summary>
public static class RankGuildWindows
{
    public static Func<Transform, GuildData, EventHandler, SceneObject?> openInfo = GuildPanelsOutside.OpenInfo;
    public static Func<Transform, List<GuildMember>, EventHandler, SceneObject?> openMembers = GuildPanelsOutside.OpenMembers;
    public static Func<Transform, EventHandler, SceneObject?> openAuthority = GuildPanelsOutside.OpenAuthority;

    static RankGuildWindows() => EngineRuntime.Resetting += () =>
    {
        openInfo = GuildPanelsOutside.OpenInfo;
        openMembers = GuildPanelsOutside.OpenMembers;
        openAuthority = GuildPanelsOutside.OpenAuthority;
    };
}
