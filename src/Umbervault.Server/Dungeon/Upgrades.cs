using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// Raising a building: an upgrade is paid and takes a worker when it starts, and the building reaches its new
/// level when the player confirms it after its time has run, which frees the worker, books the level's
/// experience and advances the unlocks. A new building is an upgrade from level 0.
/// </summary>
public static class Upgrades
{
    /// <summary>Seconds a timer may still show when its confirmation arrives, for the clocks of client and server.</summary>
    public const long ClockTolerance = 5;

    /// <summary>Why the upgrade of the building may not start now; success when it may.</summary>
    public static StatusCode CanStart(Estate estate, Architecture state)
    {
        if (state.BuildingID == BuildingIds.Wall || state.Status != (int)BuildingStatus.Default || state.LV < 1)
            return StatusCode.BuildingStatusError;
        var next = state.LV + 1;
        if (next > (estate.Tables.Building(state.BuildingID)?.maxLV ?? 0) || estate.Tables.BuildingLevel(state.BuildingID, next) is not { } row)
            return StatusCode.BuildingMaxLevelReach;
        if (next > estate.Unlocks.MaxBuildLevel(state.BuildingID))
            return StatusCode.BuildingMaxLevelReach;
        if (row.requireBuildingID == BuildingIds.Throne && row.requireBuildingLV > estate.ThroneLevel)
            return StatusCode.ThroneLevelNotEnough;
        if (estate.Assets.ownedSlaves < 1)
            return StatusCode.OperationNotAllow;
        return StatusCode.Success;
    }

    /// <summary>Starts the upgrade, paying the next level's price; nothing changes when it may not start or cannot be paid.</summary>
    public static StatusCode Start(Estate estate, int uid, long now)
    {
        if (estate.Dungeon.State(uid) is not { } state)
            return StatusCode.TargetBuildingNotExist;
        if (CanStart(estate, state) is var refusal and not StatusCode.Success)
            return refusal;
        var row = estate.Tables.BuildingLevel(state.BuildingID, state.LV + 1)!;
        if (!estate.TryPay(row.upgradeResourceType, row.upgradeResource))
            return StatusCode.ResouceNotEnough;
        state.Status = (int)BuildingStatus.Upgrade;
        state.EndTime = now + row.upgradeTime;
        Holdings.Apply(estate.Assets, estate.Dungeon, estate.Tables);
        return StatusCode.Success;
    }

    /// <summary>Ends a construction or upgrade whose time has run.</summary>
    public static StatusCode Confirm(Estate estate, int uid, long now)
    {
        if (Working(estate, uid) is not { } state)
            return estate.Dungeon.State(uid) is { BuildingID: not BuildingIds.Wall } ? StatusCode.BuildingStatusError : StatusCode.TargetBuildingNotExist;
        if (state.EndTime > now + ClockTolerance)
            return StatusCode.BuildingTimeConfirmError;
        Finish(estate, state, now);
        return StatusCode.Success;
    }

    /// <summary>The building of the uid while a construction or upgrade of it runs or waits to be confirmed; none otherwise.</summary>
    public static Architecture? Working(Estate estate, int uid) =>
        estate.Dungeon.State(uid) is { BuildingID: not BuildingIds.Wall, Status: (int)BuildingStatus.Upgrade or (int)BuildingStatus.Complete } state
            ? state
            : null;

    /// <summary>
    /// The work is done: the building reaches its next level, which frees the worker, books that level's experience
    /// and advances the unlocks.
    /// </summary>
    public static void Finish(Estate estate, Architecture state, long now)
    {
        state.LV++;
        state.Status = (int)BuildingStatus.Default;
        // A mine's end time is its production clock, which starts again at its new level.
        state.EndTime = BuildingIds.IsMine(state.BuildingID) ? now : 0;
        estate.Assets.exp += estate.Tables.BuildingLevel(state.BuildingID, state.LV)?.expGet ?? 0;
        estate.Unlocks.Reach(state.BuildingID, state.LV);
        Holdings.Apply(estate.Assets, estate.Dungeon, estate.Tables);
    }
}
