/*
 * Carries one row of the troop table as a protobuf message, each property passing straight through
 * to a plain field with no range check. HybridSettingList gathers the rows. Name and description
 * are numbers here, not text.
 */
using ProtoBuf;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>One troop kind: army cost, training time and the resources training and upgrades cost.</summary>
[ProtoContract(Name = "HybridSetting")]
public sealed class HybridSetting : ProtoRecord
{
    private long _id;
    private long _name;
    private long _description;
    private int _cost;
    private int _maxLV;
    private long _produceTime;
    private ResourceType _upgradeResourceType;
    private ResourceType _produceResourceType;
    /// <summary>
    /// Starts as Near, so a message that leaves this member out decodes as Near, while the two
    /// resource types above fall back to the enum value 0.
    /// </summary>
    private ArenaAttackType _arenaAttackType = ArenaAttackType.Near;

    /// <summary>
    /// On the wire a member is known by its tag number, not its name, so both ends must agree on 1
    /// to 9; IsRequired has a value of 0 written instead of skipped.
    /// </summary>
    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    [ProtoMember(2, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }

    [ProtoMember(3, Name = "description", IsRequired = true)]
    public long description { get => _description; set => _description = value; }

    [ProtoMember(4, Name = "cost", IsRequired = true)]
    public int cost { get => _cost; set => _cost = value; }

    [ProtoMember(5, Name = "maxLV", IsRequired = true)]
    public int maxLV { get => _maxLV; set => _maxLV = value; }

    [ProtoMember(6, Name = "produceTime", IsRequired = true)]
    public long produceTime { get => _produceTime; set => _produceTime = value; }

    [ProtoMember(7, Name = "upgradeResourceType", IsRequired = true)]
    public ResourceType upgradeResourceType { get => _upgradeResourceType; set => _upgradeResourceType = value; }

    [ProtoMember(8, Name = "produceResourceType", IsRequired = true)]
    public ResourceType produceResourceType { get => _produceResourceType; set => _produceResourceType = value; }

    [ProtoMember(9, Name = "arenaAttackType", IsRequired = true)]
    public ArenaAttackType arenaAttackType { get => _arenaAttackType; set => _arenaAttackType = value; }
}
