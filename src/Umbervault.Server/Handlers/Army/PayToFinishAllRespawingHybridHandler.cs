using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Hybrids;
using Umbervault.Protocol.Tables.General;
using Umbervault.Server.Ads;
using Umbervault.Server.Army;
using Umbervault.Server.Dungeon;

namespace Umbervault.Server.Handlers.Army;

/// <summary>
/// Trains the whole queue at once, for the jewels the client names (any price a clock a few seconds off could have
/// made) or for an advert watched, counted against the day's adverts and refused once they are used up; an empty
/// queue is no fault.
/// </summary>
[CommandHandler(CMD_ID.PayToFinishAllRespawingHybrid)]
public sealed class PayToFinishAllRespawingHybridHandler : CommandHandler<PayToFinishAllRespawingHybridREQ>
{
    public const string HybridAdvertsKey = ConstantKeys.AdHybridCount;

    const long DefaultHybridAdverts = 3;

    protected override Reply Handle(RequestContext context, PayToFinishAllRespawingHybridREQ request)
    {
        var now = context.Clock.Seconds;
        if (Barracks.Load(context.Save, context.UserId, context.Tables, now) is not { } barracks)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var answer = new PayToFinishAllRespawingHybridACK();
        if (request.PayToFinishMeans == PayToFinishMeans.PayByWatchAd)
        {
            var daily = AdDay.Today(context.Save, context.UserId, context.Clock.Milliseconds);
            // The client offers the advert only while the day has some left.
            if (daily.dailyFinishRespawingHybridByWatchAdTimes >= context.Tables.Constant(HybridAdvertsKey, DefaultHybridAdverts))
                return Reply.Refuse(StatusCode.WatchOverTimeLimit);
            daily.dailyFinishRespawingHybridByWatchAdTimes++;
            daily.lastTimesFinishRespawingHybridByWatchAdTimes = context.Clock.Milliseconds;
            context.Save.AccountState.Write(context.UserId, AdState.Daily, daily);
            answer.userAdDailyData = daily;
        }
        else
        {
            var remain = Math.Max(0, Training.RemainTime(barracks.Estate, barracks.Troops, now));
            if (request.requiredJewels < JewelFinish.LowestPrice(now + remain, now))
                return Reply.Refuse(StatusCode.TheInstantFinishingRequiredJewelNotCorrect);
            if (barracks.Estate.Assets.ownedJewels < request.requiredJewels)
                return Reply.Refuse(StatusCode.LackJewel);
            barracks.Estate.Assets.ownedJewels -= request.requiredJewels;
            answer.comsumedJewels = request.requiredJewels;
        }
        Training.FinishAll(barracks.Estate, barracks.Troops);
        barracks.Store(context.Save);
        answer.userHybridData = barracks.Troops;
        answer.userGameAssets = barracks.Estate.Assets;
        return Reply.With(answer);
    }
}
