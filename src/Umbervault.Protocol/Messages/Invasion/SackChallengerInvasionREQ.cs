using ProtoBuf;

namespace Umbervault.Protocol.Messages.Invasion;

/// <summary>Sweeps a three-star stage for its rewards.</summary>
[ProtoContract(Name = "SackChallengerInvasionREQ")]
public class SackChallengerInvasionREQ : ProtoRecord
{
    private long _chapterId;
    private int _stageId;

    [ProtoMember(1, Name = "chapterId", IsRequired = true)]
    public long chapterId
    {
        get => _chapterId;
        set => _chapterId = value;
    }

    [ProtoMember(2, Name = "stageId", IsRequired = true)]
    public int stageId
    {
        get => _stageId;
        set => _stageId = value;
    }
}
