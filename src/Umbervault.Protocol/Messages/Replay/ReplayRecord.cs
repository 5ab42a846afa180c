using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>
/// A recorded battle as it is uploaded, stored and played back: its actions in recording order. The layout is data
/// only, so bytes from another player name nothing to create.
/// </summary>
[ProtoContract(Name = "ReplayRecord")]
public class ReplayRecord : ProtoRecord
{
    private readonly List<ReplayRecordAction> _actions = new();

    [ProtoMember(1, Name = "actions")]
    public List<ReplayRecordAction> actions => _actions;
}
