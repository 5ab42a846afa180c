using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Accounts;
using Umbervault.Server.Save;

namespace Umbervault.Server.Guild;

/// <summary>
/// Who may do what in a guild, checked on the server for every action whatever the client shows: masters and
/// vices manage; a member may act only on lower ranks; only the master hands the guild over. The computer guilds
/// keep their own ranks, so only a guild a player founded can be managed.
/// </summary>
public static class GuildRights
{
    /// <summary>The player's guild and own record, or why the player may not manage it.</summary>
    public static ErrorMsg Manager(SaveTransaction save, string userId, out string guildId, out List<GuildMember> members)
    {
        var error = Member(save, userId, out guildId, out members, out var me);
        if (error != ErrorMsg.None) return error;
        return IsManager(me!.guildMemberRank) && FoundedGuilds.Read(save, guildId) is not null ? ErrorMsg.None : ErrorMsg.YouHaveNoAuthority;
    }

    /// <summary>The player's guild, its members and the player's own record; an error outside a guild.</summary>
    public static ErrorMsg Member(SaveTransaction save, string userId, out string guildId, out List<GuildMember> members, out GuildMember? me)
    {
        guildId = save.AccountState.Read(userId, PlayerState.GameData)?.guildId ?? "";
        members = GuildRoster.Members(save, guildId);
        me = members.Find(m => m.userId == userId);
        return me is null ? ErrorMsg.YouAreNotInGuild : ErrorMsg.None;
    }

    public static bool IsManager(GuildMemberRank rank) => rank is GuildMemberRank.Master or GuildMemberRank.Vice;

    /// <summary>
    /// Whether the operator may change the target's rank or expel it; the target must be of a lower rank. The
    /// answer names why not: no such member, or a rank that does not allow it.
    /// </summary>
    public static ErrorMsg OverTarget(SaveTransaction save, string userId, string targetId, out string guildId, out GuildMember? me, out GuildMember? target, out List<GuildMember> members)
    {
        target = null;
        var error = Member(save, userId, out guildId, out members, out me);
        if (error != ErrorMsg.None) return error;
        if (FoundedGuilds.Read(save, guildId) is null) return ErrorMsg.YouHaveNoAuthority;
        target = members.Find(m => m.userId == targetId);
        if (target is null || targetId == userId) return ErrorMsg.TargetNotInGuild;
        return (int)me!.guildMemberRank < (int)target.guildMemberRank ? ErrorMsg.None : ErrorMsg.TargetNotAuthorized;
    }
}
