namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>Whether the guild has a war opponent.</summary>
public enum GuildBattleOpponentStatusCodes
{
    OpponentMatched = 1,
    NoOpponentMatch = 2,
}
