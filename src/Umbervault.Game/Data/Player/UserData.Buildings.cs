using Umbervault.Game.Dungeon;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Layout;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Data.Player;

// The dungeon's buildings: the server's building states and layout slots, joined by uid into one record per
// building that the scene works with, and kept in step as answers change a building.
public sealed partial class UserData
{
    public const long DemonThroneBuildingId = BuildingUnitID.DungeonHeard;
    public const long WallBuildingId = BuildingUnitID.Wall;

    public List<Architecture> userArchitecture = [];
    public List<LayoutStruct> userLayoutStruct = [];
    public List<BuildingStruct> buildingStructList = [];

    /// <summary>Buildings with a state but no place in the layout yet (walls left out).</summary>
    public List<BuildingStruct> unKnowBuildingStruct = [];

    /// <summary>The demon throne, whose level gates much of the game.</summary>
    public BuildingStruct? demonThrone;

    public BuildingStruct LayoutStructToBuildingStruct(LayoutStruct slot) => new()
    {
        BuildingUID = slot.BuildingUID,
        PositionX = slot.PositionX,
        PositionY = slot.PositionY,
        Rotation = slot.Rotation,
        Skin = slot.Skin,
    };

    /// <summary>Gives the record the state's kind, level, status and timer; a level below 1 is raised by one.</summary>
    public BuildingStruct ArchToBuildingStruct(BuildingStruct record, Architecture state)
    {
        record.BuildingID = state.BuildingID;
        record.LV = state.LV < 1 ? state.LV + 1 : state.LV;
        record.Status = (BuildingStatus)state.Status;
        record.EndTime = state.EndTime;
        return record;
    }

    /// <summary>The stored state of the record's uid (or a new one, not added), updated from the record.</summary>
    public Architecture BuildingStructConvertToArch(BuildingStruct record)
    {
        var state = userArchitecture.Find(a => a.BuildingUID == record.BuildingUID)
            ?? new Architecture { BuildingUID = record.BuildingUID, BuildingID = record.BuildingID };
        state.LV = record.LV;
        state.Status = (int)record.Status;
        state.EndTime = record.EndTime;
        return state;
    }

    public LayoutStruct BuildingConvertToLayout(BuildingStruct record) => new()
    {
        BuildingUID = record.BuildingUID,
        PositionX = record.PositionX,
        PositionY = record.PositionY,
        Rotation = record.Rotation,
        Skin = record.Skin,
    };

    public List<LayoutStruct> ConverToLayoutStruct(List<BuildingStruct> records) => records.ConvertAll(BuildingConvertToLayout);

    /// <summary>Joins slots with states (the player's own when none are given); slots without a state are left out.</summary>
    public List<BuildingStruct> LayoutListConvertToBuildingList(List<LayoutStruct> slots, List<Architecture>? states = null)
    {
        states ??= userArchitecture;
        var joined = new List<BuildingStruct>(slots.Count);
        foreach (var slot in slots)
            if (states.Find(a => a.BuildingUID == slot.BuildingUID) is { } state)
                joined.Add(ArchToBuildingStruct(LayoutStructToBuildingStruct(slot), state));
        return joined;
    }

    /// <summary>The login's buildings: states and slots joined; states without a slot, walls apart, wait unplaced.</summary>
    public void SetUserBuildingStruct(List<Architecture> states, List<LayoutStruct> slots)
    {
        userArchitecture = states;
        userLayoutStruct = slots;
        buildingStructList = LayoutListConvertToBuildingList(slots, states);
        foreach (var state in states)
        {
            if (state.BuildingID == WallBuildingId) continue;
            if (buildingStructList.Exists(b => b.BuildingUID == state.BuildingUID)) continue;
            var record = ArchToBuildingStruct(new BuildingStruct(), state);
            record.BuildingUID = state.BuildingUID;
            unKnowBuildingStruct.Add(record);
        }
    }

    /// <summary>The tutorial's buildings: records without uid or place are added to the combined list.</summary>
    public void SetUserArchList(List<Architecture> states)
    {
        userArchitecture = states;
        foreach (var state in states) buildingStructList.Add(ArchToBuildingStruct(new BuildingStruct(), state));
    }

    public List<BuildingStruct> GetUserBuildingStructList() => buildingStructList;

    public List<Architecture> GetUserArchitectures() => userArchitecture;

    public List<BuildingStruct> GetUserUnKnowBuilding() => unKnowBuildingStruct;

    public List<BuildingStruct> GetUserDungeonData() => buildingStructList;

    /// <summary>Only picks the throne out of the list; the list itself is not stored.</summary>
    public void SetUserDungeonData(List<BuildingStruct> list) =>
        demonThrone = list.Find(b => b.BuildingID == DemonThroneBuildingId);

    public void UpdateUserDungeonData(BuildingStruct throne) => demonThrone = throne;

    public BuildingStruct? GetDungeonData() => demonThrone;

    /// <summary>A new building: appended to the combined list, the states and the slots.</summary>
    public void AddUserBuildingStruct(BuildingStruct record)
    {
        buildingStructList.Add(record);
        userArchitecture.Add(BuildingStructConvertToArch(record));
        userLayoutStruct.Add(BuildingConvertToLayout(record));
    }

    /// <summary>Writes the record into all three lists by uid, appending where the uid is new.</summary>
    public void UpdateBuildingStruct(BuildingStruct record)
    {
        if (record.BuildingID == DemonThroneBuildingId) demonThrone = record;

        var combined = buildingStructList.Find(b => b.BuildingUID == record.BuildingUID);
        if (combined is not null) UpdateBuildingStruct(combined, record);
        else buildingStructList.Add(record);

        var state = userArchitecture.Find(a => a.BuildingUID == record.BuildingUID);
        if (state is not null)
        {
            state.LV = record.LV;
            state.Status = (int)record.Status;
            state.EndTime = record.EndTime;
        }
        else
        {
            userArchitecture.Add(new Architecture
            {
                BuildingUID = record.BuildingUID, BuildingID = record.BuildingID, LV = record.LV,
                Status = (int)record.Status, EndTime = record.EndTime,
            });
        }

        var slot = userLayoutStruct.Find(l => l.BuildingUID == record.BuildingUID);
        if (slot is not null)
        {
            slot.PositionX = record.PositionX;
            slot.PositionY = record.PositionY;
            slot.Rotation = record.Rotation;
            slot.Skin = record.Skin;
        }
        else
        {
            userLayoutStruct.Add(BuildingConvertToLayout(record));
        }
    }

    /// <summary>
    /// A building moved or turned at home: only its place goes into the combined list and its slot. Its level,
    /// status and timer stay as the answers set them, since the moved model's copy may be older than an answer.
    /// A uid not yet listed is written whole.
    /// </summary>
    public void UpdateBuildingPlace(BuildingStruct moved)
    {
        var combined = buildingStructList.Find(b => b.BuildingUID == moved.BuildingUID && b.BuildingID == moved.BuildingID);
        if (combined is null)
        {
            UpdateBuildingStruct(moved);
            return;
        }
        (combined.PositionX, combined.PositionY, combined.Rotation, combined.Skin) = (moved.PositionX, moved.PositionY, moved.Rotation, moved.Skin);
        if (GetLayoutStruct(moved.BuildingUID) is { } slot)
            (slot.PositionX, slot.PositionY, slot.Rotation, slot.Skin) = (moved.PositionX, moved.PositionY, moved.Rotation, moved.Skin);
        else userLayoutStruct.Add(BuildingConvertToLayout(combined));
    }

    public void UpdateBuildingStructList(List<BuildingStruct> records)
    {
        foreach (var record in records) UpdateBuildingStruct(record);
    }

    /// <summary>Applies a changed state to its building in all three lists; none when no building has its uid.</summary>
    public BuildingStruct? UpdateUserBuildFromArch(Architecture state)
    {
        var record = buildingStructList.Find(b => b.BuildingUID == state.BuildingUID);
        if (record is null) return null;
        ArchToBuildingStruct(record, state);
        UpdateBuildingStruct(record);
        return record;
    }

    /// <summary>Copies level, status, place, timer, rotation and skin; never the kind or the uid.</summary>
    public void UpdateBuildingStruct(BuildingStruct source, BuildingStruct update)
    {
        source.LV = update.LV;
        source.Status = update.Status;
        source.PositionX = update.PositionX;
        source.PositionY = update.PositionY;
        source.EndTime = update.EndTime;
        source.Rotation = update.Rotation;
        source.Skin = update.Skin;
    }

    public void UpdateArchitecture(Architecture source, Architecture update)
    {
        source.LV = update.LV;
        source.Status = update.Status;
        source.EndTime = update.EndTime;
    }

    public void UpdateLayoutStruct(LayoutStruct source, LayoutStruct update)
    {
        source.PositionX = update.PositionX;
        source.PositionY = update.PositionY;
        source.Rotation = update.Rotation;
        source.Skin = update.Skin;
    }

    /// <summary>How many states have the kind (the shop's build limit).</summary>
    public int GetArchitectureCount(long buildingID) => userArchitecture.Count(a => a.BuildingID == buildingID);

    public LayoutStruct? GetLayoutStruct(int uid) => userLayoutStruct.Find(l => l.BuildingUID == uid);
}
