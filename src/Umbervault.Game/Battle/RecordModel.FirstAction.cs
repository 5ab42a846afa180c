/*
 * Packs the battle's opening state into one action and reads it back for a replay. The values
 * carry no names or tags, so each Set method and its Get partner must handle the same fields in
 * the same order: buildings, then decorations, then the sides through ResultData. InitSave writes
 * from the running battle's models; InitLoad reads through cursors kept on the action, and
 * malformed values surface as ReplayFormatException.
 */
using Umbervault.Game.Flow;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Battle;

// The first action: the map's buildings and decorations, then the attacker and the defender.
public partial class RecordModel
{
    /// <summary>Puts the first action in front: the current map, its decorations and the current battle's sides.</summary>
    public void InitSave()
    {
        var action = new ActionModel { target = 0, command = (int)Record.Command.Move, time = 0 };
        var map = MainGameModel.GetCurrentMapModel();
        // With no current map, both lists are written as a bare count of 0, so the sides that
        // follow still line up on reading.
        SetMapData(action, map?.mapList ?? []);
        SetDecorationData(action, map?.decorationModel.dataList ?? []);
        (MainGameModel.GetBattleModel()?.resultData ?? new ResultData()).SetActionModel(action);
        // InitLoad looks only at index 0, so actions already recorded are shifted back by one.
        listAction.Insert(0, action);
    }

    /// <summary>Reads the map, decorations and sides out of the model's first action into this record; none when it cannot be read.</summary>
    public RecordModel? InitLoad(RecordModel model)
    {
        if (model.listAction.Count == 0) return null;
        var first = model.listAction[0];
        // Reading advances these cursors, so they are rewound to let the same action be read
        // again.
        first.stringIndex = first.longIndex = first.floatIndex = first.boolIndex = 0;
        try
        {
            var map = GetMapData(first);
            var decorations = GetDecorationData(first);
            var result = new ResultData();
            result.LoadActionModel(first);
            // Assigned only after every read has succeeded, so a failure leaves this record's
            // fields as they were. The action list is shared with the model, not copied.
            listAction = model.listAction;
            listMap = map;
            listDec = decorations;
            resultData = result;
            return this;
        }
        catch (ReplayFormatException)
        {
            return null;
        }
    }

    public static void SetMapData(ActionModel action, List<BuildingStruct> buildings)
    {
        action.AddLong(buildings.Count);
        foreach (var building in buildings) SetBuildingStuct(action, building);
    }

    public static List<BuildingStruct> GetMapData(ActionModel action)
    {
        // Matches the six AddLong calls per building in SetBuildingStuct; the rotation goes in as
        // a float.
        int count = action.GetCount(6);
        var buildings = new List<BuildingStruct>(count);
        for (int i = 0; i < count; i++) buildings.Add(GetBuildingStuct(action));
        return buildings;
    }

    public static void SetBuildingStuct(ActionModel action, BuildingStruct building)
    {
        action.AddLong(building.BuildingID);
        action.AddLong(building.LV);
        action.AddLong(building.PositionX);
        action.AddLong(building.PositionY);
        action.AddFloat(building.Rotation);
        action.AddLong((long)building.Status);
        action.AddLong(building.Skin);
    }

    /// <summary>A building record; a cell off the grid or a status that does not exist is malformed.</summary>
    public static BuildingStruct GetBuildingStuct(ActionModel action)
    {
        var building = new BuildingStruct
        {
            BuildingID = action.GetLong(),
            LV = action.GetInt(),
            PositionX = action.GetInt(),
            PositionY = action.GetInt(),
            Rotation = action.GetFinite(),
        };
        long status = action.GetLong();
        // The row (Y) goes first. Comparing status with its int cast rejects values that would
        // wrap onto a valid one: 4294967297 casts to 1.
        if (!Dungeon.MapModel.IsInSide(building.PositionY, building.PositionX) || !Enum.IsDefined(typeof(BuildingStatus), (int)status) || status != (int)status)
            throw new ReplayFormatException($"building {building.BuildingID}");
        building.Status = (BuildingStatus)status;
        building.Skin = action.GetInt();
        return building;
    }

    public static void SetDecorationData(ActionModel action, List<Decoration> decorations)
    {
        action.AddLong(decorations.Count);
        // Only the id is stored, so a loaded decoration has defaults in its other fields.
        foreach (var decoration in decorations) action.AddLong(decoration.DecorationID);
    }

    public static List<Decoration> GetDecorationData(ActionModel action)
    {
        int count = action.GetCount(1);
        var decorations = new List<Decoration>(count);
        for (int i = 0; i < count; i++) decorations.Add(new Decoration { DecorationID = action.GetLong() });
        return decorations;
    }
}
