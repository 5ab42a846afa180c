/*
 * Carries one damage bonus as a protobuf message: unitID and unitLevel name the attacker,
 * additionUnitID the target. A unit with bonuses against two target kinds therefore needs two
 * rows.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Tables.Units;

/// <summary>Extra damage, in percent, that a unit kind at a level deals to one target kind.</summary>
[ProtoContract(Name = "UnitAdditionSetting")]
public sealed class UnitAdditionSetting : ProtoRecord
{
    private long _unitID;
    private int _unitLevel;
    /// <summary>
    /// The target's kind only; no target level is stored, so the bonus does not depend on it.
    /// </summary>
    private long _additionUnitID;
    private int _additionPercent;

    [ProtoMember(1, Name = "unitID", IsRequired = true)]
    public long unitID { get => _unitID; set => _unitID = value; }

    [ProtoMember(2, Name = "unitLevel", IsRequired = true)]
    public int unitLevel { get => _unitLevel; set => _unitLevel = value; }

    [ProtoMember(3, Name = "additionUnitID", IsRequired = true)]
    public long additionUnitID { get => _additionUnitID; set => _additionUnitID = value; }

    [ProtoMember(4, Name = "additionPercent", IsRequired = true)]
    public int additionPercent { get => _additionPercent; set => _additionPercent = value; }
}
