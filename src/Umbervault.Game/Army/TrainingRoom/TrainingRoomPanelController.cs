/*
 * Takes a tap on a troop row through the checks, the upgrade window, the resource gate and the
 * server request to a new upgrade record. Upgrade with a row refuses with a tip or opens the
 * window; the window's confirm calls Upgrade without one, which leads to DoUpgrade and, on the
 * answer, to Upgraded. OnStart connects view and model, and OnUpdate drives the countdown that
 * ends the upgrade. The chosen row travels between the steps in hybridButtonController.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Services;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Data.Unlock;
using Umbervault.Game.Dungeon;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Net;
using Umbervault.Game.Settings;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Protocol.Messages.Player;
using Row = Umbervault.Game.Army.TrainingRoom.TrainingRoomPanel.HybridButtonController;

namespace Umbervault.Game.Army.TrainingRoom;

/// <summary>
/// Runs the training room: one troop kind at a time rises one level, paid when the server accepts it and timed by
/// the banner; items or jewels hurry it; its end is announced, also when it ended while the room was closed.
/// </summary>
public sealed partial class TrainingRoomPanelController : Component, IFeatureWindow
{
    /// <summary>
    /// The numbers are keys for Localization.Get. HybridNameKey is the placeholder inside the
    /// instant text that the troop's name replaces.
    /// </summary>
    public const string UpgradeRunsText = "460087", TopLevelText = "50089", NoSpeedUpItemText = "470179";
    public const string InstantTitle = "40012", InstantText = "470012", HybridNameKey = "{HybridName}", NoticeSound = "Audios/Effect/sys023";

    [NonSerialized] public TrainingRoomPanelView? trainingRoomPanelView;
    [NonSerialized] public TrainingRoomPanelModel? trainingRoomPanelModel;
    [NonSerialized] public UserData userData = UserData.instance;

    /// <summary>The player's resources the bars follow, as they stood when the room opened.</summary>
    [NonSerialized] public UserOwnedResourcesData? userOwnedResourcesData;
    [NonSerialized] public Row? hybridButtonController;
    /// <summary>
    /// The record being counted down; null once its end has been handled.
    /// </summary>
    [NonSerialized] public UserUpgradingHybrid? upHybrid;
    /// <summary>
    /// Finish time less server time at the last update. At 0 or below no countdown is running.
    /// </summary>
    [NonSerialized] public long remainTime;
    [NonSerialized] public UpgradeNotifyView? upgradeNotifyView;
    /// <summary>
    /// True from sending an upgrade request until its answer, so a second confirm in between sends
    /// nothing.
    /// </summary>
    [NonSerialized] public bool sending;

    ResourceWatch? resources;

    protected override void OnCreate()
    {
        trainingRoomPanelView = GetComponent<TrainingRoomPanelView>() ?? SceneObject.AddComponent<TrainingRoomPanelView>();
        trainingRoomPanelModel = GetComponent<TrainingRoomPanelModel>() ?? SceneObject.AddComponent<TrainingRoomPanelModel>();
        userData.UpdateUpgradeState();
    }

    public void SetCloseAction(Action close) => Initial(close);

    public void Initial(Action? closeAction) => trainingRoomPanelView?.SetCloseaction(closeAction);

    protected override void OnStart()
    {
        if (trainingRoomPanelView is not { } view || trainingRoomPanelModel is not { } model) return;
        // The actions are stored in the view before the list is built, because SetHybridList hands
        // them to each row it makes.
        view.SetHybridButtonMainAction(Upgrade);
        view.SetHybridButtonInfoAction(OpenInfo);
        view.SetHybridList(model.GetFilteredSortedSettings());
        view.SetBanner(model.GetCurrentUpgradingHybrid());
        view.SetSpeedUpButtonAction(SpeedUpUpgrade);
        // Grey is only a look: the button stays bound, and a tap without items gets the tip from
        // SpeedUpUpgrade.
        view.SetSpeedUpButtonGrayView(SpeedUpItems.Packs().Count == 0);
        view.SetInstantButtonAction(InstantUpgrade);
        userOwnedResourcesData = userData.userOwnedResources;
        // Kept in a field so that OnDestroy can end it together with the room.
        resources = ResourceWatch.Show(userOwnedResourcesData, gold: view.SetOwnedGold, souls: view.SetOwnedSoul, jewels: view.SetOwnedJewel);
        CheckUpgradedHybrid();
    }

    protected override void OnDestroy() => resources?.Dispose();

    protected override void OnUpdate() => UpdateUpgradingState();

    /// <summary>One upgrade at a time, none past the top level or the level unlocked; otherwise the upgrade window.</summary>
    public void Upgrade(Row row)
    {
        if (row.hybridSetting is not { } setting || trainingRoomPanelModel is not { } model) return;
        var achievements = AchievementModel.Instance;
        // Checked first, so while an upgrade runs a tap gets this tip even on a locked or
        // top-level row.
        if (model.GetUserUpgradingHybridData().Count > 0)
        {
            MessageService.ShowTip(Localization.Get(UpgradeRunsText));
            return;
        }
        // Comes before the unlock check because a top-level row can also be at its unlocked limit,
        // and there is no next level whose condition could be shown.
        if (row.reachMaxLevel)
        {
            MessageService.ShowTip(Localization.Get(TopLevelText));
            return;
        }
        if (!row.unlocked || row.reachMaxUnlockedLevel)
        {
            // A locked troop is told the condition of level 1; one at level 3 with 3 unlocked is
            // told that of level 4.
            int level = row.unlocked ? row.nextHybridLevelSetting?.lv ?? 1 : 1;
            MessageService.ShowTip(achievements.UnLockSettingTranslate(achievements.GetHybridLevelUnlockCondition(setting.id, level)));
            return;
        }
        // Stored before the window opens, since the confirm steps carry no row and read it from
        // here.
        hybridButtonController = row;
        if (UIMgr.instance.GetViewModel<VM_Upgrade>(true) is not { } window) return;
        if (window.uIObj is { } ui)
        {
            UiTools.AdjustDepth(ui, 10);
            ui.Transform.LocalPosition += new Vector3(0, 0, -300);
        }
        // Both handlers are added with +=, so a window model used again would run them twice;
        // clearing it on close goes against that.
        window.DoWhenClose += () => UIMgr.instance.ClearViewModel<VM_Upgrade>();
        var current = StaticTableData.instance.GetHybridLevelSetting(setting.id, row.unlockedStatus?.level ?? 1);
        window.SetHybridUpgradeSetting(setting, current, row.nextHybridLevelSetting);
        window.DoWhenUseResource += Upgrade;
    }

    /// <summary>The upgrade window's confirm: it closes and the resource gate runs.</summary>
    public void Upgrade()
    {
        UIMgr.instance.ClearViewModel<VM_Upgrade>();
        if (hybridButtonController is not { hybridSetting: { } setting, nextHybridLevelSetting: { } next }) return;
        // DoUpgrade is passed along as the step to run once the gate lets the price through, so
        // nothing is sent from here directly.
        CommonService.CheckResourceToDoEvent(setting.upgradeResourceType, next.upgradeResource, DoUpgrade, null);
    }

    /// <summary>The kind, time and price go with the request, so its answer applies them even when another row was opened since.</summary>
    public void DoUpgrade()
    {
        if (sending || hybridButtonController is not { hybridSetting: { } setting, nextHybridLevelSetting: { } next }) return;
        sending = true;
        // The lambda holds this setting and level row. Reading hybridButtonController in the
        // answer could charge for a row tapped later.
        NetworkManager.instance.SendRequest(CMD_ID.UpgradeHybrid, new UpgradeHybridREQ { hybridId = setting.id }, _ => Upgraded(setting, next));
    }

    void Upgraded(Protocol.Tables.Units.HybridSetting setting, Protocol.Tables.Units.HybridLevelSetting next)
    {
        sending = false;
        // With a server time of 1000 and an upgrade time of 300 the record ends at 1300.
        var upgrade = new UserUpgradingHybrid { hybridId = setting.id, upgradingFinishTime = userData.ServerTime + next.upgradeTime, nextLevel = next.lv };
        TroopUpgradeRecords.Add(upgrade);
        // The price is taken only now that the answer is here, and before the colours are
        // refreshed, because they compare each price with what is left.
        Spend(setting.upgradeResourceType, next.upgradeResource);
        // A room closed meanwhile keeps the records; its widgets are gone.
        if (!IsDestroyed)
        {
            trainingRoomPanelView?.RefreshPriceColor();
            trainingRoomPanelView?.SetBanner(TroopUpgradeRecords.Current());
        }
        // Runs for a closed room too, because the reminder depends on the records and not on the
        // widgets.
        PushNotificationService.Instance.ResetPushNotification();
    }
}
