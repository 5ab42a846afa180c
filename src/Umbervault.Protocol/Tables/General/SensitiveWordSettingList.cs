using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>The <see cref="SensitiveWordSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "SensitiveWordSettingList")]
public sealed class SensitiveWordSettingList : ProtoRecord, ITableList<SensitiveWordSetting>
{
    private readonly List<SensitiveWordSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<SensitiveWordSetting> List => _List;
}
