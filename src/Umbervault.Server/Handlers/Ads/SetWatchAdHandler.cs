using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Ads;
using Umbervault.Server.Items;

namespace Umbervault.Server.Handlers.Ads;

/// <summary>
/// A main advertisement watched to its end: the day's count rises and its reward row, if any, is paid. The client
/// lets the player watch beyond the day's rewards; those are counted and pay nothing.
/// </summary>
[CommandHandler(CMD_ID.SetWatchAd)]
public sealed class SetWatchAdHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        if (Inventory.Load(context.Save, context.UserId, context.Tables) is not { } inventory)
            return Reply.Refuse(StatusCode.UserDungeonNotExist);
        var now = context.Clock.Milliseconds;
        var daily = AdDay.Today(context.Save, context.UserId, now);
        AdDay.WatchMain(inventory, daily, now);
        inventory.Store(context.Save);
        context.Save.AccountState.Write(context.UserId, AdState.Daily, daily);
        return Reply.With(new WatchAdACK { userAdDailyData = daily });
    }
}
