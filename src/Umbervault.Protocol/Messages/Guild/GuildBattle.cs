namespace Umbervault.Protocol.Messages.Guild;

/// <summary>A member's guild-war role.</summary>
public enum GuildBattle
{
    Attack = 1,
    Defend = 2,
    NotParticipate = 3,
}
