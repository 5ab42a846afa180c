using ProtoBuf;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>The <see cref="TrapSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "TrapSettingList")]
public sealed class TrapSettingList : ProtoRecord, ITableList<TrapSetting>
{
    private readonly List<TrapSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<TrapSetting> List => _List;
}
