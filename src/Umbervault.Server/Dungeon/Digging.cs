using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Server.Dungeon;

/// <summary>
/// Digging out a wall: its slot leaves the home plan at once and the shared state of its level stays. Walls up to
/// the unlocked dig level may be dug, also those a building is being placed over; a cell already dug is
/// answered as dug, since the client may ask twice. The development command digs walls of any level.
/// </summary>
public static class Digging
{
    public static (StatusCode Status, BuildingStruct? Dug) Dig(Estate estate, Cell cell, bool anyLevel = false)
    {
        if (!DungeonMap.IsInside(cell))
            return (StatusCode.PositionError, null);
        var home = estate.Dungeon.Home;
        var slot = home.Slots.Find(slot => slot.PositionY == cell.Row && slot.PositionX == cell.Col
                                           && WallStates.LevelOf(estate.Dungeon, slot.BuildingUID) > 0);
        if (slot is null)
        {
            var map = DungeonMap.Of(estate.Dungeon, home, estate.Tables);
            return map.BuildingAt(cell) is null
                ? (StatusCode.Success, Construction.Record(WallStates.For(1), cell, 0))
                : (StatusCode.BuildingCannotDestroy, null);
        }
        var state = estate.Dungeon.State(slot.BuildingUID)!;
        if (!anyLevel && state.LV > estate.Unlocks.DigLevel())
            return (StatusCode.BuildingCannotDestroy, null);
        home.Slots.Remove(slot);
        var dug = Construction.Record(state, cell, slot.Skin);
        dug.Status = BuildingStatus.Demolish;
        return (StatusCode.Success, dug);
    }
}
