using ProtoBuf;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>The <see cref="DecorationSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "DecorationSettingList")]
public sealed class DecorationSettingList : ProtoRecord, ITableList<DecorationSetting>
{
    private readonly List<DecorationSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<DecorationSetting> List => _List;
}
