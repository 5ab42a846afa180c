/*
 * Holds one guild war attack as a flat protobuf record, with both sides' ids and names, the times,
 * the damage figures and the units used. Scalar members are required, so zero and false are
 * written too instead of being dropped as defaults. The two unit lists are filled in place through
 * getters, while the other members are assigned. Fields with tags not declared here are kept by
 * the base record.
 */
using ProtoBuf;
using Umbervault.Protocol.Messages.Battle;
using Umbervault.Protocol.Messages.Player;

namespace Umbervault.Protocol.Messages.Replay;

/// <summary>One attack of the guild war and its result.</summary>
[ProtoContract(Name = "GuildBattleReport")]
public class GuildBattleReport : ProtoRecord
{
    private string _attackerId = "";
    private string _defenderId = "";
    private long _createdTime;
    private long _finishedTime;
    private int _damageRate;
    private int _damageStar;
    /// <summary>
    /// Created once and never replaced: callers and the deserializer add to this instance. An empty
    /// list puts nothing on the wire and reads back as an empty list, not null.
    /// </summary>
    private readonly List<UserDevil> _usedDevil = new();
    private readonly List<UserHybrid> _usedUserHybrid = new();
    private string _attackerName = "";
    private string _defenderName = "";
    private string _roomId = "";
    private bool _isReplayExit;
    /// <summary>
    /// Has no initial instance, unlike the strings and lists, so it stays null until assigned and
    /// readers must check it.
    /// </summary>
    private DefenderInfo? _defenderInfo;

    [ProtoMember(1, Name = "attackerId", IsRequired = true)]
    public string attackerId
    {
        get => _attackerId;
        set => _attackerId = value;
    }

    [ProtoMember(2, Name = "defenderId", IsRequired = true)]
    public string defenderId
    {
        get => _defenderId;
        set => _defenderId = value;
    }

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

    [ProtoMember(7, Name = "usedDevil")]
    public List<UserDevil> usedDevil => _usedDevil;

    [ProtoMember(8, Name = "usedUserHybrid")]
    public List<UserHybrid> usedUserHybrid => _usedUserHybrid;

    [ProtoMember(9, Name = "attackerName", IsRequired = true)]
    public string attackerName
    {
        get => _attackerName;
        set => _attackerName = value;
    }

    [ProtoMember(10, Name = "defenderName", IsRequired = true)]
    public string defenderName
    {
        get => _defenderName;
        set => _defenderName = value;
    }

    [ProtoMember(11, Name = "roomId", IsRequired = true)]
    public string roomId
    {
        get => _roomId;
        set => _roomId = value;
    }

    /// <summary>
    /// Required, so false is sent explicitly instead of being left out as the default for bool.
    /// </summary>
    [ProtoMember(12, Name = "isReplayExit", IsRequired = true)]
    public bool isReplayExit
    {
        get => _isReplayExit;
        set => _isReplayExit = value;
    }

    [ProtoMember(13, Name = "defenderInfo", IsRequired = true)]
    public DefenderInfo? defenderInfo
    {
        get => _defenderInfo;
        set => _defenderInfo = value;
    }
}
