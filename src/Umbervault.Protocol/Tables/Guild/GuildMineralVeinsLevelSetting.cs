using ProtoBuf;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Protocol.Tables.Guild;

/// <summary>The dig price and yield of a vein level. No table of these rows is shipped; the record keeps its wire form.</summary>
[ProtoContract(Name = "GuildMineralVeinsLevelSetting")]
public sealed class GuildMineralVeinsLevelSetting : ProtoRecord
{
    private int _lv;
    private ResourceType _digCostType;
    private int _digCostValue;
    private int _digValue;

    [ProtoMember(1, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    [ProtoMember(2, Name = "digCostType", IsRequired = true)]
    public ResourceType digCostType { get => _digCostType; set => _digCostType = value; }

    [ProtoMember(3, Name = "digCostValue", IsRequired = true)]
    public int digCostValue { get => _digCostValue; set => _digCostValue = value; }

    [ProtoMember(4, Name = "digValue", IsRequired = true)]
    public int digValue { get => _digValue; set => _digValue = value; }
}
