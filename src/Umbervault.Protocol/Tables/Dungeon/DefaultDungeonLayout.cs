using ProtoBuf;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>A building placement of a starting dungeon. No table of these rows is shipped; the record keeps its wire form.</summary>
[ProtoContract(Name = "DefaultDungeonLayout")]
public sealed class DefaultDungeonLayout : ProtoRecord
{
    private long _id;
    private int _lv;
    private eSwitch _status;
    private int _x;
    private int _y;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    [ProtoMember(3, Name = "status", IsRequired = true)]
    public eSwitch status { get => _status; set => _status = value; }

    [ProtoMember(4, Name = "x", IsRequired = true)]
    public int x { get => _x; set => _x = value; }

    [ProtoMember(5, Name = "y", IsRequired = true)]
    public int y { get => _y; set => _y = value; }
}
