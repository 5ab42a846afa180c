using ProtoBuf;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>The <see cref="DefaultDungeonLayout"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "DefaultDungeonLayoutList")]
public sealed class DefaultDungeonLayoutList : ProtoRecord, ITableList<DefaultDungeonLayout>
{
    private readonly List<DefaultDungeonLayout> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<DefaultDungeonLayout> List => _List;
}
