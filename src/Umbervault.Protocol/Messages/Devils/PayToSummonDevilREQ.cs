/*
 * Sends the demon's id together with the jewel amount for finishing its summon; both are written
 * even when zero.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Devils;

/// <summary>Finishes a demon's running summon with jewels.</summary>
[ProtoContract(Name = "PayToSummonDevilREQ")]
public class PayToSummonDevilREQ : ProtoRecord
{
    private long _devilId;
    private int _requiredJewls;

    [ProtoMember(1, Name = "devilId", IsRequired = true)]
    public long devilId
    {
        get => _devilId;
        set => _devilId = value;
    }

    /// <summary>
    /// Spelled differently from requiredJewels in PayToUpgradeDevilREQ; code must use this name.
    /// </summary>
    [ProtoMember(2, Name = "requiredJewls", IsRequired = true)]
    public int requiredJewls
    {
        get => _requiredJewls;
        set => _requiredJewls = value;
    }
}
