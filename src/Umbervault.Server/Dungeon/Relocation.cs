using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// Moving and turning a building of the home plan. A building moves by its uid onto dug floor, its own old cells
/// included, since the client digs the walls under the new place first; a mine stays where it is. A building is
/// turned by its corner cell, as the client names it.
/// </summary>
public static class Relocation
{
    public static (StatusCode Status, BuildingStruct? Moved) Move(Estate estate, long uid, Cell to)
    {
        if (uid is < int.MinValue or > int.MaxValue || estate.Dungeon.State((int)uid) is not { BuildingID: not BuildingIds.Wall } state
            || estate.Dungeon.Home.Slots.Find(slot => slot.BuildingUID == uid) is not { } slot)
            return (StatusCode.TargetBuildingNotExist, null);
        if (BuildingIds.IsMine(state.BuildingID))
            return (StatusCode.BuildingNotMove, null);
        var map = DungeonMap.Of(estate.Dungeon, estate.Dungeon.Home, estate.Tables);
        var (width, height) = DungeonMap.SizeOf(estate.Tables, state.BuildingID);
        if (!DungeonMap.Footprint(to, width, height).All(cell => map.IsFree(cell) || ReferenceEquals(map.BuildingAt(cell), state)))
            return (StatusCode.PositionError, null);
        slot.PositionX = to.Col;
        slot.PositionY = to.Row;
        return (StatusCode.Success, Construction.Record(state, to, slot.Skin, slot.Rotation));
    }

    /// <summary>Turns the building whose corner is the cell; degrees about the vertical axis, as the client sends them.</summary>
    public static StatusCode Rotate(Estate estate, Cell corner, float rotation)
    {
        if (!float.IsFinite(rotation))
            return StatusCode.ProtocolParamError;
        if (SlotAt(estate, corner) is not { } slot)
            return StatusCode.TargetBuildingNotExist;
        slot.Rotation = rotation;
        return StatusCode.Success;
    }

    /// <summary>The home slot of the building, not a wall, whose corner is the cell.</summary>
    public static LayoutStruct? SlotAt(Estate estate, Cell corner) => estate.Dungeon.Home.Slots.Find(slot =>
        slot.PositionY == corner.Row && slot.PositionX == corner.Col
        && estate.Dungeon.State(slot.BuildingUID) is { BuildingID: not BuildingIds.Wall });
}
