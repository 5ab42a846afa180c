/*
 * Follows the running upgrade to its end and offers two ways to shorten it. UpdateUpgradingState,
 * called from OnUpdate, recomputes remainTime from the record's finish time and the server clock,
 * and at the end raises the levels, shows the notice and removes the record. Items go through the
 * server, whose answer replaces the record; jewels move the local finish time to now and let the
 * same ending run. These paths meet in TroopUpgradeRecords, upHybrid and remainTime.
 */
using Umbervault.Engine.Scene;
using Umbervault.Engine.Widgets;
using Umbervault.Game.Army.HybridInfo;
using Umbervault.Game.Core.Assets;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow.Editing;
using Umbervault.Game.Net;
using Umbervault.Game.Settings;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Game.UI.Sound;
using Umbervault.Game.UI.Tips;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Protocol.Messages.Player;
using static Umbervault.Protocol.Messages.Player.Resource;
using Row = Umbervault.Game.Army.TrainingRoom.TrainingRoomPanel.HybridButtonController;

namespace Umbervault.Game.Army.TrainingRoom;

// The running upgrade: its countdown and end, hurrying it with items or jewels, and its notice.
public sealed partial class TrainingRoomPanelController
{
    static void Spend(ResourceType type, int amount)
    {
        // A resource type without a stock is passed over.
        if (ArmyStocks.Of(type) is { } stock) stock.value -= amount;
    }

    public void UpdateUpgradingState()
    {
        var list = TroopUpgradeRecords.List();
        // The idle case: nothing is being counted and no record waits, so the frame costs no more
        // than this check.
        if (remainTime <= 0 && list.Count == 0) return;
        var first = list.Count > 0 ? list[0] : null;
        if (remainTime <= 0 && first is not { hybridId: not 0 })
        {
            // A first record with id 0 counts as no upgrade. The banner is only taken down while
            // it is up, since SetBanner also clears the model and would otherwise do so every
            // frame.
            if (trainingRoomPanelView?.uITrainingRoomPanel?.bannerParent is { ActiveSelf: true }) trainingRoomPanelView.SetBanner(null);
            return;
        }
        // When the list has become empty while time was still left, upHybrid keeps the last record
        // and the countdown goes on from it.
        if (first is not null) upHybrid = first;
        if (upHybrid is null) return;
        remainTime = upHybrid.upgradingFinishTime - userData.ServerTime;
        // With a finish time of 1000 and a server time of 940 the banner shows 60. At 1005 the
        // difference is -5: the banner shows 0 and the ending below runs.
        trainingRoomPanelView?.SetBannerTime(CommonFunction.TimeToString(Math.Max(0, remainTime)));
        if (remainTime > 0) return;
        var done = upHybrid;
        // The level is set to nextLevel, not counted up, so applying it twice does no harm. The
        // troops in both battle lists carry their own level and need the same change.
        if (userData.userHybridData?.unlockedHybrids.Find(u => u.hybridId == done.hybridId) is { } unlocked) unlocked.level = done.nextLevel;
        foreach (var troop in (userData.GetBattleHybridList ?? []).Concat(userData.GetPreBattleHybridList ?? []))
            if (troop.hybridId == done.hybridId) troop.level = done.nextLevel;
        // Initial reads the level from the unlocked record, so it has to come after that record
        // was raised.
        if (trainingRoomPanelView?.GetButton(done.hybridId) is { } row) row.Initial(row.hybridSetting);
        ShowUpgradeNotify(done);
        // With the record gone and remainTime at 0 or below, an empty list makes the next frame
        // stop at the first check, so the notice is not raised again.
        TroopUpgradeRecords.Remove(done);
        trainingRoomPanelView?.SetBanner(null);
        upHybrid = null;
    }

    public void SpeedUpUpgrade()
    {
        // An absent or finished upgrade ends here, which also covers the call from SpeedUpAck when
        // no time is left.
        if (TroopUpgradeRecords.Current() is not { hybridId: not 0 } running || userData.IsTimeUp(running.upgradingFinishTime)) return;
        // The whole length of the upgrade, which the window gets along with its finish time; 0 if
        // the level has no row.
        long total = StaticTableData.instance.GetHybridLevelSetting(running.hybridId, running.nextLevel)?.upgradeTime ?? 0;
        var items = SpeedUpItems.Packs();
        if (items.Count == 0)
        {
            MessageService.ShowTip(Localization.Get(NoSpeedUpItemText));
            return;
        }
        UIMgr.instance.GetViewModel<VM_SpeedUp>(true)?.Open(running.upgradingFinishTime, total, items, null, DoUseSpeedUpItem);
    }

    public void DoUseSpeedUpItem(Pack pack)
    {
        // Asked again because the upgrade may have ended while the window was open.
        if (TroopUpgradeRecords.Current() is not { hybridId: not 0 } running) return;
        NetworkLoading.instance?.Show(true);
        var request = new UseItemToSpeedUpHybridUpgradingREQ { id = running.hybridId };
        request.pack.Add(pack);
        NetworkManager.instance.SendRequest(CMD_ID.UseItemToSpeedUpHybridUpgrading, request, SpeedUpAck);
    }

    public void SpeedUpAck(Command command)
    {
        NetworkLoading.instance?.Show(false);
        var answer = Serializer.Deserialize<UseItemToSpeedUpHybridUpgradingACK>(command.Data ?? []);
        userData.SetUserBackPackData(answer.pack);
        // The old record goes before the answer's one is added, so the upgrade is not listed with
        // both its old and its new finish time.
        TroopUpgradeRecords.Remove(TroopUpgradeRecords.Current());
        if (answer.userUpgradingHybrid is { } shortened) TroopUpgradeRecords.Add(shortened);
        // A room closed before the answer keeps the records and the reminder follows the shortened end; its widgets are gone.
        if (!IsDestroyed) UpdateUpgradingState();
        PushNotificationService.Instance.ResetPushNotification();
        // Opens the window again with the new finish time and the packs read afresh, so another
        // item can follow.
        if (!IsDestroyed) SpeedUpUpgrade();
    }

    public void InstantUpgrade()
    {
        int price = CommonFunction.CalculateTimeToJewels(userData.GetUpgradingHybridTotalRemainTime());
        // A price below 1 means there is no time left to buy off.
        if (price < 1 || TroopUpgradeRecords.Current() is not { hybridId: not 0 } running) return;
        string name = Localization.Get((StaticTableData.instance.GetHybridSetting(running.hybridId)?.name ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
        MessageShowService.UseJewelToInstantCheck(price, Localization.Get(InstantTitle),
            CommonFunction.StringFormat(Localization.Get(InstantText), HybridNameKey, name) ?? "", null, ConfirmInstantUpgrade, null, running.upgradingFinishTime);
    }

    public void ConfirmInstantUpgrade()
    {
        // The price is worked out anew, since time ran on while the question was open; it can be
        // lower than the one shown, or 0 if the upgrade has ended.
        int price = CommonFunction.CalculateTimeToJewels(userData.GetUpgradingHybridTotalRemainTime());
        if (price > 0 && TroopUpgradeRecords.Current() is { hybridId: not 0 } running)
        {
            NetworkManager.instance.SendRequest(CMD_ID.PayToUpgradeHybrid,
                new PayToUpgradeHybridREQ { requiredJewels = price, hybridId = running.hybridId, desiredLevel = running.nextLevel }, null);
            userData.userOwnedResources?.jewels?.Spend(price);
            // An end set to now leaves a remaining time of 0, so the update below goes through the
            // normal ending. The request has no answer handler, so nothing here waits for the
            // server.
            running.upgradingFinishTime = userData.ServerTime;
        }
        PushNotificationService.Instance.ResetPushNotification();
        UpdateUpgradingState();
    }

    public void CheckUpgradedHybrid()
    {
        // For an upgrade whose end has already passed when the room opens; OnStart calls it once.
        if (userData.lastUpgradingHybrid is not { } last || userData.ServerTime < last.upgradingFinishTime) return;
        ShowUpgradeNotify(last);
        TroopUpgradeRecords.Remove(last);
    }

    public void ShowUpgradeNotify(UserUpgradingHybrid upgrade)
    {
        // A notice still on screen is kept and no second one is stacked on it; a hidden or
        // destroyed one is replaced.
        if (upgradeNotifyView is { IsDestroyed: false } open && open.SceneObject.ActiveInHierarchy) return;
        if (TemplateAssets.Load(UpgradeNotifyView.PrefabPath) is not { } template) return;
        var notice = SceneObject.Instantiate(template);
        var view = notice.GetComponent<UpgradeNotifyView>() ?? notice.AddComponent<UpgradeNotifyView>();
        UIMgr.AddViewToUIChild(notice, Transform.Parent);
        // The position is relative to the parent, so it is set after the notice was put there.
        notice.Transform.LocalPosition = new Vector3(0, 0, -800);
        UiTools.BringAbove(notice, SceneObject);
        view.SetConfirmAction(CloseGuildRankRewardList);
        view.SetHybrid(upgrade);
        upgradeNotifyView = view;
        AudioPlay.Instance.PlayEffect(NoticeSound);
    }

    public void CloseGuildRankRewardList()
    {
        // The notice's confirm action. It may already be destroyed, so only a living one is
        // removed, and the reference is dropped either way.
        if (upgradeNotifyView is { IsDestroyed: false } open) SceneObject.Destroy(open.SceneObject);
        upgradeNotifyView = null;
    }

    public void OpenInfo(Row row)
    {
        if (row.hybridSetting is not { } setting) return;
        if (UIMgr.instance.GetViewModel<VM_HybridInfo>(true) is not { } info) return;
        // In front of the room's own model stage.
        if (info.uIObj is { } panel) panel.Transform.LocalPosition -= new Vector3(0, 0, 300);
        info.CreateMessageBox(new MessageBox_PatternE.MessageContent { hybridID = setting.id });
    }
}
