using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Battle;

namespace Umbervault.Server.Handlers.Battle;

/// <summary>
/// Keeps the uploaded replay of a battle room unread, as its bytes came. A room whose replay another player stored,
/// or bytes too large to be a battle, are turned down in the answer; a room id that is none is refused.
/// </summary>
[CommandHandler(CMD_ID.UploadReplay)]
public sealed class UploadReplayHandler : CommandHandler<UploadReplayREQ>
{
    protected override Reply Handle(RequestContext context, UploadReplayREQ request)
    {
        if (!ReplayStore.IsRoomId(request.battleRoomId)) return Reply.Refuse(StatusCode.ProtocolParamError);
        bool kept = request.replayData.Length <= ReplayStore.MaxReplayBytes
            && ReplayStore.Save(context.Save, request.battleRoomId, context.UserId, request.replayData);
        // The mailbox's copies of the report learn that the replay is there now.
        if (kept) ReportBook.Change(context.Save, context.UserId, request.battleRoomId, report => report.isReplayExit = true);
        return Reply.With(new UploadReplayACK { serverRespond = kept ? UploadRespond.AcceptedReplay : UploadRespond.RejectedReplay });
    }
}
