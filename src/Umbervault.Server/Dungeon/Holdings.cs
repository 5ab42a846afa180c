using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;
using Umbervault.Server.Tables;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// What the dungeon's buildings give the player: the storage maxima (the sums of the buildings'
/// <c>addGoldMaximum</c>, <c>addStoneMaximum</c> and <c>addSoulMaximum</c>), the army's cost budget (the barracks'
/// <c>cost</c>) and the free workers (those owned less one per building job not yet confirmed).
/// </summary>
public static class Holdings
{
    /// <summary>Sets the maxima and free workers from the dungeon and keeps every stock within its maximum.</summary>
    public static void Apply(UserGameAssets assets, DungeonSave dungeon, ServerTables tables)
    {
        int gold = 0, stones = 0, souls = 0, costs = 0;
        foreach (var state in dungeon.Buildings)
        {
            if (state.BuildingID == BuildingIds.Wall || state.Status == (int)BuildingStatus.Disable
                || tables.BuildingLevel(state.BuildingID, state.LV) is not { } level)
                continue;
            gold += level.addGoldMaximum;
            stones += level.addStoneMaximum;
            souls += level.addSoulMaximum;
            if (state.BuildingID == BuildingIds.Barracks)
                costs += level.cost;
        }
        assets.maxGold = gold;
        assets.maxStones = stones;
        assets.maxSouls = souls;
        assets.maxCosts = costs;
        assets.ownedGold = Math.Clamp(assets.ownedGold, 0, gold);
        assets.ownedStones = Math.Clamp(assets.ownedStones, 0, stones);
        assets.ownedSouls = Math.Clamp(assets.ownedSouls, 0, souls);
        assets.ownedSlaves = Math.Max(0, assets.maxSlaves - BusyWorkers(dungeon));
    }

    /// <summary>A building under construction or upgrade ties up a worker until the player confirms it.</summary>
    public static int BusyWorkers(DungeonSave dungeon) => dungeon.Buildings.Count(state =>
        state.BuildingID != BuildingIds.Wall && state.Status is (int)BuildingStatus.Upgrade or (int)BuildingStatus.Complete);
}
