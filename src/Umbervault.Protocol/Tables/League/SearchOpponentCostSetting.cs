using ProtoBuf;

namespace Umbervault.Protocol.Tables.League;

/// <summary>The gold price of one opponent search at a throne level.</summary>
[ProtoContract(Name = "SearchOpponentCostSetting")]
public sealed class SearchOpponentCostSetting : ProtoRecord
{
    private int _dungeonLevel;
    private int _costGold;

    [ProtoMember(1, Name = "dungeonLevel", IsRequired = true)]
    public int dungeonLevel { get => _dungeonLevel; set => _dungeonLevel = value; }

    [ProtoMember(2, Name = "costGold", IsRequired = true)]
    public int costGold { get => _costGold; set => _costGold = value; }
}
