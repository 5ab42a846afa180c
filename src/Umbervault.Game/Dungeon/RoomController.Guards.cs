using Umbervault.Game.Dungeon.Controller;
using Umbervault.Game.Units;

namespace Umbervault.Game.Dungeon;

// The room's guard troops: how many its level has, of which kind, and stationing the missing ones.
public partial class RoomController
{
    /// <summary>The guard count of the room's level row; 0 without a row.</summary>
    public int GetGuardCount() => buildModel.buildingData?.GetGuardCount() ?? 0;

    /// <summary>The guard kind of the room's level row, else of its first level's row.</summary>
    public long GetGuardId() => buildModel.buildingData?.GetGuardId() ?? 0;

    public int GetCurrentGuardCount() => FlowLinks.GetRoomGuards(this)?.Count ?? 0;

    /// <summary>
    /// Rescans the walk points, then brings the guards of a built room up to its count: each new one is a hybrid of
    /// the guard kind at the room's level, made in <paramref name="state"/> at a random walk point, aiming at this
    /// room and stationed in it. Guards are never removed here, and none is made without a home model to keep them.
    /// </summary>
    public void SetHybirdDef(ActorState state)
    {
        buildModel.ScanCanWalkPoint();
        int lv = buildModel.GetLv();
        if (lv < 1 || !FlowLinks.HasStationedData()) return;
        int missing = GetGuardCount() - GetCurrentGuardCount();
        for (int i = 0; i < missing; i++)
        {
            var data = new HybridData(GetGuardId(), lv);
            if (ActorService.CreateRoleObject(data.GetPrefab(), state) is not HybridController guard) return;
            guard.Transform.Position = GetRandomWalkPoint();
            guard.GetHybridModel()?.SetData(data);
            guard.targetModel?.SetTargetRoom(this);
            FlowLinks.SetHybridGuard(this, guard);
        }
    }
}
