using Umbervault.Engine.Diagnostics;
using Umbervault.Game.Core.Serialization;
using Umbervault.Game.Core.UI;
using Umbervault.Game.Core.ViewModels;
using Umbervault.Game.Data.Player;
using Umbervault.Game.Data.Tables;
using Umbervault.Game.Flow.Links;
using Umbervault.Game.Net;
using Umbervault.Game.UI.Dialogs;
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Game.Flow.States;

// The rewarded advert: free items for watching an advert to its end.
public abstract partial class FlowFSMState
{
    /// <summary>Plays an advert once its cool-down is over, behind the wait overlay. The day's count is not checked.</summary>
    public void WatchAd()
    {
        Log.Info("WatchAd");
        if (ServiceLinks.AdRemainTime() > 0) return;
        if (NetworkLoading.instance is { } overlay) overlay.Show(true, () => ServiceLinks.WatchAdvertisement(WatchAdFinHandler));
        else ServiceLinks.WatchAdvertisement(WatchAdFinHandler);
    }

    public void WatchAdFinHandler(bool result)
    {
        Log.Info("WatchAdFinHandler: " + result);
        if (!result)
        {
            NetworkLoading.instance?.Show(false);
            return;
        }
        NetworkManager.instance.SendRequest(CMD_ID.SetWatchAd, null, WatchAdACKHandler);
    }

    /// <summary>The day's count picks the reward row; without a row there is no reward, and the daily record is still taken.</summary>
    public void WatchAdACKHandler(Command cmd)
    {
        Log.Info("WatchAdACKHandler");
        NetworkLoading.instance?.Show(false);
        var ack = Serializer.Deserialize<WatchAdACK>(cmd.Data ?? []);
        int times = ack.userAdDailyData?.dailyWatchMainAdTimes ?? 0;
        Log.Info("ack.Times: " + times);
        if (StaticTableData.instance.GetAdItemSetting(times) is { } row)
        {
            var pack = new Pack { itemId = row.itemID, amount = row.itemCount };
            ServiceLinks.HandleReceivedPacks([pack]);
            UIMgr.instance.GetViewModel<VM_GetReward>(true)?.CreateReward(
                new VM_GetReward.RewardContent { itemList = [pack], showRewardEffect = true });
        }
        if (ack.userAdDailyData is { } daily) UserData.instance.SetUserAdDailyData(daily);
    }
}
