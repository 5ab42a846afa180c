namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Outcome of a finished guild war.</summary>
public enum GuildBattleOutcome
{
    GuildBattleVictory = 1,
    GuildBattleDefeat = 2,
    GuildBattleTie = 3,
}
