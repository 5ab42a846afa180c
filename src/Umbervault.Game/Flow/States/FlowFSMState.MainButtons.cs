using Umbervault.Game.Core.Events;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Dungeon.Camera;
using Umbervault.Game.Shop;
using Umbervault.Game.UI.Tips;
using Action = Umbervault.Game.Core.Events.NormalEventArgs.Action;

namespace Umbervault.Game.Flow.States;

// The home screen's buttons and the quest windows' links, both raised as normal notifications.
public abstract partial class FlowFSMState
{
    /// <summary>A home screen button or a quest link, told apart by the kind of element 0; anything else is ignored.</summary>
    public void CommonFunc(EventArgs e)
    {
        if (e is not NormalEventArgs { model: { Length: > 0 } model }) return;
        if (model[0] is Action) MainBtnAction(e);
        else if (model[0] is NormalEventArgs.MissionGoToAction) ToMissionAction(e);
    }

    /// <summary>The home screen's buttons; actions not listed are left to the states.</summary>
    public void MainBtnAction(EventArgs e)
    {
        if (e is not NormalEventArgs { model: { Length: > 0 } model } normal) return;
        // The arguments are one shared instance: read everything before anything can notify.
        var action = normal.GetAction();
        object? argument = model.Length > 1 ? model[1] : null;
        switch (action)
        {
            case Action.BattleClick: OpenPanel(OtherPanel.BattleSelect); break;
            case Action.BuildClick: OpenPanel(OtherPanel.Store); break;
            case Action.PlayerClick: OpenPanel(OtherPanel.PlayerInfo); break;
            case Action.ChatroomClick: controller.view?.ShowChatroomUI(); break;
            case Action.RankingClick: OpenPanel(OtherPanel.Rank); break;
            case Action.MailClick: OpenPanel(OtherPanel.Mail); break;
            case Action.GuildClick: GuildClick(); break;
            case Action.BarracksClick: ToBarrackRoom(); break;
            case Action.GuildSupportClick: OpenPanel(OtherPanel.GuildSupport); break;
            case Action.MissionClick: OpenPanel(OtherPanel.Mission); break;
            case Action.ItemClick: OpenPanel(OtherPanel.BackPack); break;
            case Action.SettingClick: OpenPanel(OtherPanel.Settings); break;
            case Action.AddWorkerClick: OpenShopPage(StoreEventArgs.ViewAction.WorkerView); break;
            case Action.EditClick: controller.ShowLoadingAndToRun(() => ChangeState(StateID.MapEditSetState, [])); break;
            case Action.AddShieldClick: OpenShopPage(StoreEventArgs.ViewAction.ShieldView); break;
            case Action.EditWallClick:
                if (argument is bool editWall) MainGameModel.SetEditWall(editWall);
                break;
            case Action.RotateCameraClick:
                if (argument is not bool viewMode) break;
                MainGameModel.SetViewMode(viewMode);
                CameraManager.instance?.CheckViewMode();
                break;
            case Action.PostClick: ChangeState(StateID.EditoringPostState, []); break;
            case Action.ActoreViewClick:
                var unit = argument as Units.ActorController;
                if (unit is null && controller.GetCurrentState() == (int)StateID.EditoringState) unit = GetRandomActor();
                changeViewToActor(unit);
                break;
            case Action.WatchAdClick: WatchAd(); break;
        }
    }

    /// <summary>
    /// The shop straight on its worker or shield page covers the home as any feature window does: the home screen
    /// slides out of its way while it is open and back in when it closes. A refused worker page opens nothing and
    /// leaves the screen where it is.
    /// </summary>
    static void OpenShopPage(StoreEventArgs.ViewAction page)
    {
        CommonService.OpenStoreOtherView(page, () => ShowHomeScreen(true), null);
        if (Engine.Scene.SceneObject.Find(CommonService.StoreObjectName) is { ActiveInHierarchy: true }) ShowHomeScreen(false);
    }

    /// <summary>
    /// The guild war needs a guild and no maintenance on its way; the guild is checked first, and its tip shows the
    /// way to one.
    /// </summary>
    void GuildClick()
    {
        var player = UserData.instance;
        if (!player.HasGuild()) MessageService.ShowTip(Localization.Get(Text.FlowNoGuild) + "\n" + WayToAGuild());
        else if (player.IsGoingToMaintenance()) MessageService.ShowTip(Localization.Get(Text.FlowMaintenanceSoon));
        else ChangeState(StateID.EditoringGuildFightState, [OtherPanel.GuildWar]);
    }
}
