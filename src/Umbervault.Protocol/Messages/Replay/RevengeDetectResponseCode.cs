namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Why a revenge can or cannot start now.</summary>
public enum RevengeDetectResponseCode
{
    Success = 0,
    DefenderStatusIsUnderProtect = 1,
    DefenderStatusIsOnline = 2,
    DefenderIsAttackingByOther = 3,
    DefenderIsWatchingByOther = 4,
}
