namespace Umbervault.Protocol.Messages.Player;

/// <summary>What a demon is doing: absent, idle, reviving, upgrading or chosen for battle.</summary>
public enum DevilStatus
{
    NOT_SUMMONED_YET = 0,
    NORMAL = 1,
    DEAD = 2,
    UPGRADE = 3,
    ATTACK = 4,
}
