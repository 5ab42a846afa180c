using ProtoBuf;

namespace Umbervault.Protocol.Messages.Items;

/// <summary>A key and a value of the unlock lists.</summary>
[ProtoContract(Name = "FieldEntry")]
public class FieldEntry : ProtoRecord
{
    private long _key;
    private int _value;

    [ProtoMember(1, Name = "key", IsRequired = true)]
    public long key
    {
        get => _key;
        set => _key = value;
    }

    [ProtoMember(2, Name = "value", IsRequired = true)]
    public int value
    {
        get => _value;
        set => _value = value;
    }
}
