/*
 * Records the outcome of one battle as protobuf fields 1 to 23, and is reused by the answers for
 * attack, defence, single-room and offline reports. The defender is a nested record, while the
 * attacker's details lie flat in this class. The two lists are get-only and filled in place; the
 * remaining members are plain properties that store what they are given. Nothing is calculated
 * here, so times, loot and trophy values have to be set consistently by the code that builds the
 * report.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>One attack as either side sees it: who fought, what was used and won, and whether a replay is stored.</summary>
[ProtoContract(Name = "BattleReport")]
public class BattleReport : ProtoRecord
{
    /// <summary>
    /// Null until assigned, although the member is marked required; protobuf has no form for null,
    /// so set it before sending and check it after reading.
    /// </summary>
    private DefenderInfo? _defenderInfo;
    private string _attackerId = "";
    private long _createdTime;
    private long _finishedTime;
    private int _damageRate;
    private int _damageStar;
    private readonly List<UserDevil> _usedDevil = new();
    private readonly List<UserHybrid> _usedUserHybrid = new();
    private string _roomId = "";
    private int _attackerGainedGold;
    private int _attackerGainedSouls;
    private int _attackerGainedStones;
    private string _attackerName = "";
    private string _attackerGuildName = "";
    /// <summary>
    /// Starts at the enum's zero value, whether or not RoomRevengeFlag gives that value a name.
    /// </summary>
    private RoomRevengeFlag _revengeFlag;
    private int _attackerOwnTrophies;
    private int _defenderOwnTrophies;
    private int _attackerGainTrophies;
    private int _defenderGainTrophies;
    private int _attackerGuildPortraitId;
    private int _attackerRanks;
    private bool _isReplayExit;
    private long _attackerExp;

    [ProtoMember(1, Name = "defenderInfo", IsRequired = true)]
    public DefenderInfo? defenderInfo
    {
        get => _defenderInfo;
        set => _defenderInfo = value;
    }

    [ProtoMember(2, Name = "attackerId", IsRequired = true)]
    public string attackerId
    {
        get => _attackerId;
        set => _attackerId = value;
    }

    /// <summary>
    /// Start and finish are stored as two points, not as a duration; nothing enforces that
    /// finishedTime is the later one.
    /// </summary>
    [ProtoMember(3, Name = "createdTime", IsRequired = true)]
    public long createdTime
    {
        get => _createdTime;
        set => _createdTime = value;
    }

    [ProtoMember(4, Name = "finishedTime", IsRequired = true)]
    public long finishedTime
    {
        get => _finishedTime;
        set => _finishedTime = value;
    }

    [ProtoMember(5, Name = "damageRate", IsRequired = true)]
    public int damageRate
    {
        get => _damageRate;
        set => _damageRate = value;
    }

    [ProtoMember(6, Name = "damageStar", IsRequired = true)]
    public int damageStar
    {
        get => _damageStar;
        set => _damageStar = value;
    }

    /// <summary>
    /// Repeated fields carry no required flag: with no entries nothing is written, and the reader
    /// is left with the empty list made by the initializer.
    /// </summary>
    [ProtoMember(7, Name = "usedDevil")]
    public List<UserDevil> usedDevil => _usedDevil;

    [ProtoMember(8, Name = "usedUserHybrid")]
    public List<UserHybrid> usedUserHybrid => _usedUserHybrid;

    /// <summary>
    /// The key that GetBattleReportByRoomIdREQ sends to ask for a single report.
    /// </summary>
    [ProtoMember(9, Name = "roomId", IsRequired = true)]
    public string roomId
    {
        get => _roomId;
        set => _roomId = value;
    }

    /// <summary>
    /// The loot order is gold, souls, stones, whereas UserGameProgress lists gold, stone, soul.
    /// Copy between the two by name, not by position.
    /// </summary>
    [ProtoMember(10, Name = "attackerGainedGold", IsRequired = true)]
    public int attackerGainedGold
    {
        get => _attackerGainedGold;
        set => _attackerGainedGold = value;
    }

    [ProtoMember(11, Name = "attackerGainedSouls", IsRequired = true)]
    public int attackerGainedSouls
    {
        get => _attackerGainedSouls;
        set => _attackerGainedSouls = value;
    }

    [ProtoMember(12, Name = "attackerGainedStones", IsRequired = true)]
    public int attackerGainedStones
    {
        get => _attackerGainedStones;
        set => _attackerGainedStones = value;
    }

    [ProtoMember(13, Name = "attackerName", IsRequired = true)]
    public string attackerName
    {
        get => _attackerName;
        set => _attackerName = value;
    }

    [ProtoMember(14, Name = "attackerGuildName", IsRequired = true)]
    public string attackerGuildName
    {
        get => _attackerGuildName;
        set => _attackerGuildName = value;
    }

    [ProtoMember(15, Name = "revengeFlag", IsRequired = true)]
    public RoomRevengeFlag revengeFlag
    {
        get => _revengeFlag;
        set => _revengeFlag = value;
    }

    /// <summary>
    /// Own and gain values are kept apart for both sides, and no sum is made here. Keys from number
    /// 16 on take two bytes, as 16 * 8 = 128 exceeds the 127 that one varint byte can hold.
    /// </summary>
    [ProtoMember(16, Name = "attackerOwnTrophies", IsRequired = true)]
    public int attackerOwnTrophies
    {
        get => _attackerOwnTrophies;
        set => _attackerOwnTrophies = value;
    }

    [ProtoMember(17, Name = "defenderOwnTrophies", IsRequired = true)]
    public int defenderOwnTrophies
    {
        get => _defenderOwnTrophies;
        set => _defenderOwnTrophies = value;
    }

    /// <summary>
    /// The type is signed, so a loss can be expressed as a negative number. With the default int
    /// encoding a negative value costs ten bytes, where 30 costs one.
    /// </summary>
    [ProtoMember(18, Name = "attackerGainTrophies", IsRequired = true)]
    public int attackerGainTrophies
    {
        get => _attackerGainTrophies;
        set => _attackerGainTrophies = value;
    }

    [ProtoMember(19, Name = "defenderGainTrophies", IsRequired = true)]
    public int defenderGainTrophies
    {
        get => _defenderGainTrophies;
        set => _defenderGainTrophies = value;
    }

    [ProtoMember(20, Name = "attackerGuildPortraitId", IsRequired = true)]
    public int attackerGuildPortraitId
    {
        get => _attackerGuildPortraitId;
        set => _attackerGuildPortraitId = value;
    }

    [ProtoMember(21, Name = "attackerRanks", IsRequired = true)]
    public int attackerRanks
    {
        get => _attackerRanks;
        set => _attackerRanks = value;
    }

    /// <summary>
    /// Required, so false is written out and not merely implied by a missing field.
    /// </summary>
    [ProtoMember(22, Name = "isReplayExit", IsRequired = true)]
    public bool isReplayExit
    {
        get => _isReplayExit;
        set => _isReplayExit = value;
    }

    /// <summary>
    /// 64-bit, unlike the int loot and trophy fields, so converting it to int can lose high digits.
    /// </summary>
    [ProtoMember(23, Name = "attackerExp", IsRequired = true)]
    public long attackerExp
    {
        get => _attackerExp;
        set => _attackerExp = value;
    }
}
