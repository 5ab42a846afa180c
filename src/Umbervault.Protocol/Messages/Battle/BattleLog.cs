/*
 * Records one moment of a battle as optional gains and respawn entries under a required timestamp;
 * AppendBattleLogREQ carries such entries in batches. An entry with no gains and empty lists
 * shrinks to the timestamp alone.
 */
using System.ComponentModel;
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>One battle log entry: what was gained and what was put down at one moment.</summary>
[ProtoContract(Name = "BattleLog")]
public class BattleLog : ProtoRecord
{
    private long _timestamp;
    private int _gainedGold;
    private int _gainedSouls;
    private int _gainedStones;
    private readonly List<HybridRespawnLog> _hybridRespawnLogs = new();
    private readonly List<DevilRespawnLog> _devilRespawnLogs = new();

    [ProtoMember(1, Name = "timestamp", IsRequired = true)]
    public long timestamp
    {
        get => _timestamp;
        set => _timestamp = value;
    }

    /// <summary>
    /// Left out when 0 and read back as 0. An entry with 50 gold and nothing else carries members 1
    /// and 2, but not 3 or 4.
    /// </summary>
    [ProtoMember(2, Name = "gainedGold")]
    [DefaultValue(0)]
    public int gainedGold
    {
        get => _gainedGold;
        set => _gainedGold = value;
    }

    [ProtoMember(3, Name = "gainedSouls")]
    [DefaultValue(0)]
    public int gainedSouls
    {
        get => _gainedSouls;
        set => _gainedSouls = value;
    }

    [ProtoMember(4, Name = "gainedStones")]
    [DefaultValue(0)]
    public int gainedStones
    {
        get => _gainedStones;
        set => _gainedStones = value;
    }

    /// <summary>
    /// There is no setter: the serializer adds to the existing list.
    /// </summary>
    [ProtoMember(5, Name = "hybridRespawnLogs")]
    public List<HybridRespawnLog> hybridRespawnLogs => _hybridRespawnLogs;

    [ProtoMember(6, Name = "devilRespawnLogs")]
    public List<DevilRespawnLog> devilRespawnLogs => _devilRespawnLogs;
}
