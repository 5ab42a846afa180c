using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow;
using Umbervault.Game.LayoutEdit;
using Umbervault.Game.Shop;
using Umbervault.Game.Tutorial.Panels;
using Umbervault.Game.Tutorial.Steps;
using Umbervault.Protocol.Messages.Dungeon;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Tutorial;

// What the chapters on the home screen share: the guide's speeches, the pointer on a widget, and a building from
// the tutorial shop placed on the lesson's own cell and built there.
public abstract partial class TeachFlowState
{
    /// <summary>A speech by the guide that ends on a tap once it has been read.</summary>
    protected void Speak(string code) =>
        listData.Add(new TeachSpeakStep(code, TeachUIView.TalkerAvatar.Meido, OverType.AnyTouchOrWaitTime));

    protected static bool Is(EventArgs? e, NormalEventArgs.Action action) => NormalEventArgs.GetAction(e) == action;

    /// <summary>The pointer on a widget, keeping to it while its window lays itself out.</summary>
    protected void PointAt(Transform? widget, string hint = "")
    {
        if (widget is null) return;
        teachView?.UpdateShowFinger(widget.Position, hint);
        teachView?.FollowFinger(widget);
    }

    /// <summary>
    /// Opens the tutorial shop on its category page, heard by the chapter, with the shopkeeper's line and the shop's
    /// own skip button; answers its view for the lesson's page and pointer.
    /// </summary>
    protected StoreUIView? OpenTeachShop(TeachUIView view, string speech, out SceneObject? shopObject)
    {
        shopObject = MainGameView.instance?.CreateTeachStoreUI();
        if (shopObject?.GetComponent<StoreMainTutorialController>()?.storeUI is not { } ui) return null;
        ui.AddNotify(OnNotification);
        ui.Init();
        ui.UpdateDefaultView();
        ui.MainView?.SetBtnScrollEnabled(false);
        ui.UpdateSpeaker(speech);
        view.SetHitShow(false);
        view.OpenSkipBtn(TeachUIView.TeachSkipState.State4);
        return ui;
    }

    /// <summary>The building chosen in the shop, being placed on its cell, with the pointer on its OK button.</summary>
    protected BuildingController? PlaceOnCell(BuildingData? data, int row, int col)
    {
        if (data is null || BuildingService.CreateAddBuildObject(data, false)?.GetComponent<BuildingController>() is not { } placing) return null;
        (placing.buildView as Flow.Editing.IBuildingEditView)?.UpdateBuildSelectView(true, true);
        placing.buildModel.row = row;
        placing.buildModel.col = col;
        placing.Transform.Position = AddressConversion.AddressToPosition(row, col, placing.GetWidth(), placing.GetHeight());
        PointAtCheck();
        return placing;
    }

    /// <summary>The placement's OK button, shown since the cell is the lesson's, and the pointer on it.</summary>
    protected void PointAtCheck()
    {
        if (SceneObject.FindObjectOfType<CheckButton>() is not { } check) return;
        if (check.buttonOk is { } ok && !ok.SceneObject.ActiveSelf) check.UpdateView(true);
        // The lesson's building has nowhere else to go, so there is nothing to cancel.
        check.buttonCancel?.SceneObject.SetActive(false);
        if (check.buttonOk is { } shown && teachView is { } view && view.pointedAt != shown.Transform.Position) PointAt(shown.Transform);
    }

    /// <summary>Builds the placed building on the map at level 1 and removes the placement; answers the new building.</summary>
    protected static BuildingController? BuildPlaced(BuildingController? placing)
    {
        if (placing is null || MainGameView.instance?.mapView is not { } mapView || MainGameModel.GetCurrentMapModel() is not { } map) return null;
        var record = placing.CreateFirstBuildingStruct();
        record.LV = 1;
        record.Status = BuildingStatus.Default;
        var built = mapView.CreateBuildingWithFirst(map, record);
        MainGameView.instance?.ShowArrowObject(false, null, 0, 0);
        (placing.buildView as Dungeon.View.BuildingView)?.DeleteCheckButton();
        SceneObject.DestroyImmediate(placing.SceneObject);
        MainGameView.instance?.editorView?.UpdateBtnView(true);
        Engine.Navigation.PathFinder.Scan();
        return built;
    }
}
