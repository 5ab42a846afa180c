namespace Umbervault.Server.Arena.Battle;

/// <summary>The computer-controlled player that stands in every battle room, so a lone client has someone to meet.</summary>
public static class ArenaComputerPlayer
{
    public static string UserIdIn(ArenaBattleRoom room) => "warden-of-" + room.Id;
}
