using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Invasion;

/// <summary>Answer to the end of an invasion stage.</summary>
[ProtoContract(Name = "InvasionEndACK")]
public class InvasionEndACK : ProtoRecord
{
    private long _chapterId;
    private int _stageId;
    private UserGameAssets _userGameAssets = new();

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

    [ProtoMember(3, Name = "userGameAssets", IsRequired = true)]
    public UserGameAssets userGameAssets
    {
        get => _userGameAssets;
        set => _userGameAssets = value;
    }
}
