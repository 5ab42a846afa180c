namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Whose attack counts to fetch.</summary>
public enum GetAllGuildAttackSquadOrNotOption
{
    JustGetMine = 1,
    AllAttackSquad = 2,
}
