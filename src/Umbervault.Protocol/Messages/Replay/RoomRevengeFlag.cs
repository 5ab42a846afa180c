namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Whether a defence can still be avenged; only <c>CanRevenge</c> allows it.</summary>
public enum RoomRevengeFlag
{
    UnableRevenged = 0,
    CanRevenge = 1,
    HasBeenRevenged = 2,
    HasBeenShared = 3,
}
