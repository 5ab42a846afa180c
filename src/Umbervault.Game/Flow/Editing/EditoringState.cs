using Umbervault.Engine.Scene;
using Umbervault.Game.Core.Events;
using Umbervault.Game.Core.Fsm;
using Umbervault.Game.Core.Shared;
using Umbervault.Game.Core.Storage;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Flow.States;
using Umbervault.Game.UI.Tips;
using Umbervault.Game.Units;

namespace Umbervault.Game.Flow.Editing;

/// <summary>
/// The idle home screen: a touch selects a building, digs a wall or starts wall editing; the home screen's buttons
/// and the camera gestures go through the shared handlers. It shows the day's announcement and the offline battle
/// report.
/// </summary>
[StateClass(StatePrefixes.Flow)]
public sealed partial class EditoringState : FlowFSMState
{
    public const string WallTag = "Wall";

    public EditoringState(MainGameController controller, int state) : base(controller, state) { }

    public readonly Transition toSelectBuilding = new((int)StateID.EditoringSelectBuildState);
    public readonly Transition toNewWall = new((int)StateID.EditoringNewAddWallState);
    public readonly Transition toNewDel = new((int)StateID.EditoringNewDelWallState);

    /// <summary>The day's announcement while it is open.</summary>
    public SceneObject? announcementPanel;

    public override void OnEnter(FSMState<MainGameController>? preState, object[]? message)
    {
        PlayMainBackSound();
        MainGameModel.instance?.SetUserInfomation();
        // Written when the tutorial ends: no announcement and no report in the run the tutorial ended in.
        if (!LocalDataService.HasData(Constants.Key.FromTeachToEditoring)) CheckDailyAnnouncement();
        if (preState?.stateID != (int)StateID.EditoringSelectBuildState) ServiceLinks.RefreshQuestHint();
    }

    public override void OnExit() => MainGameView.instance?.CloseChatroomUI();

    public override void OnNotification(object? sender, EventArgs e)
    {
        if (e is not NormalEventArgs normal) return;
        // The arguments are one shared instance: read them before anything notifies.
        var action = normal.GetAction();
        var model = normal.model ?? [];
        var picked = GetPickedObject(e);
        var touched = GetBuildingController(e);
        CommonFunc(e);
        CommonFinger(e);
        switch (action)
        {
            case NormalEventArgs.Action.TouchBraveClick:
                if (model.Length > 1 && model[1] is BraveController brave) KillBrave(brave);
                break;
            case NormalEventArgs.Action.OnTouchUp:
                OnTouchUp(picked, touched, e);
                break;
            case NormalEventArgs.Action.OnLongTapStart:
                SelectRoom(touched, e);
                break;
            case NormalEventArgs.Action.OnLongTap:
                if (MainGameModel.instance?.editWall != true) break;
                controller.fsm?.PerformTransition(IsWall(picked) ? toNewDel : toNewWall);
                break;
        }
    }

    static bool IsWall(SceneObject? picked) => picked is not null && picked.Tag == WallTag;

    /// <summary>The touched object is tagged "Wall".</summary>
    public static bool IsSelectWall(EventArgs e) => IsWall(GetPickedObject(e));

    void OnTouchUp(SceneObject? picked, BuildingController? touched, EventArgs e)
    {
        if (picked is null) return;
        if (IsWall(picked))
        {
            // With wall editing off a wall is not even selected.
            if (MainGameModel.instance?.editWall != true) return;
            if (touched is WallController wall)
            {
                if (wall.IsCanDelLv(-1)) StartDelete(wall);
                else MessageService.ShowTip(AchievementModel.Instance.GetDemolishWallLVUnlockConditionText(wall.buildModel.GetLv()));
            }
        }
        SelectRoom(touched, e);
    }

    /// <summary>
    /// Selects the touched building (state 9), or lets a building whose work has finished take the touch to finish
    /// it in place. False for no building or a wall.
    /// </summary>
    public bool SelectRoom(BuildingController? touched, EventArgs e)
    {
        if (touched is null or WallController) return false;
        if (MainGameModel.instance is { } model) model.selectBuildingObject = touched;
        if (touched.IsCreated())
        {
            touched.OnNotification(this, e);
            return true;
        }
        controller.fsm?.PerformTransition(toSelectBuilding);
        return true;
    }
}
