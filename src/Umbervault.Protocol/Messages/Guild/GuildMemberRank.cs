namespace Umbervault.Protocol.Messages.Guild;

/// <summary>A member's rank in the guild.</summary>
public enum GuildMemberRank
{
    Master = 1,
    Vice = 2,
    Elite = 3,
    Member = 4,
}
