/*
 * Carries a replay blob back under its battle room id; both members are required, so they are
 * written even at their initial values.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>The stored replay record, gzip-compressed; empty when none is stored.</summary>
[ProtoContract(Name = "GetReplayACK")]
public class GetReplayACK : ProtoRecord
{
    private string _battleRoomId = "";
    /// <summary>
    /// Starts as an empty array rather than null, so a reply left unfilled still has an array to
    /// write and to read.
    /// </summary>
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
