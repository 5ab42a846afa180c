using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>The <see cref="DevilLevelSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "DevilLevelSettingList")]
public sealed class DevilLevelSettingList : ProtoRecord, ITableList<DevilLevelSetting>
{
    private readonly List<DevilLevelSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<DevilLevelSetting> List => _List;
}
