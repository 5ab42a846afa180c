using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>One word masked in chat and forbidden in names.</summary>
[ProtoContract(Name = "SensitiveWordSetting")]
public sealed class SensitiveWordSetting : ProtoRecord
{
    private string _word = "";

    [ProtoMember(1, Name = "word", IsRequired = true)]
    public string word { get => _word; set => _word = value; }
}
