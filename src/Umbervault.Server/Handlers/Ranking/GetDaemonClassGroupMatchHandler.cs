/*
 * Hands the save, the caller's id and the clock in seconds to LeagueGroup and returns its result
 * as the answer.
 */
using Umbervault.Protocol.Messages;
using Umbervault.Server.Ranking;

namespace Umbervault.Server.Handlers.Ranking;

/// <summary>The player's league group (see <see cref="LeagueGroup"/>).</summary>
[CommandHandler(CMD_ID.GetDaemonClassGroupMatch)]
public sealed class GetDaemonClassGroupMatchHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context) => Reply.With(LeagueGroup.For(context.Save, context.UserId, context.Clock.Seconds));
}
