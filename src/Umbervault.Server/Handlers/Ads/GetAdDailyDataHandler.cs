/*
 * Answers the player's advertisement counts for the day the clock's milliseconds fall in, as
 * AdDay.Today gives them; the handler itself writes nothing back to the save.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Items;
using Umbervault.Server.Ads;

namespace Umbervault.Server.Handlers.Ads;

/// <summary>The player's advertisement counts of the day.</summary>
[CommandHandler(CMD_ID.GetAdDailyData)]
public sealed class GetAdDailyDataHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context) =>
        Reply.With(new WatchAdACK { userAdDailyData = AdDay.Today(context.Save, context.UserId, context.Clock.Milliseconds) });
}
