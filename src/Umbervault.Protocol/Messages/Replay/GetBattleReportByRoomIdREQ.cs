using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>Asks for the report of one battle room.</summary>
[ProtoContract(Name = "GetBattleReportByRoomIdREQ")]
public class GetBattleReportByRoomIdREQ : ProtoRecord
{
    private string _roomId = "";

    [ProtoMember(1, Name = "roomId", IsRequired = true)]
    public string roomId
    {
        get => _roomId;
        set => _roomId = value;
    }
}
