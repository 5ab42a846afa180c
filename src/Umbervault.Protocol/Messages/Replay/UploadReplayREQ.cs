using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>The gzip-compressed replay record of the battle just ended, under its room id.</summary>
[ProtoContract(Name = "UploadReplayREQ")]
public class UploadReplayREQ : ProtoRecord
{
    private string _battleRoomId = "";
    private byte[] _replayData = [];

    [ProtoMember(1, Name = "battleRoomId", IsRequired = true)]
    public string battleRoomId
    {
        get => _battleRoomId;
        set => _battleRoomId = value;
    }

    [ProtoMember(2, Name = "replayData", IsRequired = true)]
    public byte[] replayData
    {
        get => _replayData;
        set => _replayData = value;
    }
}
