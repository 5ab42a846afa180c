using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>One tip line of the loading page, by text key.</summary>
[ProtoContract(Name = "TipSetting")]
public sealed class TipSetting : ProtoRecord
{
    private long _id;
    private long _key;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "key", IsRequired = true)]
    public long key { get => _key; set => _key = value; }
}
