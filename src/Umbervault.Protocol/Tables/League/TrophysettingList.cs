using ProtoBuf;

namespace Umbervault.Protocol.Tables.League;

/// <summary>The <see cref="Trophysetting"/> table as it travels: one message holding every row in table order.</summary>
[ProtoContract(Name = "TrophysettingList")]
public sealed class TrophysettingList : ProtoRecord, ITableList<Trophysetting>
{
    private readonly List<Trophysetting> _List = new();

    [ProtoMember(1, Name = "List")]
    public List<Trophysetting> List => _List;
}
