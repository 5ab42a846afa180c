namespace Umbervault.Protocol.Messages.Guild;

/// <summary>The kind of change that a guild status push reports.</summary>
public enum GuildOperate
{
    GuildJoin = 1,
    GuildQuit = 2,
    GuildPromote = 3,
    GuildDemote = 4,
    GuildKick = 5,
    GuildMasterTransfer = 6,
    GuildNameChange = 8,
    GuildDesChange = 9,
    GuildPortIdChange = 10,
    GuildRegIdChange = 11,
    GuildLimitTrophyChange = 12,
}
