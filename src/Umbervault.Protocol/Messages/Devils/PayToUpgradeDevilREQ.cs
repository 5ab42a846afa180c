/*
 * Sends the demon's id with the jewel amount for finishing its upgrade; nothing here checks the
 * amount's range.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>Finishes a demon's running upgrade with jewels.</summary>
[ProtoContract(Name = "PayToUpgradeDevilREQ")]
public class PayToUpgradeDevilREQ : ProtoRecord
{
    private long _devilId;
    private int _requiredJewels;

    [ProtoMember(1, Name = "devilId", IsRequired = true)]
    public long devilId
    {
        get => _devilId;
        set => _devilId = value;
    }

    /// <summary>
    /// Required, so an amount of 0 is still sent explicitly.
    /// </summary>
    [ProtoMember(2, Name = "requiredJewels", IsRequired = true)]
    public int requiredJewels
    {
        get => _requiredJewels;
        set => _requiredJewels = value;
    }
}
