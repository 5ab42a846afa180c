using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>One named game constant as text; readers convert the value to the type they ask for.</summary>
[ProtoContract(Name = "ConstantSetting")]
public sealed class ConstantSetting : ProtoRecord
{
    private string _key = "";
    private string _value = "";

    [ProtoMember(1, Name = "key", IsRequired = true)]
    public string key { get => _key; set => _key = value; }

    [ProtoMember(2, Name = "value", IsRequired = true)]
    public string value { get => _value; set => _value = value; }
}
