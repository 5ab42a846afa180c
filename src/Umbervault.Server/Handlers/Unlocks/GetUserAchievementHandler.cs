/*
 * Sends the caller's stored unlock records back as they are kept.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Server.Unlocks;

namespace Umbervault.Server.Handlers.Unlocks;

/// <summary>The player's unlock records, one per unlock group.</summary>
[CommandHandler(CMD_ID.GetUserAchievement)]
public sealed class GetUserAchievementHandler : BodilessCommandHandler
{
    /// <summary>
    /// ReadOrNew supplies a new record when none is stored; the saved type is itself the answer
    /// body.
    /// </summary>
    protected override Reply Handle(RequestContext context) =>
        Reply.With(context.Save.AccountState.ReadOrNew(context.UserId, UnlockState.Records));
}
