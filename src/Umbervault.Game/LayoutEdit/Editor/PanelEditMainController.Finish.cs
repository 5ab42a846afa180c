using System.Collections;
using Umbervault.Engine.Navigation;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.LayoutEdit.PanelEdit;
using Umbervault.Game.Startup;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages.Player;
using Umbervault.Protocol.Tables.Dungeon;

namespace Umbervault.Game.LayoutEdit.Editor;

// Finishing: every unlocked mine reachable and every building placed, or a confirmation for a plan not in use;
// then the save, the new picture, and back to the plan screen.
public sealed partial class PanelEditMainController
{
    /// <summary>How far from a mine's corner a path node may lie and still count as its way in.</summary>
    public const float MineReach = 2.5f;

    static PanelEditGridController? Grid => PanelEditGridController.instance;

    /// <summary>The plan open is the home or the guild-war defence: those are never saved unfinished.</summary>
    static bool InUse => Grid is { } grid && (grid.isSelectUsingItem || grid.isSelectGuildItem);

    public void FinishEditEvent()
    {
        // A building still being placed or moved is settled first, so the map read for the save holds it.
        settleAction?.Invoke();
        if (CheckMineIsOpen()) CheckBuidingFinish();
        else if (InUse) Notice(Game.Text.PlanMineCutOff);
        else Ask(Game.Text.PlanMineCutOffAsk, () => CheckBuidingFinish());
    }

    /// <summary>Every unlocked home mine can be walked to from the throne on the map as it stands now.</summary>
    public bool CheckMineIsOpen()
    {
        // The graph may still be the one from before a removal, which would give a stale answer.
        PathFinder.Scan();
        foreach (var mine in PanelEditModel.instance?.GetResourceList() ?? [])
        {
            if (mine.Status == BuildingStatus.Disable) continue;
            if (!IsMineOpen(GetBuildingPos(mine))) return false;
        }
        return true;
    }

    static Vector3 GetBuildingPos(BuildingStruct building)
    {
        var row = StaticTableData.instance.GetBuildingSetting(building.BuildingID);
        return AddressConversion.AddressToPosition(building.PositionY, building.PositionX, row?.width ?? 1, row?.height ?? 1);
    }

    /// <summary>The mine's way in and the throne room lie in one area of the path graph; a mine with no node near it is closed.</summary>
    public static bool IsMineOpen(Vector3 pos)
    {
        var mineNode = PathFinder.GetNearestWalkable(pos + new Vector3(1, 0, 1), maxDistance: MineReach);
        if (MainGameModel.GetCurrentMapModel()?.dungeonHeard is not { } heart) return true;
        var heartNode = PathFinder.GetNearestWalkable(heart.GetCanWalkingPos());
        return mineNode is not null && heartNode is not null && mineNode.Area == heartNode.Area;
    }

    /// <summary>Saves at once when every building stands on the map; otherwise refuses (a plan in use) or asks.</summary>
    public bool CheckBuidingFinish()
    {
        var placed = (MapBuildingList?.Invoke() ?? []).Where(b => PanelEditModel.BuildingIsNotWall(b.BuildingID)).ToList();
        int owned = UserData.instance.GetUserArchitectures().Count(b => PanelEditModel.BuildingIsNotWall(b.BuildingID));
        var uids = placed.Select(b => b.BuildingUID).ToHashSet();
        var missing = placed.Count == owned ? [] : UserData.instance.GetUserBuildingStructList()
            .Where(b => PanelEditModel.BuildingIsNotWall(b.BuildingID) && !uids.Contains(b.BuildingUID)).ToList();
        if (editBuildingMainController?.isEditPanelClear != false && missing.Count == 0)
        {
            FinishPanelEdit();
            return true;
        }
        if (InUse) Notice(Game.Text.PlanBuildingsLeftOut);
        else Ask(Game.Text.PlanBuildingsLeftOutAsk, FinishPanelEdit);
        return false;
    }

    void Notice(string content)
    {
        contentA.Content = Text(content);
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(contentA, false);
    }

    void Ask(string content, Action confirm)
    {
        contentB.Content = Text(content);
        contentB.Confirm_OnClick = confirm;
        contentB.Cancel_OnClick = null;
        UIMgr.instance.GetViewModel<Vm_MessageBox>(true)?.CreateMessageBox(contentB, false);
    }

    public void FinishPanelEdit() => LoadingPage.Instance.FadeIn(() =>
    {
        PanelEditSetController.instance?.CreateCamera();
        StartRoutine(FinishEdit());
    });

    IEnumerator FinishEdit()
    {
        yield return null;
        var decoList = PanelEdit.DecorationModel.Instance.ActiveIds().Select(id => new Protocol.Messages.Layout.Decoration { DecorationID = id }).ToList();
        var buildingList = MapBuildingList?.Invoke() ?? [];
        var grid = Grid;
        if (grid?.isSelectUsingItem == true)
        {
            var player = UserData.instance;
            player.SetUsingDecoationList(decoList);
            // Walls share uids, so only the other buildings are matched to the player's records; the home map takes all.
            player.UpdateBuildingStructList([.. buildingList.Where(b => PanelEditModel.BuildingIsNotWall(b.BuildingID))]);
            MainGameModel.SetUserMapModel(buildingList);
        }
        int id = grid?.selectItemId ?? -1;
        var kind = PanelEditModel.instance?.NowLayoutType ?? Protocol.Messages.Layout.LayoutType.DUNGEON;
        PanelEditService.Instance.SetUserDungeonLayoutReq(decoList, buildingList, id, () =>
        {
            PanelEditSetController.instance?.SetLayoutTexture(id, kind, SetFinishAction);
            if (PanelEditModel.instance is { } store)
                PanelEditSetController.instance?.UpdateSelectLayoutStatus(store.allMineIsOpen(buildingList) && store.SelectItemDataIsNew(buildingList));
            LoadingPage.Instance.FadeOut();
        });
    }

    public void SetFinishAction()
    {
        RemoveAllBackEvent();
        if (Grid?.GetSelectItemView() is { } slot)
        {
            slot.ItemSetLayoutTexture();
            slot.SetUpdateTime(UserData.instance.ServerTime);
        }
        closeAction?.Invoke(Grid?.isSelectUsingItem == true);
    }
}
