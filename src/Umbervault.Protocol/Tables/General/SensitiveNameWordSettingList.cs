using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>The <see cref="SensitiveNameWordSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "SensitiveNameWordSettingList")]
public sealed class SensitiveNameWordSettingList : ProtoRecord, ITableList<SensitiveNameWordSetting>
{
    private readonly List<SensitiveNameWordSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<SensitiveNameWordSetting> List => _List;
}
