using ProtoBuf;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>Confirms that a demon's revive or upgrade timer has run out.</summary>
[ProtoContract(Name = "ConfirmStatusDevilREQ")]
public class ConfirmStatusDevilREQ : ProtoRecord
{
    private long _devilId;

    [ProtoMember(1, Name = "devilId", IsRequired = true)]
    public long devilId
    {
        get => _devilId;
        set => _devilId = value;
    }
}
