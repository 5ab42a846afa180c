using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>The <see cref="LanguageSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "LanguageSettingList")]
public sealed class LanguageSettingList : ProtoRecord, ITableList<LanguageSetting>
{
    private readonly List<LanguageSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<LanguageSetting> List => _List;
}
