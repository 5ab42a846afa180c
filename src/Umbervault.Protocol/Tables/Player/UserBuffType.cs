namespace Umbervault.Protocol.Tables.Player;

/// <summary>What a player boost speeds up or raises.</summary>
public enum UserBuffType
{
    SpeedUpHybridRespawn = 1,
    SpeedUpDevilReviving = 2,
    IncreaseSlaveMaxNumber = 3,
}
