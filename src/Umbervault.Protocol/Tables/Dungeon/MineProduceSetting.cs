/*
 * Describes mine output as a flat protobuf-net row, which MineProduceSettingList collects in table
 * order. Since a row covers one level, id alone does not pick it out; readers need id and lv
 * together. The static using brings the nested ResourceType into scope without its outer class
 * name.
 */
using ProtoBuf;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Protocol.Tables.Dungeon;

/// <summary>A mine kind at one level: what it yields per period and how much it holds.</summary>
[ProtoContract(Name = "MineProduceSetting")]
public sealed class MineProduceSetting : ProtoRecord
{
    private long _id;
    private int _lv;
    private ResourceType _produceResourceType;
    private int _produceMinimum;
    private int _produceMaximum;
    private long _produceTime;
    private int _resourceMaximum;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "lv", IsRequired = true)]
    public int lv { get => _lv; set => _lv = value; }

    [ProtoMember(3, Name = "produceResourceType", IsRequired = true)]
    public ResourceType produceResourceType { get => _produceResourceType; set => _produceResourceType = value; }

    /// <summary>
    /// The setters store what they are given, so keeping this at or below produceMaximum is up to
    /// the table data.
    /// </summary>
    [ProtoMember(4, Name = "produceMinimum", IsRequired = true)]
    public int produceMinimum { get => _produceMinimum; set => _produceMinimum = value; }

    [ProtoMember(5, Name = "produceMaximum", IsRequired = true)]
    public int produceMaximum { get => _produceMaximum; set => _produceMaximum = value; }

    /// <summary>
    /// A 64-bit value, unlike the 32-bit amounts around it.
    /// </summary>
    [ProtoMember(6, Name = "produceTime", IsRequired = true)]
    public long produceTime { get => _produceTime; set => _produceTime = value; }

    [ProtoMember(7, Name = "resourceMaximum", IsRequired = true)]
    public int resourceMaximum { get => _resourceMaximum; set => _resourceMaximum = value; }
}
