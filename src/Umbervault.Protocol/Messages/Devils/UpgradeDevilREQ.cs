/*
 * Names the demon to upgrade by id and states no cost; UpgradeDevilACK returns the resulting
 * resources.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>Starts a demon's upgrade.</summary>
[ProtoContract(Name = "UpgradeDevilREQ")]
public class UpgradeDevilREQ : ProtoRecord
{
    private long _devilId;

    [ProtoMember(1, Name = "devilId", IsRequired = true)]
    public long devilId
    {
        get => _devilId;
        set => _devilId = value;
    }
}
