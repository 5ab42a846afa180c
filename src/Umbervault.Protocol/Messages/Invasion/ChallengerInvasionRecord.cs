using ProtoBuf;

namespace Umbervault.Protocol.Messages.Invasion;

/// <summary>The player's best stars in one invasion stage.</summary>
[ProtoContract(Name = "ChallengerInvasionRecord")]
public class ChallengerInvasionRecord : ProtoRecord
{
    private long _chapterId;
    private int _stageId;
    private int _evaluation;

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

    [ProtoMember(3, Name = "evaluation", IsRequired = true)]
    public int evaluation
    {
        get => _evaluation;
        set => _evaluation = value;
    }
}
