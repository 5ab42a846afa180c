/*
 * Holds the unplaced buildings in buildingDict and keeps the item strip in step with it. Records
 * enter through SetCreateBuildingItem, from the model's list at start, on a reset, or singly from
 * the map. They leave through DragItemEvent, which a pulled item triggers by notification and
 * which hands the record to toMapBuild, so SetBuildingToMapAction has to be called before a pull
 * can reach the map. While a group stays in the palette, its count matches the length of its
 * buildingStructList.
 */
using Umbervault.Game.Core.Components;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.LayoutEdit.Editor;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.LayoutEdit.Palette;

/// <summary>
/// The palette of the building page: the plan's unplaced buildings grouped by kind and level with a count. An
/// item pulled out hands one building to the map; buildings taken off the map come back into their group.
/// </summary>
public sealed class EditGameMainController : BaseComponet
{
    public static EditGameMainController? instance;

    public EditGameItemView? itemView;
    [NonSerialized] public Dictionary<BuildingLevelSetting, BuildingStructData> buildingDict = [];
    [NonSerialized] public Action<BuildingStruct>? toMapBuild;
    [NonSerialized] public EditGameMainView? mainView;
    [NonSerialized] public string tipsStr = "";

    public bool isEditPanelClear => buildingDict.Count == 0;

    protected override void OnCreate()
    {
        instance = this;
        mainView = GetComponent<EditGameMainView>();
        buildingDict = [];
    }

    protected override void OnStart()
    {
        itemView?.ClearBuildingItem();
        AddBuilding(PanelEditModel.instance?.newBuildingList ?? []);
    }

    protected override void OnDestroy()
    {
        // A newer palette may already have put itself in instance, and that one must stay.
        if (instance == this) instance = null;
    }

    public void AddBuilding(IEnumerable<BuildingStruct> list)
    {
        foreach (var record in list) SetCreateBuildingItem(record);
        itemView?.ShowEmptyLabel(buildingDict.Count == 0);
        itemView?.ResetPos();
    }

    /// <summary>A building back from the map.</summary>
    public void CreateBuildingSingleItem(BuildingStruct record)
    {
        itemView?.ShowEmptyLabel(false);
        SetCreateBuildingItem(record);
        // A wall or a record without table rows adds nothing, so the label is decided again from
        // the dictionary.
        itemView?.ShowEmptyLabel(buildingDict.Count == 0);
        itemView?.ResetPos();
    }

    /// <summary>Back to the saved plan's unplaced buildings.</summary>
    public void ResetBuildingData(IEnumerable<BuildingStruct> list)
    {
        itemView?.ClearBuildingItem();
        // The groups have to go together with their items; for a group left here,
        // SetCreateBuildingItem would only raise the count and make no new item.
        buildingDict.Clear();
        AddBuilding(list);
    }

    /// <summary>Joins the group of the record's kind and level, or starts one at the end; walls never enter.</summary>
    public void SetCreateBuildingItem(BuildingStruct record)
    {
        var tables = StaticTableData.instance;
        // Level 0 counts as 1, as in GetLv, so records with LV 0 and LV 1 share one group.
        int lv = Math.Max(1, record.LV);
        if (tables.GetBuildingSetting(record.BuildingID) is not { } row || row.type == BuildingType.Wall) return;
        if (tables.GetBuildingLevelSetting(record.BuildingID, lv) is not { } level) return;
        if (buildingDict.TryGetValue(level, out var group))
        {
            group.count++;
            group.buildingStructList.Add(record);
            itemView?.UpdateItemData(group);
            return;
        }
        group = new BuildingStructData { setting = row, lvSetting = level, count = 1 };
        // The record goes in before the item is made, because SetItem reads the level from the
        // first record.
        group.buildingStructList.Add(record);
        buildingDict[level] = group;
        itemView?.CreateBuildingItem(group);
    }

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not GameMapEventArgs { model: [GameMapEventArgs.SelectAction action, ..] } args) return;
        if (action == GameMapEventArgs.SelectAction.PressItem) MessageService.ShowTip(tipsStr);
        else if (args.model is [_, BuildingStructData group, ..]) DragItemEvent(group);
    }

    public void DragItemEvent(BuildingStructData structData)
    {
        if (structData.buildingStructList is not [var record, ..]) return;
        structData.buildingStructList.RemoveAt(0);
        // The group leaves with its last record, so the next building of that kind and level
        // starts a new group and a new item.
        if (structData.buildingStructList.Count == 0 && structData.lvSetting is { } level) buildingDict.Remove(level);
        itemView?.ShowEmptyLabel(buildingDict.Count == 0);
        itemView?.ResetPos();
        // Called last, so a handler that returns the building at once finds the palette up to
        // date.
        toMapBuild?.Invoke(record);
    }

    public void SetBuildingToMapAction(Action<BuildingStruct>? action) => toMapBuild = action;

    public void SetCanDragItem(bool open, string tips)
    {
        // The flag is inverted here: open set to true locks the items, and pressing one then shows
        // the tip.
        itemView?.UpdateDragStatus(!open);
        tipsStr = tips;
    }

    public void OpenBuildingBtn(IEnumerable<ButtonType> btnType) => mainView?.OpenBuildingBtn(btnType);

    public void CloseBuildingBtn() => mainView?.CloseBuildingBtn();

    public void SwitchViewChange(bool open) => mainView?.SetViewChange(open);
}
