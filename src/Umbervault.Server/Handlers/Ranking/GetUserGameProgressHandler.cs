/*
 * Picks whose statistics to report, then has them gathered from the save and sent back.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Account;
using Umbervault.Server.Ranking;

namespace Umbervault.Server.Handlers.Ranking;

/// <summary>A player's lifetime statistics (see <see cref="PlayerProgress"/>); an unknown player's are all nought.</summary>
[CommandHandler(CMD_ID.GetUserGameProgress)]
public sealed class GetUserGameProgressHandler : CommandHandler<GetUserGameProgressREQ>
{
    protected override Reply Handle(RequestContext context, GetUserGameProgressREQ request)
    {
        // An id without an account falls back to the caller's own, so the answer then holds the
        // caller's progress; UserId is read only in that case.
        var userId = context.Save.Accounts.Exists(request.userId) ? request.userId : context.UserId;
        return Reply.With(new GetUserGameProgressACK { Progress = PlayerProgress.Of(context.Save, userId) });
    }
}
