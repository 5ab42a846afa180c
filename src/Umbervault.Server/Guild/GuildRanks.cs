using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Accounts;
using Umbervault.Server.Handlers;

namespace Umbervault.Server.Guild;

/// <summary>Changing a member's rank, expelling and taking in, each told to the guild's other members by push 19022.</summary>
public static class GuildRanks
{
    /// <summary>Writes the rank and answers the member's record as it now is.</summary>
    public static GuildMember SetRank(RequestContext context, string guildId, GuildMember member, GuildMemberRank rank, GuildOperate told)
    {
        var standing = context.Save.AccountState.ReadOrNew(member.userId, GuildState.Standing);
        standing.Rank = rank;
        context.Save.AccountState.Write(member.userId, GuildState.Standing, standing);
        member.guildMemberRank = rank;
        GuildRoster.Stamp(member, context.UserId, context.Clock.Seconds);
        GuildMembership.Tell(context, guildId, told, member.userId, member);
        return member;
    }

    /// <summary>Puts the member out of the guild; the member hears of it too.</summary>
    public static void Expel(RequestContext context, string guildId, GuildMember member)
    {
        GuildMembership.Tell(context, guildId, GuildOperate.GuildKick, member.userId, member);
        if (context.Save.AccountState.Read(member.userId, PlayerState.GameData) is { } data)
        {
            data.guildId = "";
            context.Save.AccountState.Write(member.userId, PlayerState.GameData, data);
        }
        context.Save.AccountState.Write(member.userId, GuildState.Standing, new GuildStanding());
    }

    /// <summary>Takes an applicant in as a plain member; a player applicant is welcomed by push 19031.</summary>
    public static GuildMember? TakeIn(RequestContext context, string guildId, string userId)
    {
        var save = context.Save;
        if (save.AccountState.Read(userId, PlayerState.GameData) is not { } data) return null;
        data.guildId = guildId;
        save.AccountState.Write(userId, PlayerState.GameData, data);
        save.AccountState.Write(userId, GuildState.Standing, new GuildStanding { Rank = GuildMemberRank.Member, JoinedAt = context.Clock.Seconds });
        var members = GuildRoster.Members(save, guildId, context.UserId, context.Clock.Seconds);
        var joined = members.Find(m => m.userId == userId);
        GuildMembership.Tell(context, guildId, GuildOperate.GuildJoin, userId, joined);
        var welcome = new WelcomeToGuildACK { guildData = GuildRoster.Data(save, guildId) };
        welcome.guildMemberList.AddRange(members);
        context.Push(userId, CMD_ID.WelcomeToGuild, welcome);
        return joined;
    }
}
