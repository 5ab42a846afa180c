namespace Umbervault.Game.Arena.Lobby;

/// <summary>The arena lobby's two screens, numbered as the guild window numbers them.</summary>
public enum ArenaLobbyStateID
{
    ArenaRoomList = 13,
    ArenaRoom = 14,
}
