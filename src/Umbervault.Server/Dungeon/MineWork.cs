using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// What an open mine holds: its production row's minimum for every full period since its end time, up to its
/// maximum, as the client counts it. Collecting moves the end time on so that what is left stays in the mine.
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

    /// <summary>Takes up to <paramref name="wanted"/> out of the mine, as far as the storage holds; answers what was taken.</summary>
    public static (StatusCode Status, int Collected) Collect(Estate estate, int uid, int wanted, long now)
    {
        if (estate.Dungeon.State(uid) is not { } mine || !BuildingIds.IsMine(mine.BuildingID))
            return (StatusCode.TargetBuildingNotExist, 0);
        if (mine.Status != (int)BuildingStatus.Default || estate.Tables.MineProduce(mine.BuildingID, mine.LV) is not { produceTime: > 0, produceMinimum: > 0 } produce)
            return (StatusCode.BuildingStatusError, 0);
        var stock = Stock(estate, mine, now);
        var collected = estate.Deposit(produce.produceResourceType, Math.Min(Math.Max(0, wanted), stock));
        var left = stock - collected;
        var periods = Math.Max(0, now - mine.EndTime) / produce.produceTime;
        // All taken from a mine still filling keeps the part of a period it is into; otherwise the clock is set so
        // that exactly what is left has been produced.
        mine.EndTime = left == 0 && stock < produce.resourceMaximum
            ? mine.EndTime + periods * produce.produceTime
            : now - left / produce.produceMinimum * produce.produceTime;
        return (StatusCode.Success, collected);
    }
}
