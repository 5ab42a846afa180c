using ProtoBuf;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>The <see cref="MineProduceSetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "MineProduceSettingList")]
public sealed class MineProduceSettingList : ProtoRecord, ITableList<MineProduceSetting>
{
    private readonly List<MineProduceSetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<MineProduceSetting> List => _List;
}
