using ProtoBuf;

namespace Umbervault.Protocol.Messages.Invasion;

/// <summary>The player's invasion stage records.</summary>
[ProtoContract(Name = "GetInvasionRecordACK")]
public class GetInvasionRecordACK : ProtoRecord
{
    private readonly List<ChallengerInvasionRecord> _challengerInvasionRecord = new();

    [ProtoMember(1, Name = "challengerInvasionRecord")]
    public List<ChallengerInvasionRecord> challengerInvasionRecord => _challengerInvasionRecord;
}
