/*
 * Holds one row of the demon table, with property names that double as column headers and tags
 * that fix both the column order and the wire format. Renaming a column means changing the Name in
 * its attribute, while changing a tag alters the encoded bytes.
 */
using ProtoBuf;
using static Umbervault.Protocol.Messages.Player.Resource;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>One demon kind: its highest level, summoning price and the resource its level-ups cost.</summary>
[ProtoContract(Name = "DevilSetting")]
public sealed class DevilSetting : ProtoRecord
{
    private long _id;
    private long _name;
    private long _description;
    private int _maxLV;
    private ResourceType _upgradeResourceType;
    /// <summary>
    /// ArenaAttackType numbers its members from 1, so the starting value is named here; the two
    /// ResourceType fields start at zero.
    /// </summary>
    private ArenaAttackType _arenaAttackType = ArenaAttackType.Near;
    private ResourceType _SummonResourceType;
    private int _SummonResourceValue;

    [ProtoMember(1, Name = "id", IsRequired = true)]
    public long id { get => _id; set => _id = value; }

    /// <summary>
    /// Name and description are both whole numbers, so their cells cannot hold the wording itself.
    /// </summary>
    [ProtoMember(2, Name = "name", IsRequired = true)]
    public long name { get => _name; set => _name = value; }

    [ProtoMember(3, Name = "description", IsRequired = true)]
    public long description { get => _description; set => _description = value; }

    [ProtoMember(4, Name = "maxLV", IsRequired = true)]
    public int maxLV { get => _maxLV; set => _maxLV = value; }

    [ProtoMember(5, Name = "upgradeResourceType", IsRequired = true)]
    public ResourceType upgradeResourceType { get => _upgradeResourceType; set => _upgradeResourceType = value; }

    [ProtoMember(6, Name = "arenaAttackType", IsRequired = true)]
    public ArenaAttackType arenaAttackType { get => _arenaAttackType; set => _arenaAttackType = value; }

    /// <summary>
    /// The capital S is part of the column name. A header reading "summonResourceType" is refused,
    /// with a hint giving this spelling.
    /// </summary>
    [ProtoMember(7, Name = "SummonResourceType", IsRequired = true)]
    public ResourceType SummonResourceType { get => _SummonResourceType; set => _SummonResourceType = value; }

    [ProtoMember(8, Name = "SummonResourceValue", IsRequired = true)]
    public int SummonResourceValue { get => _SummonResourceValue; set => _SummonResourceValue = value; }
}
