using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Flow.States;

namespace Umbervault.Game.LayoutEdit.Flow;

/// <summary>The layout editor's states on a plan's map, with the digging of one wall cell they share.</summary>
public abstract class MapEditFlowState(MainGameController controller, int state) : FlowFSMState(controller, state)
{
    /// <summary>Digs the touched wall cell, when the touch is on one.</summary>
    public void DeleteWall(EventArgs e)
    {
        if (GetPickedObject(e) is { } picked && picked.Tag == EditoringState.WallTag) DWall(picked.GetComponentInParent<WallController>());
    }

    /// <summary>Takes a wall cell out of the plan at once; rock the player may not dig stays without a word.</summary>
    public static void DWall(WallController? wc)
    {
        if (wc is null || !wc.IsCanDelete()) return;
        var map = MainGameModel.GetCurrentMapModel();
        map?.RemoveBuilding(wc.GetRow(), wc.GetCol());
        wc.RemoveAndCheck();
        wc.SceneObject.SetActive(false);
        map?.ChangeMap();
    }

    /// <summary>Decorations and taps on buildings act only while the building page is open.</summary>
    protected static bool OnBuildingPage => PanelEditModel.instance?.GetNowEditLayout() == EditLayout.Edit;
}
