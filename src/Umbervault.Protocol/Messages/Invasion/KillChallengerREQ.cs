using ProtoBuf;

namespace Umbervault.Protocol.Messages.Invasion;

/// <summary>Reports a random challenger killed in the own dungeon.</summary>
[ProtoContract(Name = "KillChallengerREQ")]
public class KillChallengerREQ : ProtoRecord
{
    private long _challengerAppearSettingId;

    [ProtoMember(1, Name = "challengerAppearSettingId", IsRequired = true)]
    public long challengerAppearSettingId
    {
        get => _challengerAppearSettingId;
        set => _challengerAppearSettingId = value;
    }
}
