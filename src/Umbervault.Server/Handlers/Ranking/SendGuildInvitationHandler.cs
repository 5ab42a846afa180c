/*
 * Keeps one record per inviter, holding a day number and the players invited on that day, and
 * checks each request against it before adding to it.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Guild;
using Umbervault.Server.Ranking;

namespace Umbervault.Server.Handlers.Ranking;

/// <summary>An invitation into the inviter's guild: one a day to each player; a second that day is turned down.</summary>
[CommandHandler(CMD_ID.SendGuildInvitation)]
public sealed class SendGuildInvitationHandler : CommandHandler<SendGuildInvitationREQ>
{
    protected override Reply Handle(RequestContext context, SendGuildInvitationREQ request)
    {
        // Integer division numbers the days: second 172799 is in day 1, second 172800 starts day
        // 2.
        var day = context.Clock.Seconds / 86400;
        var sent = context.Save.AccountState.ReadOrNew(context.UserId, RankingState.Invited);
        // A record from another day is replaced whole, which empties the list and allows those
        // players to be invited again.
        if (sent.Day != day)
        {
            sent = new Invitations { Day = day };
        }
        else if (sent.UserIds.Contains(request.userId))
            return Reply.With(new SendGuildInvitationACK { responseStatus = SendGuildInvitationStatus.TheUserHasBeenInvitedToday });
        sent.UserIds.Add(request.userId);
        context.Save.AccountState.Write(context.UserId, RankingState.Invited, sent);
        return Reply.With(new SendGuildInvitationACK { responseStatus = SendGuildInvitationStatus.OK });
    }
}
