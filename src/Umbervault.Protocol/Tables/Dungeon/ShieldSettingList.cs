using ProtoBuf;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>The <see cref="ShieldSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "ShieldSettingList")]
public sealed class ShieldSettingList : ProtoRecord, ITableList<ShieldSetting>
{
    private readonly List<ShieldSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<ShieldSetting> List => _List;
}
