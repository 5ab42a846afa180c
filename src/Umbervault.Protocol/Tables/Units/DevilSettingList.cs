using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>The <see cref="DevilSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "DevilSettingList")]
public sealed class DevilSettingList : ProtoRecord, ITableList<DevilSetting>
{
    private readonly List<DevilSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<DevilSetting> List => _List;
}
