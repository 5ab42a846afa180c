using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Battle;

namespace Umbervault.Server.Handlers.Battle;

/// <summary>The report of a battle room; an answer without one for a room that holds none.</summary>
[CommandHandler(CMD_ID.GetBattleReportByRoomId)]
public sealed class GetBattleReportByRoomIdHandler : CommandHandler<GetBattleReportByRoomIdREQ>
{
    protected override Reply Handle(RequestContext context, GetBattleReportByRoomIdREQ request) =>
        Reply.With(new GetBattleReportByRoomIdACK { battleReport = ReportBook.Find(context.Save, context.UserId, request.roomId) });
}
