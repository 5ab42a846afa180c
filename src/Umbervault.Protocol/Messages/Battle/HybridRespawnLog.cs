/*
 * Records one hybrid with its position, id and level for a battle log; required members keep a
 * zero id or level on the wire.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>A hybrid put down, in a battle log entry.</summary>
[ProtoContract(Name = "HybridRespawnLog")]
public class HybridRespawnLog : ProtoRecord
{
    /// <summary>
    /// The position travels as text, so its format is a matter between writer and reader.
    /// </summary>
    private string _pos = "";
    private long _id;
    private int _level;

    [ProtoMember(1, Name = "pos", IsRequired = true)]
    public string pos
    {
        get => _pos;
        set => _pos = value;
    }

    [ProtoMember(2, Name = "id", IsRequired = true)]
    public long id
    {
        get => _id;
        set => _id = value;
    }

    [ProtoMember(3, Name = "level", IsRequired = true)]
    public int level
    {
        get => _level;
        set => _level = value;
    }
}
