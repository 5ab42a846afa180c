using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>The <see cref="DefaultLanguageSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "DefaultLanguageSettingList")]
public sealed class DefaultLanguageSettingList : ProtoRecord, ITableList<DefaultLanguageSetting>
{
    private readonly List<DefaultLanguageSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<DefaultLanguageSetting> List => _List;
}
