/*
 * Pairs a troop kind's id with its level; both are required fields, so a level of 0 is written and
 * not left for the reader to assume.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Player;

/// <summary>A troop kind the player has, with its level.</summary>
[ProtoContract(Name = "UnlockedHybrid")]
public class UnlockedHybrid : ProtoRecord
{
    private long _hybridId;
    private int _level;

    [ProtoMember(1, Name = "hybridId", IsRequired = true)]
    public long hybridId
    {
        get => _hybridId;
        set => _hybridId = value;
    }

    [ProtoMember(2, Name = "level", IsRequired = true)]
    public int level
    {
        get => _level;
        set => _level = value;
    }
}
