using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Invasion;

/// <summary>Ends an invasion stage with its drops, souls and stars.</summary>
[ProtoContract(Name = "InvasionEndREQ")]
public class InvasionEndREQ : ProtoRecord
{
    private long _chapterId;
    private int _stageId;
    private readonly List<Pack> _dropPack = new();
    private int _gainSouls;
    private int _evaluation;
    private readonly List<KilledChallenger> _killedChallenger = new();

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

    [ProtoMember(3, Name = "dropPack")]
    public List<Pack> dropPack => _dropPack;

    [ProtoMember(4, Name = "gainSouls", IsRequired = true)]
    public int gainSouls
    {
        get => _gainSouls;
        set => _gainSouls = value;
    }

    [ProtoMember(5, Name = "evaluation", IsRequired = true)]
    public int evaluation
    {
        get => _evaluation;
        set => _evaluation = value;
    }

    [ProtoMember(6, Name = "killedChallenger")]
    public List<KilledChallenger> killedChallenger => _killedChallenger;
}
