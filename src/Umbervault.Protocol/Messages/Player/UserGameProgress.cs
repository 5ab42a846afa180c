/*
 * Carries seventeen int counters as protobuf fields 1 to 17, each a plain property over its own
 * backing field. No total, ratio or maximum is computed here, so the values are as consistent as
 * the code that fills them. All are marked required, which makes protobuf-net write a zero instead
 * of leaving the field out.
 */
using ProtoBuf;

namespace Umbervault.Protocol.Messages.Player;

/// <summary>A player's lifetime statistics, shown on the profile.</summary>
[ProtoContract(Name = "UserGameProgress")]
public class UserGameProgress : ProtoRecord
{
    /// <summary>
    /// These fields are 32-bit, so 2,147,483,647 is the largest value one can carry; a larger total
    /// would need a wider type here and at the other end.
    /// </summary>
    private int _loginDays;
    private int _attackWins;
    private int _attackLoses;
    private int _defendWins;
    private int _defendLose;
    private int _killChallengers;
    private int _maxTrophies;
    private int _goldMineCollectionAmount;
    private int _stoneMineCollectionAmount;
    private int _soulMineCollectionAmount;
    private int _goldPlunder;
    private int _stonePlunder;
    private int _soulPlunder;
    private int _starPlunder;
    private int _destroyDaemonThroneCount;
    private int _totalKillOpponentHybrid;
    private int _myDevilReviveTimes;

    [ProtoMember(1, Name = "loginDays", IsRequired = true)]
    public int loginDays
    {
        get => _loginDays;
        set => _loginDays = value;
    }

    /// <summary>
    /// Wins and losses travel as separate counts; a reader that derives a win ratio has to handle
    /// both being zero, as they are in a new record.
    /// </summary>
    [ProtoMember(2, Name = "attackWins", IsRequired = true)]
    public int attackWins
    {
        get => _attackWins;
        set => _attackWins = value;
    }

    [ProtoMember(3, Name = "attackLoses", IsRequired = true)]
    public int attackLoses
    {
        get => _attackLoses;
        set => _attackLoses = value;
    }

    [ProtoMember(4, Name = "defendWins", IsRequired = true)]
    public int defendWins
    {
        get => _defendWins;
        set => _defendWins = value;
    }

    /// <summary>
    /// The name is singular, unlike attackLoses. Data is matched by the number 5, so the spelling
    /// matters to calling code and not to the bytes.
    /// </summary>
    [ProtoMember(5, Name = "defendLose", IsRequired = true)]
    public int defendLose
    {
        get => _defendLose;
        set => _defendLose = value;
    }

    [ProtoMember(6, Name = "killChallengers", IsRequired = true)]
    public int killChallengers
    {
        get => _killChallengers;
        set => _killChallengers = value;
    }

    /// <summary>
    /// The setter does not compare: assigning 900 over 1200 leaves 900, so the caller keeps the
    /// maximum.
    /// </summary>
    [ProtoMember(7, Name = "maxTrophies", IsRequired = true)]
    public int maxTrophies
    {
        get => _maxTrophies;
        set => _maxTrophies = value;
    }

    /// <summary>
    /// Fields 8 to 10 run gold, stone, soul, and the plunder fields 11 to 13 repeat that order. All
    /// are ints, so swapping two numbers would still decode, but into the wrong resource.
    /// </summary>
    [ProtoMember(8, Name = "goldMineCollectionAmount", IsRequired = true)]
    public int goldMineCollectionAmount
    {
        get => _goldMineCollectionAmount;
        set => _goldMineCollectionAmount = value;
    }

    [ProtoMember(9, Name = "stoneMineCollectionAmount", IsRequired = true)]
    public int stoneMineCollectionAmount
    {
        get => _stoneMineCollectionAmount;
        set => _stoneMineCollectionAmount = value;
    }

    [ProtoMember(10, Name = "soulMineCollectionAmount", IsRequired = true)]
    public int soulMineCollectionAmount
    {
        get => _soulMineCollectionAmount;
        set => _soulMineCollectionAmount = value;
    }

    [ProtoMember(11, Name = "goldPlunder", IsRequired = true)]
    public int goldPlunder
    {
        get => _goldPlunder;
        set => _goldPlunder = value;
    }

    [ProtoMember(12, Name = "stonePlunder", IsRequired = true)]
    public int stonePlunder
    {
        get => _stonePlunder;
        set => _stonePlunder = value;
    }

    [ProtoMember(13, Name = "soulPlunder", IsRequired = true)]
    public int soulPlunder
    {
        get => _soulPlunder;
        set => _soulPlunder = value;
    }

    [ProtoMember(14, Name = "starPlunder", IsRequired = true)]
    public int starPlunder
    {
        get => _starPlunder;
        set => _starPlunder = value;
    }

    [ProtoMember(15, Name = "destroyDaemonThroneCount", IsRequired = true)]
    public int destroyDaemonThroneCount
    {
        get => _destroyDaemonThroneCount;
        set => _destroyDaemonThroneCount = value;
    }

    /// <summary>
    /// From number 16 the field key takes two bytes: 15 * 8 = 120 fits in one varint byte, while 16
    /// * 8 = 128 does not.
    /// </summary>
    [ProtoMember(16, Name = "totalKillOpponentHybrid", IsRequired = true)]
    public int totalKillOpponentHybrid
    {
        get => _totalKillOpponentHybrid;
        set => _totalKillOpponentHybrid = value;
    }

    [ProtoMember(17, Name = "myDevilReviveTimes", IsRequired = true)]
    public int myDevilReviveTimes
    {
        get => _myDevilReviveTimes;
        set => _myDevilReviveTimes = value;
    }
}
