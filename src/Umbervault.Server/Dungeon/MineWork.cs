using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// What an open mine holds: its production row's minimum for every full period since its end time, up to its
/// maximum, as the client counts it. Collecting moves the end time on so that the whole periods not taken stay in
/// the mine. A locked mine is opened for its first level's price once the road reaches it.
/// </summary>
public static class MineWork
{
    public static int Stock(Estate estate, Architecture mine, long now)
    {
        if (mine.Status != (int)BuildingStatus.Default || estate.Tables.MineProduce(mine.BuildingID, mine.LV) is not { produceTime: > 0 } produce)
            return 0;
        var periods = Math.Max(0, now - mine.EndTime) / produce.produceTime;
        return (int)Math.Min(produce.resourceMaximum, periods * produce.produceMinimum);
    }

    /// <summary>
    /// Takes up to <paramref name="wanted"/> out of the mine, as far as its stock and the storage go; answers what was
    /// taken. The stock is counted by a clock up to the tolerance ahead, as the client's may be.
    /// </summary>
    public static (StatusCode Status, int Collected) Collect(Estate estate, int uid, int wanted, long now)
    {
        if (estate.Dungeon.State(uid) is not { } mine || !BuildingIds.IsMine(mine.BuildingID))
            return (StatusCode.TargetBuildingNotExist, 0);
        if (mine.Status != (int)BuildingStatus.Default || estate.Tables.MineProduce(mine.BuildingID, mine.LV) is not { produceTime: > 0, produceMinimum: > 0 } produce)
            return (StatusCode.BuildingStatusError, 0);
        var seen = now + Upgrades.ClockTolerance;
        var stock = Stock(estate, mine, seen);
        var collected = estate.Deposit(produce.produceResourceType, Math.Min(Math.Max(0, wanted), stock));
        var periods = Math.Max(0, seen - mine.EndTime) / produce.produceTime;
        var leftPeriods = (stock - collected) / produce.produceMinimum;
        // A mine still filling keeps the part of a period it is into; a full one has wasted the time beyond full.
        var endTime = stock < produce.resourceMaximum
            ? mine.EndTime + (periods - leftPeriods) * produce.produceTime
            : now - leftPeriods * produce.produceTime;
        mine.EndTime = Math.Min(now, endTime);
        return (StatusCode.Success, collected);
    }

    /// <summary>Opens a locked mine the road reaches, for its first level's price; an open mine is left as it is.</summary>
    public static StatusCode Unlock(Estate estate, int uid, long now)
    {
        if (estate.Dungeon.State(uid) is not { } mine || !BuildingIds.IsMine(mine.BuildingID))
            return StatusCode.TargetBuildingNotExist;
        if (mine.Status == (int)BuildingStatus.Default)
            return StatusCode.Success;
        if (mine.Status != (int)BuildingStatus.Disable)
            return StatusCode.BuildingStatusError;
        var slot = estate.Dungeon.Home.Slots.Find(slot => slot.BuildingUID == uid);
        if (slot is null || !Road.Of(estate).Touches(new Cell(slot.PositionY, slot.PositionX), mine.BuildingID, estate.Tables))
            return StatusCode.OperationNotAllow;
        if (estate.Tables.BuildingLevel(mine.BuildingID, mine.LV) is not { } price)
            return StatusCode.StaticBuildingLevelSettingNotExist;
        if (!estate.TryPay(price.upgradeResourceType, price.upgradeResource))
            return StatusCode.ResouceNotEnough;
        mine.Status = (int)BuildingStatus.Default;
        mine.EndTime = now;
        estate.Unlocks.Reach(mine.BuildingID, mine.LV);
        Holdings.Apply(estate.Assets, estate.Dungeon, estate.Tables);
        return StatusCode.Success;
    }
}
