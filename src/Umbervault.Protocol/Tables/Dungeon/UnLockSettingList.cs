using ProtoBuf;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>The <see cref="UnLockSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "UnLockSettingList")]
public sealed class UnLockSettingList : ProtoRecord, ITableList<UnLockSetting>
{
    private readonly List<UnLockSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<UnLockSetting> List => _List;
}
