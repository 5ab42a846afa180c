/*
 * Names the demon to revive by id only; unlike the summon and upgrade payments, it states no jewel
 * amount.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>Revives a dead demon at once.</summary>
[ProtoContract(Name = "PayToReviveDevilREQ")]
public class PayToReviveDevilREQ : ProtoRecord
{
    private long _devilId;

    [ProtoMember(1, Name = "devilId", IsRequired = true)]
    public long devilId
    {
        get => _devilId;
        set => _devilId = value;
    }
}
