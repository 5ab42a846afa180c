using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>The <see cref="BuffSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "BuffSettingList")]
public sealed class BuffSettingList : ProtoRecord, ITableList<BuffSetting>
{
    private readonly List<BuffSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<BuffSetting> List => _List;
}
