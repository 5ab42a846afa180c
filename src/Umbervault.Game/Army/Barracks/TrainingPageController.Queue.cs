/*
 * Offers to finish the whole queue, by jewels or by an advert, and redraws the page each frame
 * while there is something to draw. Instant opens the choice; ConfirmInstant sends the jewel
 * request, while ConfirmInstantByAd plays an advert and WatchAdFinHandler sends the request once
 * it was watched. Both answers replace the player's troop lists, and OnUpdate picks up the new
 * queue from userData, so the handlers do not redraw it themselves.
 */
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.Utilities;
using Umbervault.Game.Data;
using Umbervault.Game.Net;
using Umbervault.Game.UI.MessageBox;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Army.Barracks;

// Finishing the whole queue at once, and the page's redraw while anything is queued.
public sealed partial class TrainingPageController
{
    public const string InstantTitle = "40012", InstantText = "470011";

    /// <summary>
    /// True from the start of an advert until its result arrives, so a second confirmation cannot
    /// start another.
    /// </summary>
    [NonSerialized] bool watchingAd;

    public void Instant()
    {
        if (userData.GetRespawningHybridList is not { Count: > 0 }) return;
        long seconds = userData.GetTrainingHybridTotalRemainTime();
        int jewels = CommonFunction.CalculateTimeToJewels(seconds);
        if (jewels < 1) return;
        // The advert count and wait are passed as functions, not values. The last argument is the
        // server time at which the queue would end by itself.
        MessageShowService.UseJewelOrAdToInstantCheck(jewels, Localization.Get(InstantTitle), Localization.Get(InstantText), null,
            ConfirmInstant, ConfirmInstantByAd, adRemainCount, adRemainTime, null, userData.ServerTime + seconds);
    }

    public void ConfirmInstant()
    {
        // The price is worked out anew, because the queue has gone on training while the box stood
        // open and less time may be left to pay for.
        int price = CommonFunction.CalculateTimeToJewels(userData.GetTrainingHybridTotalRemainTime());
        if (price > 0)
            NetworkManager.instance.SendRequest(CMD_ID.PayToFinishAllRespawingHybrid,
                new PayToFinishAllRespawingHybridREQ { requiredJewels = price, PayToFinishMeans = PayToFinishMeans.PayByJewels }, instantACK);
        // The jewels are taken from the local amount right after sending, without waiting for the
        // answer.
        userData.userOwnedResources?.jewels?.Spend(price);
        view?.HidMaxCostIndicator();
    }

    public void instantACK(Command command)
    {
        if (Serializer.Deserialize<PayToFinishAllRespawingHybridACK>(command.Data ?? []).userHybridData is { } troops) userData.SetAllHybridList(troops);
        PushNotification();
    }

    public void ConfirmInstantByAd()
    {
        if (adRemainTime() > 0 || watchingAd) return;
        watchingAd = true;
        // With an overlay present the advert is handed to it as a callback; without one it starts
        // directly.
        if (NetworkLoading.instance is { } overlay) overlay.Show(true, () => HybridAdverts.WatchAdvertisemant(WatchAdFinHandler));
        else HybridAdverts.WatchAdvertisemant(WatchAdFinHandler);
    }

    public void WatchAdFinHandler(bool result)
    {
        // Cleared before the result is examined, so an advert broken off can be tried again.
        watchingAd = false;
        if (!result)
        {
            NetworkLoading.instance?.Show(false);
            return;
        }
        // The overlay stays up on this path; InstantByAdACKHandler takes it down when the answer
        // comes.
        NetworkManager.instance.SendRequest(CMD_ID.PayToFinishAllRespawingHybrid,
            new PayToFinishAllRespawingHybridREQ { PayToFinishMeans = PayToFinishMeans.PayByWatchAd }, InstantByAdACKHandler);
        view?.HidMaxCostIndicator();
    }

    public void InstantByAdACKHandler(Command command)
    {
        NetworkLoading.instance?.Show(false);
        var answer = Serializer.Deserialize<PayToFinishAllRespawingHybridACK>(command.Data ?? []);
        if (answer.userAdDailyData is { } daily) userData.SetUserAdDailyData(daily);
        if (answer.userHybridData is { } troops) userData.SetAllHybridList(troops);
        PushNotification();
        view?.SetRemainAd(adRemainCount());
    }

    protected override void OnUpdate()
    {
        if (model is null || view is null) return;
        var ready = userData.GetPreBattleHybridList;
        if (ready is not { Count: > 0 })
        {
            // The room left is shown just when no troops are waiting and the room is above zero.
            int remain = model.GetRemainCost();
            view.SetRemainCost(remain);
            view.SetRemainCostEnabled(remain > 0);
        }
        else view.SetRemainCostEnabled(false);
        var queue = userData.GetRespawningHybridList ?? [];
        view.SetInstantShown(queue.Count > 0);
        // When the queue runs empty, respawningFinish is still false, so one last redraw clears
        // the page and sets it; the following frames stop here until something is queued again.
        if (queue.Count == 0 && respawningFinish) return;
        view.RefreshTrainingHybridList(queue);
        RefreshMaxCostIndicator();
        SetCostLabel();
        respawningFinish = queue.Count == 0;
    }

    /// <summary>Finds the first queue entry that no longer fits the army and stands the marker beside it.</summary>
    public void RefreshMaxCostIndicator()
    {
        if (model is null || view is null) return;
        int remain = model.GetRemainCost(), max = model.GetCurrentMaxCost();
        int cost = model.GetBattleListCost();
        var queue = userData.GetRespawningHybridList ?? [];
        UserRespawningHybrid? boundary = null;
        int boundaryIndex = -1;
        for (int i = 0; i < queue.Count; i++)
        {
            int part = (staticTableData.GetHybridSetting(queue[i].hybridId)?.cost ?? 0) * queue[i].respawningCount;
            cost += part;
            // With a maximum of 50, a battle cost of 40 and entries costing 6 and 8, the sum goes
            // to 46 and then 54. The 8 is taken back, so the marker shows 46 and the second entry
            // is the boundary.
            if (cost > max)
            {
                cost -= part;
                boundary = queue[i];
                boundaryIndex = i;
                break;
            }
        }
        // When everything fits, the last entry serves as the boundary.
        if (boundary is null && queue.Count > 0)
        {
            boundary = queue[^1];
            boundaryIndex = queue.Count - 1;
        }
        // No entry is marked when the boundary is the first one, or when the spawning and battle
        // costs together fill the army exactly.
        UserRespawningHybrid? marked = boundaryIndex == 0 ? null : boundary;
        if (model.GetSpawnHybridListCost() + model.GetBattleHybridListCostWithSpawn() == max) marked = null;
        // Shown just when the army is overbooked and no waiting troops add to the cost.
        bool shown = remain < 0 && model.GetReadyListCost() == 0;
        view.SetMaxCostIndicator(shown, cost, marked);
    }
}
