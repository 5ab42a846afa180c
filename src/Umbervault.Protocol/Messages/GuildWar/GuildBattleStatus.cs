namespace Umbervault.Protocol.Messages.GuildWar;

/// <summary>The guild-war phases, in their order.</summary>
public enum GuildBattleStatus
{
    ApplicationAccepting = 0,
    OpponentMatching = 1,
    Preparing = 2,
    Ready = 3,
    BattleStarting = 4,
    Ceasefire = 5,
    Settling = 6,
    Peace = 7,
}
