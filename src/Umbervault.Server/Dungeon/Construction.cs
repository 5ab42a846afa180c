using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// Putting up a building on dug floor of the home plan. A wall only adds a uid-0 slot and stands at once at
/// level 1, since the client keeps no state of its own for a new wall, and takes no worker; the client places
/// walls without a resource check, so a wall takes what it can of its price and is never refused for it. Any
/// other building gets a state of its own at level 0, under construction, paid with its first level's price and
/// a worker. The client digs the walls under a new building just before, so its place need not border the road.
/// </summary>
public static class Construction
{
    public static (StatusCode Status, BuildingStruct? Built) Build(Estate estate, long kind, Cell corner, int skin, long now)
    {
        if (estate.Tables.Building(kind) is not { isCanBuild: true } setting || estate.Tables.BuildingLevel(kind, 1) is not { } first)
            return (StatusCode.BuildingIDError, null);
        var home = estate.Dungeon.Home;
        var isWall = setting.type == BuildingType.Wall;
        if (!isWall && estate.Dungeon.Buildings.Count(state => state.BuildingID == kind) >= estate.Unlocks.BuildCount(kind))
            return (StatusCode.BuildingMaxCapacityReach, null);
        if (!isWall && first.requireBuildingID == BuildingIds.Throne && first.requireBuildingLV > estate.ThroneLevel)
            return (StatusCode.ThroneLevelNotEnough, null);
        var map = DungeonMap.Of(estate.Dungeon, home, estate.Tables);
        var (width, height) = DungeonMap.SizeOf(estate.Tables, kind);
        if (!DungeonMap.Footprint(corner, width, height).All(map.IsFree))
            return (StatusCode.PositionError, null);
        if (isWall)
            return BuildWall(estate, home, first, corner, skin);
        if (estate.Assets.ownedSlaves < 1)
            return (StatusCode.OperationNotAllow, null);
        if (!estate.TryPay(first.upgradeResourceType, first.upgradeResource))
            return (StatusCode.ResouceNotEnough, null);
        var uid = estate.Dungeon.NextUid++;
        var state = new Architecture
        {
            BuildingUID = uid, BuildingID = kind, LV = 0, Status = (int)BuildingStatus.Upgrade, EndTime = now + first.upgradeTime,
        };
        estate.Dungeon.Buildings.Add(state);
        home.Slots.Add(new LayoutStruct { BuildingUID = uid, PositionX = corner.Col, PositionY = corner.Row, Skin = skin });
        Holdings.Apply(estate.Assets, estate.Dungeon, estate.Tables);
        return (StatusCode.Success, Record(state, corner, skin));
    }

    private static (StatusCode, BuildingStruct?) BuildWall(Estate estate, LayoutPlan home, BuildingLevelSetting first, Cell corner, int skin)
    {
        estate.PayUpTo(first.upgradeResourceType, first.upgradeResource);
        var wall = WallStates.For(1);
        home.Slots.Add(new LayoutStruct { BuildingUID = wall.BuildingUID, PositionX = corner.Col, PositionY = corner.Row, Skin = skin });
        return (StatusCode.Success, Record(wall, corner, skin));
    }

    /// <summary>The whole record of a building as the answers carry it.</summary>
    public static BuildingStruct Record(Architecture state, Cell corner, int skin, float rotation = 0) => new()
    {
        BuildingID = state.BuildingID,
        LV = state.LV,
        Status = (BuildingStatus)state.Status,
        PositionX = corner.Col,
        PositionY = corner.Row,
        EndTime = state.EndTime,
        Rotation = rotation,
        Skin = skin,
        BuildingUID = state.BuildingUID,
    };
}
