using Umbervault.Game.Data.Tables;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Protocol.Tables.General;

namespace Umbervault.Game.Guild;

// Queries over a guild's member list, shared by the guild membership state and the guild windows.
public static partial class GuildService
{
    public const string GuildMemberMaxNumberKey = ConstantKeys.GuildMemberMaxNumber;

    /// <summary>The first member with that user id, or none.</summary>
    public static GuildMember? GetGuildMember(string userID, List<GuildMember>? members) =>
        members?.Find(member => string.Equals(member.userId, userID, StringComparison.Ordinal));

    /// <summary>The first member of rank master, or none.</summary>
    public static GuildMember? GetGuildMaster(List<GuildMember>? members) =>
        members?.Find(member => member.guildMemberRank == GuildMemberRank.Master);

    /// <summary>Masters and vices may manage the guild.</summary>
    public static bool HasGuildManagePermissions(GuildMember? member) =>
        member?.guildMemberRank is GuildMemberRank.Master or GuildMemberRank.Vice;

    /// <summary>Whether the list has reached the member limit of the constants table.</summary>
    public static bool IsGuildMemberFull(List<GuildMember>? members) =>
        members is not null && members.Count >= StaticTableData.instance.GetConstantValue<int>(GuildMemberMaxNumberKey);
}
