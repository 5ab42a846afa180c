namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Which battle reports to fetch.</summary>
public enum BattleIntentionReport
{
    AttackReport = 1,
    DefendReport = 2,
    GetBothReport = 3,
}
