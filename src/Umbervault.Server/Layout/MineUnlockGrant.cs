using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;

namespace Umbervault.Server.Layout;

/// <summary>Unlocks every locked mine of a home where it lies, rock around it or not, as a long-played account has them.</summary>
public static class MineUnlockGrant
{
    /// <summary>False when there is no dungeon or no mine was locked.</summary>
    public static bool Unlock(SaveTransaction save, string userId)
    {
        if (save.AccountState.Read(userId, DungeonState.Key) is not { } dungeon) return false;
        var locked = dungeon.Buildings.Where(b => BuildingIds.IsMine(b.BuildingID) && b.Status == (int)BuildingStatus.Disable).ToList();
        if (locked.Count == 0) return false;
        foreach (var mine in locked) mine.Status = (int)BuildingStatus.Default;
        save.AccountState.Write(userId, DungeonState.Key, dungeon);
        return true;
    }
}
