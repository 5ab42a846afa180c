namespace Umbervault.Protocol.Messages.MPMessage;

/// <summary>The command codes of the arena battle server, apart from the game server's.</summary>
public enum CMD_ID
{
    PureTextNotify = 1,
    MPLogin = 10001,
    MPCreateBattleRoom = 20001,
    MPGetRoomList = 20002,
    MPJoinRoom = 20003,
    MPGetPlayerInfos = 20004,
    MPBSMove = 30001,
    MPBSPlayerJoin = 30002,
    MPBSHearbeat = 30003,
    MPBSAttack = 30004,
    MPBSDash = 30005,
    MPBSFrameTick = 30006,
    MPBSStop = 30007,
    MPBSMessage = 30008,
}
