using Umbervault.Protocol.Messages;
using Umbervault.Protocol.Messages.Replay;
using Umbervault.Server.Battle;

namespace Umbervault.Server.Handlers.Battle;

/// <summary>The stored replay of a battle room, unchanged; empty bytes when none is stored.</summary>
[CommandHandler(CMD_ID.GetReplay)]
public sealed class GetReplayHandler : CommandHandler<GetReplayREQ>
{
    protected override Reply Handle(RequestContext context, GetReplayREQ request)
    {
        if (!ReplayStore.IsRoomId(request.battleRoomId)) return Reply.Refuse(StatusCode.ProtocolParamError);
        return Reply.With(new GetReplayACK { battleRoomId = request.battleRoomId, replayData = ReplayStore.Load(context.Save, request.battleRoomId) });
    }
}
