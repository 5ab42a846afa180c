using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>The <see cref="UnitAdditionSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "UnitAdditionSettingList")]
public sealed class UnitAdditionSettingList : ProtoRecord, ITableList<UnitAdditionSetting>
{
    private readonly List<UnitAdditionSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<UnitAdditionSetting> List => _List;
}
