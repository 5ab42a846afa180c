namespace Umbervault.Protocol.Tables.Quests;

/// <summary>What a daily quest counts; the activity chest has a kind of its own.</summary>
public enum DailyMissionType
{
    Login = 1,
    ChallengerInvasion = 2,
    Battle = 3,
    CollectResources = 4,
    AllianceHelp = 5,
    ProduceHybrid = 6,
    Chat = 7,
    UseItem = 8,
    BattleVictory = 9,
    ShareGamePlayToSocialMedia = 10,
    ActivePointFullReward = 99,
}
