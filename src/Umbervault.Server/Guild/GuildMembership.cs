using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Accounts;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Handlers;
using Umbervault.Server.Ranking;
using Umbervault.Server.Save;

namespace Umbervault.Server.Guild;

/// <summary>
/// Joining and leaving a guild. Refusals are told through <see cref="ErrorMsg"/>, never a status, which would
/// restart the game; the other members who are signed in hear of each change by push 19022.
/// </summary>
public static class GuildMembership
{
    /// <summary>Joins the player to the guild as a plain member; the reason when that is not allowed.</summary>
    public static ErrorMsg Join(RequestContext context, string guildId)
    {
        var error = Admit(context.Save, context.UserId, guildId, context.Clock.Seconds);
        if (error == ErrorMsg.None) Tell(context, guildId, GuildOperate.GuildJoin, context.UserId);
        return error;
    }

    /// <summary>Writes the account into the guild as a plain member, telling no one; the reason when that is not allowed.</summary>
    public static ErrorMsg Admit(SaveTransaction save, string userId, string guildId, long now)
    {
        if (save.AccountState.Read(userId, PlayerState.GameData) is not { } data) return ErrorMsg.YouAreNotInGuild;
        if (!string.IsNullOrEmpty(data.guildId)) return ErrorMsg.AlreadyInGuild;
        if (ComputerGuilds.Find(save, guildId) is null) return ErrorMsg.GuildNotExist;
        if (save.AccountState.Read(userId, DungeonState.Key) is not { } dungeon
            || !dungeon.Buildings.Exists(b => b.BuildingID == BuildingIds.GuildHall))
            return ErrorMsg.DontHaveGuildBuilding;
        if (GuildRoster.Members(save, guildId).Count >= GuildRecords.MaxMembers) return ErrorMsg.GuildMaxMember;

        data.guildId = guildId;
        save.AccountState.Write(userId, PlayerState.GameData, data);
        save.AccountState.Write(userId, GuildState.Standing, new GuildStanding { Rank = GuildMemberRank.Member, JoinedAt = now });
        return ErrorMsg.None;
    }

    /// <summary>Whether the player has at least the trophies the guild asks of newcomers; false for an unknown player or guild.</summary>
    public static bool HasTrophiesFor(SaveTransaction save, string userId, string guildId) =>
        save.AccountState.Read(userId, PlayerState.GameData) is { } data
        && GuildRoster.Data(save, guildId)?.guildInfo is { } info
        && data.trophyQuantity >= info.trophyLimitToJoin;

    /// <summary>Leaves the player's guild; a leaving master hands the guild to the next in rank.</summary>
    public static ErrorMsg Quit(RequestContext context)
    {
        var save = context.Save;
        if (save.AccountState.Read(context.UserId, PlayerState.GameData) is not { guildId.Length: > 0 } data) return ErrorMsg.YouAreNotInGuild;
        var guildId = data.guildId;
        var leaving = GuildRoster.Members(save, guildId).Find(m => m.userId == context.UserId);
        Tell(context, guildId, GuildOperate.GuildQuit, context.UserId, leaving);
        data.guildId = "";
        save.AccountState.Write(context.UserId, PlayerState.GameData, data);
        save.AccountState.Write(context.UserId, GuildState.Standing, new GuildStanding());
        if (leaving?.guildMemberRank == GuildMemberRank.Master) HandOver(context, guildId);
        return ErrorMsg.None;
    }

    // A guild keeps one master: the next player in rank takes over (computer members rank by strength on their
    // own); a founded guild nobody is left in ends.
    static void HandOver(RequestContext context, string guildId)
    {
        var save = context.Save;
        var rest = GuildRoster.Members(save, guildId);
        if (rest.Count == 0)
        {
            FoundedGuilds.Remove(save, guildId);
            return;
        }
        if (rest.Exists(m => m.guildMemberRank == GuildMemberRank.Master)) return;
        var heir = rest[0];
        var standing = save.AccountState.ReadOrNew(heir.userId, GuildState.Standing);
        standing.Rank = GuildMemberRank.Master;
        save.AccountState.Write(heir.userId, GuildState.Standing, standing);
        heir.guildMemberRank = GuildMemberRank.Master;
        Tell(context, guildId, GuildOperate.GuildMasterTransfer, heir.userId, heir);
    }

    /// <summary>Push 19022 to the guild's other signed-in members about <paramref name="userId"/>, and the notice in the guild channel.</summary>
    public static void Tell(RequestContext context, string guildId, GuildOperate operate, string userId, GuildMember? known = null)
    {
        var members = GuildRoster.Members(context.Save, guildId);
        if ((known ?? members.Find(m => m.userId == userId)) is not { } member) return;
        Chat.GuildNotices.Post(context, guildId, operate, member);
        var push = new GuildMemberOperate { operate = operate, guildMember = member };
        context.PushTo(members.Where(m => m.userId != context.UserId).Select(m => m.userId), CMD_ID.GeneralUpdateGuildStatus, push);
    }
}
