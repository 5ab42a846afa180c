using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Accounts;

namespace Umbervault.Server.Handlers.Battle;

/// <summary>
/// The attacks on the player's dungeon since the last login, with the net trophy change, each handed out once:
/// the answer empties the list, so the next login shows only what happened after it.
/// </summary>
[CommandHandler(CMD_ID.GetBattleReportDuringOffline)]
public sealed class GetBattleReportDuringOfflineHandler : BodilessCommandHandler
{
    protected override Reply Handle(RequestContext context)
    {
        var waiting = context.Save.AccountState.Read(context.UserId, PlayerState.OfflineReports) ?? new GetBattleReportDuringOfflineACK();
        context.Save.AccountState.Write(context.UserId, PlayerState.OfflineReports, new GetBattleReportDuringOfflineACK());
        return Reply.With(waiting);
    }
}
