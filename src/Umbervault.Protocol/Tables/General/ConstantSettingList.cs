using ProtoBuf;

namespace Umbervault.Protocol.Tables.General;

/// <summary>The <see cref="ConstantSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "ConstantSettingList")]
public sealed class ConstantSettingList : ProtoRecord, ITableList<ConstantSetting>
{
    private readonly List<ConstantSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<ConstantSetting> List => _List;
}
