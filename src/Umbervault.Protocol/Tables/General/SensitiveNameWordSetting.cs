using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>One word forbidden in player and guild names.</summary>
[ProtoContract(Name = "SensitiveNameWordSetting")]
public sealed class SensitiveNameWordSetting : ProtoRecord
{
    private string _word = "";

    [ProtoMember(1, Name = "word", IsRequired = true)]
    public string word { get => _word; set => _word = value; }
}
