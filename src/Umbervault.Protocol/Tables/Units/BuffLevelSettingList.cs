using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>The <see cref="BuffLevelSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "BuffLevelSettingList")]
public sealed class BuffLevelSettingList : ProtoRecord, ITableList<BuffLevelSetting>
{
    private readonly List<BuffLevelSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<BuffLevelSetting> List => _List;
}
