/*
 * Answers BattleStartREQ with the defender, the deployed buildings and four required limits, which
 * go out even when 0. Buildings have two places: dungeonDeployList here and the list of the same
 * name inside DefenderInfo. They are separate lists, so filling one does not fill the other.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Battle;

/// <summary>The server's view of the battle that starts; the client does not read it.</summary>
[ProtoContract(Name = "BattleStartACK")]
public class BattleStartACK : ProtoRecord
{
    /// <summary>
    /// Starts null, unlike the list below, so whoever builds the message has to assign it.
    /// </summary>
    private DefenderInfo? _defenderInfo;
    private readonly List<BuildingStruct> _dungeonDeployList = new();
    private int _maxGaveOutGold;
    /// <summary>
    /// Stones come before souls here, the reverse of BattleEndREQ.
    /// </summary>
    private int _maxGaveOutStones;
    private int _maxGaveOutSouls;
    private int _maxTrophies;

    [ProtoMember(1, Name = "defenderInfo", IsRequired = true)]
    public DefenderInfo? defenderInfo
    {
        get => _defenderInfo;
        set => _defenderInfo = value;
    }

    [ProtoMember(2, Name = "dungeonDeployList")]
    public List<BuildingStruct> dungeonDeployList => _dungeonDeployList;

    [ProtoMember(3, Name = "maxGaveOutGold", IsRequired = true)]
    public int maxGaveOutGold
    {
        get => _maxGaveOutGold;
        set => _maxGaveOutGold = value;
    }

    [ProtoMember(4, Name = "maxGaveOutStones", IsRequired = true)]
    public int maxGaveOutStones
    {
        get => _maxGaveOutStones;
        set => _maxGaveOutStones = value;
    }

    [ProtoMember(5, Name = "maxGaveOutSouls", IsRequired = true)]
    public int maxGaveOutSouls
    {
        get => _maxGaveOutSouls;
        set => _maxGaveOutSouls = value;
    }

    [ProtoMember(6, Name = "maxTrophies", IsRequired = true)]
    public int maxTrophies
    {
        get => _maxTrophies;
        set => _maxTrophies = value;
    }
}
