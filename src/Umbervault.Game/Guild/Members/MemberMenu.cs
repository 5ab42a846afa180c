using Umbervault.Protocol.Messages.Guild;

namespace Umbervault.Game.Guild.Members;

/// <summary>What the member menu offers an operator on a member: rank decides what may be done to whom.</summary>
public static class MemberMenu
{
    /// <summary>Mail and visit always; on a lower rank also the rank changes the operator may make, and expelling.</summary>
    public static List<GuildMemberInteractive> Options(GuildMember? operatorRecord, GuildMember? target)
    {
        if (operatorRecord is null || target is null) return [];
        var options = new List<GuildMemberInteractive> { GuildMemberInteractive.Mail, GuildMemberInteractive.Visit };
        int me = (int)operatorRecord.guildMemberRank, them = (int)target.guildMemberRank;
        if (me >= them) return options;
        if (operatorRecord.guildMemberRank == GuildMemberRank.Master && target.guildMemberRank == GuildMemberRank.Vice) options.Add(GuildMemberInteractive.MasterChange);
        else if (me < them - 1) options.Add(GuildMemberInteractive.Promote);
        if (target.guildMemberRank != GuildMemberRank.Member) options.Add(GuildMemberInteractive.Demote);
        options.Add(GuildMemberInteractive.Kick);
        return options;
    }
}
