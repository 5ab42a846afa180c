using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Mail;

namespace Umbervault.Server.Handlers.Mail;

/// <summary>The player's attack or defence reports, or both, newest first. Trophy gains are magnitudes; the client adds the sign.</summary>
[CommandHandler(CMD_ID.GetBattleReport)]
public sealed class GetBattleReportHandler : CommandHandler<GetBattleReportREQ>
{
    protected override Reply Handle(RequestContext context, GetBattleReportREQ request)
    {
        var all = ReportLists.Of(context.Save, context.UserId, context.Clock.Seconds);
        var answer = new GetBattleReportACK();
        if (request.intention is BattleIntentionReport.AttackReport or BattleIntentionReport.GetBothReport) answer.attackReport.AddRange(all.attackReport);
        if (request.intention is BattleIntentionReport.DefendReport or BattleIntentionReport.GetBothReport) answer.defendReport.AddRange(all.defendReport);
        return Reply.With(answer);
    }
}
