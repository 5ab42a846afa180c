using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Dungeon;
using Umbervault.Server.Save;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Layout;

/// <summary>Raises an account's throne at once to a level, with everything that level unlocks (more plan slots among them).</summary>
public static class ThroneGrant
{
    /// <summary>False when there is no such estate or no throne, or the throne already stands that high.</summary>
    public static bool Raise(SaveTransaction save, string userId, ServerTables tables, int level)
    {
        if (Estate.Load(save, userId, tables) is not { } estate) return false;
        if (estate.Dungeon.Buildings.Find(state => state.BuildingID == BuildingIds.Throne) is not { } throne || throne.LV >= level) return false;
        throne.LV = level;
        estate.Unlocks.Reach(BuildingIds.Throne, level);
        estate.Store(save);
        return true;
    }
}
