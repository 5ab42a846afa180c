/*
 * Serves as a list element wherever troops are reported, both in the player's troop data and in
 * battle reports, so a change to its fields alters those messages as well.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Player;

/// <summary>A stack of troops of one kind and level.</summary>
[ProtoContract(Name = "UserHybrid")]
public class UserHybrid : ProtoRecord
{
    private long _hybridId;
    private int _level;
    private int _count;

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

    /// <summary>
    /// Zero is written like any other count, because the member is required.
    /// </summary>
    [ProtoMember(3, Name = "count", IsRequired = true)]
    public int count
    {
        get => _count;
        set => _count = value;
    }
}
