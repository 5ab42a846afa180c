using ProtoBuf;

namespace Umbervault.Protocol.Tables.Player;

/// <summary>A named start value of a new player, as text.</summary>
[ProtoContract(Name = "UserDefaultSetting")]
public sealed class UserDefaultSetting : ProtoRecord
{
    private string _key = "";
    private string _value = "";

    [ProtoMember(1, Name = "key", IsRequired = true)]
    public string key { get => _key; set => _key = value; }

    [ProtoMember(2, Name = "value", IsRequired = true)]
    public string value { get => _value; set => _value = value; }
}
