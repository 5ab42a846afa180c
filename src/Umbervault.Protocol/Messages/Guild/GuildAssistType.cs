namespace Umbervault.Protocol.Messages.Guild;

/// <summary>What kind of timer an assistance request is about.</summary>
public enum GuildAssistType
{
    DevilLevelUpAssist = 1,
    DevilSummonAssist = 2,
    DevilReviveAssist = 3,
    BuildingConstructAssist = 4,
    HybridLevelUpAssist = 5,
}
