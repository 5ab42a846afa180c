namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Which guild-war squads to fetch.</summary>
public enum BattleIntentionSquad
{
    AttackSquad = 1,
    DefendSquad = 2,
    GetBothSquad = 3,
}
