using Umbervault.Server.Save;

namespace Umbervault.Server.Battle;

/// <summary>
/// The replays of battle rooms, kept unread as they were uploaded, with the player who uploaded each: a room's
/// replay is its attacker's to write, and anyone may fetch it.
/// </summary>
public static class ReplayStore
{
    /// <summary>Room ids are the server's own; anything longer is not one.</summary>
    public const int MaxRoomIdLength = 128;

    /// <summary>A recorded battle packs to well under this, and the connection carries no message of twice it.</summary>
    public const int MaxReplayBytes = 2 * 1024 * 1024;

    const string DataPrefix = "replay-data:", OwnerPrefix = "replay-owner:";

    public static bool IsRoomId(string? roomId) => !string.IsNullOrEmpty(roomId) && roomId.Length <= MaxRoomIdLength;

    /// <summary>The stored bytes of the room; empty when none are stored.</summary>
    public static byte[] Load(SaveTransaction save, string roomId) =>
        save.ServerState.Get(DataPrefix + roomId) is { } text ? Convert.FromBase64String(text) : [];

    public static bool Has(SaveTransaction save, string roomId) => save.ServerState.Get(DataPrefix + roomId) is not null;

    /// <summary>Stores the bytes under the room for the player; false when another player's replay is stored there.</summary>
    public static bool Save(SaveTransaction save, string roomId, string userId, byte[] replay)
    {
        if (save.ServerState.Get(OwnerPrefix + roomId) is { } owner && owner != userId) return false;
        save.ServerState.Set(OwnerPrefix + roomId, userId);
        save.ServerState.Set(DataPrefix + roomId, Convert.ToBase64String(replay));
        return true;
    }
}
